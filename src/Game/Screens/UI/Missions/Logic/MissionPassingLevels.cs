/*
 * Adds one to the mission's count at each entry into the win state, until the target is reached
 * and the base class disposes it.
 */
using SaveModule;
using WexoGames.Services.StateMachine;

namespace UI.Missions;

/// <summary>Counts the levels won.</summary>
public sealed class MissionPassingLevels : MissionBase
{
    private readonly WinState? _winScreenState;

    public MissionPassingLevels(Mission mission, PersistentProgress progress, SaveLoad saveLoad, WinState? winState)
        : base(mission, progress, saveLoad)
    {
        // Set before the check below, because an already complete mission runs CompleteMission and
        // Dispose from inside this constructor, and both read the field.
        _winScreenState = winState;
        if (winState is null)
        {
            Log.Warning("WinState is null in MissionPassingLevels constructor");
        }

        if (!CheckMissionCompletion())
        {
            winState?.OnEnter += HandleWin;
        }
    }

    public override void Dispose() => _winScreenState?.OnEnter -= HandleWin;

    protected override void CompleteMission()
    {
        base.CompleteMission();
        if (_winScreenState is null)
        {
            Log.Warning("WinState is null in MissionPassingLevels.CompleteMission");
        }
    }

    private void HandleWin(WinStateData win) => IncrementProgress();
}
