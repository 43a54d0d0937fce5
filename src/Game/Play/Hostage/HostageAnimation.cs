/*
 * Plays a hostage's clips in answer to the level's events: Init subscribes to the win and the
 * recovery, and Unsubscribe withdraws the same two handlers.
 */
using GameCharacter;
using LevelFlow;

namespace Hostage;

/// <summary>A hostage waits, and cheers when the level is won.</summary>
public sealed class HostageAnimation : CharacterAnimation
{
    [Design] public required Clip _sad;

    private Character _character = null!;

    public void Init(IStateManager stateManager, Character character)
    {
        (_stateManager, _character) = (stateManager, character);
        stateManager.OnWin += SetWinAnimation;
        stateManager.OnRecoveryAmmunition += RecoveryAnimation;
    }

    public void SetSadAnimation() => Play(_sad, loop: true);

    protected override void Unsubscribe()
    {
        // Init may not have run, so the manager can still be null.
        _stateManager?.OnWin -= SetWinAnimation;
        _stateManager?.OnRecoveryAmmunition -= RecoveryAnimation;
    }

    private void RecoveryAnimation()
    {
        // A dead hostage must not go back to its idle clip.
        if (!_character.IsDead)
        {
            Idle();
        }
    }
}
