/*
 * Compares the weapon in the save data with the mission's own at each win, and ignores wins with
 * another weapon.
 */
using SaveModule;
using WexoGames.Services.StateMachine;

namespace UI.Missions;

/// <summary>Waits for one win with a certain weapon.</summary>
public sealed class MissionWeapon : MissionBase
{
    private readonly WinState _winScreenState;

    public MissionWeapon(Mission mission, PersistentProgress progress, SaveLoad saveLoad, WinState winState)
        : base(mission, progress, saveLoad)
    {
        // Must precede the check, as a mission that is already complete calls Dispose from there,
        // which reads this field.
        _winScreenState = winState;
        if (!CheckMissionCompletion())
        {
            winState.OnEnter += HandleWin;
        }
    }

    public override void Dispose() => _winScreenState.OnEnter -= HandleWin;

    private void HandleWin(WinStateData win)
    {
        if (_progress.GameData.CurrentWeaponType != _mission.WeaponType)
        {
            return;
        }

        IncrementProgress();
        // With a Count of 1 the increment has already completed the mission, and this guard keeps
        // MissionCompleted from being raised twice.
        if (!IsMissionCompleted)
        {
            CompleteMission();
        }
    }
}
