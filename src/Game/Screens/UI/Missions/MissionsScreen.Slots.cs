/*
 * Turns the saved slots into running missions and replaces the set at each renewal. The record
 * pairs a mission's index, x, with its count, y, in the order of the mission array. LoadMissions
 * looks the indexes up, and StartMissions restores the counts, builds the logics and binds the
 * rows. SetNewMissions takes the old set down, records the next one and goes through the same
 * StartMissions.
 */
using SaveModule;

namespace UI.Missions;

// Which missions are current: those of the progress record at first, and a new set at each renewal.
public sealed partial class MissionsScreen
{
    private Mission[] _currentMissions = [];
    private IMissionLogic[] _currentMissionsLogic = [];

    public IMissionLogic HandleMissionType(Mission mission, PersistentProgress progress, SaveLoad saveLoad) =>
        mission.MissionType switch
        {
            MissionType.Kill => new MissionKill(mission, progress, saveLoad),
            MissionType.Levels => new MissionPassingLevels(mission, progress, saveLoad, _winScreenState),
            MissionType.Shoots => new MissionShoots(mission, progress, saveLoad),
            MissionType.Tnt => new MissionTnt(mission, progress, saveLoad),
            MissionType.Weapon => new MissionWeapon(mission, progress, saveLoad, _winScreenState),
            MissionType.ShotsPerLevel =>
                new MissionShootsPerLevel(mission, progress, saveLoad, _winScreenState, _menuState),
            _ => throw new ArgumentOutOfRangeException(nameof(mission)),
        };

    private Mission[] LoadMissions()
    {
        // Comes before the indexes are read: the random lookup does not wrap, so an index past the
        // end of that list would throw.
        Saved.FitToList(_missionsData.CountMissions(Saved.HasRandomListMissions));
        var indexes = Array.ConvertAll(Saved.CurrentMissionsIndexesProgress, slot => slot.x);
        return Saved.HasRandomListMissions
            ? _missionsData.GetMissionsFromRandomList(indexes)
            : _missionsData.GetMissionsFromSortList(indexes);
    }

    private void StartMissions(Mission[] missions)
    {
        // The logics check for completion in their constructors, so the saved counts must be in
        // place before they are built.
        foreach (var (mission, slot) in missions.Zip(Saved.CurrentMissionsIndexesProgress))
        {
            mission.CountCompleted = slot.y;
        }

        _currentMissions = missions;
        _currentMissionsLogic = Array.ConvertAll(missions, mission => HandleMissionType(mission, _progress, _saveLoad));
        Array.ForEach(_currentMissionsLogic, logic => logic.MissionCompleted += HandleMissionCompleted);
        _missionsViewController.SetMissions(missions, _currentMissionsLogic, _progress, this);
    }

    private void UnregisterMissions()
    {
        // The array itself is kept, because SetNewMissions still resets these logics and reads the
        // old missions after this.
        foreach (var logic in _currentMissionsLogic)
        {
            logic.MissionCompleted -= HandleMissionCompleted;
            logic.Dispose();
        }

        _missionsViewController.UnsubscribeMissionsEvents();
    }

    /// <summary>Whatever was not collected is forfeited.</summary>
    private void SetNewMissions()
    {
        _missionsProgress.ResetProgressText();
        UnregisterMissions();
        // Each reset stores its zero under the old mission's index, so it has to run while the
        // record still holds the old set.
        Array.ForEach(_currentMissionsLogic, logic => logic.ResetProgress());

        // Read before the lookup, so the set with the last sorted mission is still offered.
        Saved.HasRandomListMissions |= _missionsData.ListSortMissionsIsOver;
        // Each slot moves on by three: 3, 4, 5 become 6, 7, 8. In a list of eight the 8 wraps to 0
        // and reaching 7 marks the list as over, so 6, 7, 0 is the last sorted set and the next
        // renewal draws at random.
        var missions = Saved.HasRandomListMissions
            ? _missionsData.GetRandomMissions()
            : _missionsData.GetMissionsFromSortList([.. _currentMissions.Select(old => old.MissionIndex + Slots)]);

        // StartMissions takes the counts from the record, and the rows ask it what is collected,
        // so both must describe the new set first.
        Saved.SetNewIndexesMissionsProgress(Array.ConvertAll(missions, mission => mission.MissionIndex));
        Saved.ResetRewardsReceived();
        StartMissions(missions);
        _generalReward.SetNewReward();
        _saveLoad.SaveProgress();
        ChangeStatusMissionsInvoke();
    }
}
