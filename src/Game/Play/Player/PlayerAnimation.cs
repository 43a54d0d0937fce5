using GameCharacter;
using GameInput;
using LevelFlow;
using WexoGames.Services.StateMachine;

namespace Player;

/// <summary>The hero's clips. The aim clip's length is how long a press must last before it can fire.</summary>
public sealed class PlayerAnimation : CharacterAnimation, IPlayerAnimation
{
    private const float AimSpeed = 3;
    private const float ShootSpeed = 2;

    [Design] public required Clip _aim;
    [Design] public required Clip _shoot;
    [Design] public required IReadOnlyList<Clip> _sad;

    private IInputSystem _inputSystem = null!;

    public event Action? OnAimStarted;

    public event Action? OnAimEnded;

    public void Init(IInputSystem inputSystem, IStateManager stateManager)
    {
        (_inputSystem, _stateManager) = (inputSystem, stateManager);
        stateManager.OnWin += SetWinAnimation;
        inputSystem.OnJoystickDown += SetAimAnimation;
        inputSystem.OnJoystickLost += LowerWeapon;
        stateManager.OnLoseState += SetSadAnimation;
        stateManager.OnRecoveryAmmunition += RecoveryAnimation;
    }

    public override void SetIdleAnimation(Vector2 direction)
    {
        OnAimEnded?.Invoke();
        _inputSystem.OnJoystickUp -= SetIdleAnimation;
        base.SetIdleAnimation(direction);
    }

    protected override void Unsubscribe()
    {
        if (_stateManager is null)
        {
            return;
        }

        _stateManager.OnWin -= SetWinAnimation;
        _inputSystem.OnJoystickDown -= SetAimAnimation;
        _inputSystem.OnJoystickLost -= LowerWeapon;
        _inputSystem.OnJoystickUp -= SetIdleAnimation;
        _inputSystem.OnJoystickUp -= SetShootAnimation;
        _stateManager.OnRecoveryAmmunition -= RecoveryAnimation;
        _stateManager.OnLoseState -= SetSadAnimation;
    }

    private void SetAimAnimation(Vector2 direction)
    {
        OnAimStarted -= CanShoot;
        OnAimStarted += CanShoot;

        // Left over when the joystick was switched off in mid-aim, which tells of no release.
        _inputSystem.OnJoystickUp -= SetShootAnimation;

        // Registered after the spawn point's handler, so the shot leaves before the aim ends.
        _inputSystem.OnJoystickUp -= SetIdleAnimation;
        _inputSystem.OnJoystickUp += SetIdleAnimation;
        PlayThen(_aim, AimSpeed, () => OnAimStarted?.Invoke());
    }

    /// <summary>Ends the aim ahead of the release, so that another window popping up costs no shot.</summary>
    private void LowerWeapon()
    {
        _inputSystem.OnJoystickUp -= SetShootAnimation;
        Idle();
    }

    private void CanShoot()
    {
        OnAimStarted -= CanShoot;
        _inputSystem.OnJoystickUp += SetShootAnimation;
    }

    /// <summary>A release with the stick at rest fires nothing, and the idle step before this one stands.</summary>
    private void SetShootAnimation(Vector2 direction)
    {
        _inputSystem.OnJoystickUp -= SetShootAnimation;
        if (direction != Vector2.Zero)
        {
            PlayThen(_shoot, ShootSpeed, Idle);
        }
    }

    private void SetSadAnimation(LoseStateData data)
    {
        if (data.IsPlayerAlive)
        {
            Play(Rng.Looks.Pick(_sad), loop: false);
        }
    }

    private void RecoveryAnimation() => Idle();
}
