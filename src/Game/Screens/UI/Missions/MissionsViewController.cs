/*
 * Gives each row the mission and logic at its own position, and releases all rows before a renewal
 * binds them again.
 */
using SaveModule;

namespace UI.Missions;

/// <summary>The rows of the missions screen, one for each slot.</summary>
public sealed class MissionsViewController : Component
{
    [Design] public required List<MissionItem> _missionsItems;

    public IReadOnlyList<MissionItem> MissionsItems => _missionsItems;

    public void SetMissions(
        Mission[] missions, IMissionLogic[] logics, PersistentProgress progress, IMissionEvents missionEvents)
    {
        // Zip ends with the shortest of the three, so a mission beyond the last row is not shown
        // and a surplus row stays unbound.
        foreach (var (row, mission, logic) in _missionsItems.Zip(missions, logics))
        {
            var isCollected = progress.GameData.MissionsProgress.IsRewardReceiver(mission.MissionIndex);
            row.SetMission(mission, logic, isCollected, missionEvents);
        }
    }

    public void UnsubscribeMissionsEvents() => _missionsItems.ForEach(row => row.Unsubscribe());
}
