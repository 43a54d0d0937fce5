using SaveModule;
using Weapon;
using WexoGames.Services.StateMachine;

namespace UI.Missions;

/// <summary>Waits for a level that is won with an exact number of shots.</summary>
public sealed class MissionShootsPerLevel : MissionBase
{
    private readonly WinState _winScreenState;
    private readonly ScriptableState _menuState;
    private int _countShootsPerLevel;

    public MissionShootsPerLevel(
        Mission mission, PersistentProgress progress, SaveLoad saveLoad, WinState winState, ScriptableState menuState)
        : base(mission, progress, saveLoad)
    {
        (_winScreenState, _menuState) = (winState, menuState);
        if (!CheckMissionCompletion())
        {
            SpawnPoint.OnProjectileLaunched.Add(CountShot);
            winState.OnEnter += HandleWin;

            // Every attempt starts at the menu. Playing on with more shots does not, and stays the same attempt.
            menuState.OnEnter += ForgetShots;
        }
    }

    public override void Dispose()
    {
        SpawnPoint.OnProjectileLaunched.Remove(CountShot);
        _winScreenState.OnEnter -= HandleWin;
        _menuState.OnEnter -= ForgetShots;
    }

    private void CountShot() => _countShootsPerLevel++;

    private void ForgetShots() => _countShootsPerLevel = 0;

    private void HandleWin(WinStateData win)
    {
        while (_countShootsPerLevel == _mission.Count && !IsMissionCompleted)
        {
            IncrementProgress();
        }

        ForgetShots();
    }
}
