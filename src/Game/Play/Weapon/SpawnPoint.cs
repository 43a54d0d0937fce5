using GameInput;
using Player;
using Pool;
using StaticData;
using WeaponProjectile;
using WexoGames.Infrastructure;

namespace Weapon;

/// <summary>The muzzle. It fires along its forward axis when the joystick is released after a completed aim.</summary>
public sealed class SpawnPoint : Component, ICoroutineRunner
{
    private bool _canLaunchProjectile;
    private IInputSystem? _inputSystem;
    private IPlayerAnimation? _characterAnimation;
    private ILaunchProjectile? _launchProjectile;

    /// <summary>Once for each trigger pull that fires, before its projectiles are made.</summary>
    public static StaticEvent OnProjectileLaunched { get; } = new();

    public void Init(
        IInputSystem inputSystem,
        float launchSpeed,
        float diameter,
        IPlayerAnimation characterAnimation,
        Pooler pooler,
        ProjectileCutter projectileCutter,
        SpawnPointType spawnPointType,
        int countProjectile,
        float timeBetweenProjectile,
        WeaponType weaponType)
    {
        (_inputSystem, _characterAnimation) = (inputSystem, characterAnimation);
        inputSystem.OnJoystickUp += LaunchProjectile;
        characterAnimation.OnAimStarted += CanLaunchProjectile;
        characterAnimation.OnAimEnded += CantLaunchProjectile;
        var round = new Round(projectileCutter, launchSpeed, diameter, pooler);
        _launchProjectile = spawnPointType switch
        {
            SpawnPointType.Single => new SingleLaunchProjectile(Transform, round),
            SpawnPointType.Multiple => new MultipleLaunchProjectile(this, round, countProjectile, weaponType),
            SpawnPointType.MultipleWithDelay =>
                new MultipleWithDelayLaunchProjectile(this, round, countProjectile, timeBetweenProjectile),
            _ => null,
        };
    }

    protected override void OnDestroy()
    {
        _inputSystem?.OnJoystickUp -= LaunchProjectile;
        _characterAnimation?.OnAimStarted -= CanLaunchProjectile;
        _characterAnimation?.OnAimEnded -= CantLaunchProjectile;

        // A row that is cut short, as by the hero's death, owes the level its report all the same.
        if (_launchProjectile is MultipleWithDelayLaunchProjectile { IsFiring: true } &&
            Entity.Scene is { IsUnloading: false })
        {
            ProjectileCutter.OnProjectileHit.Raise();
        }
    }

    private void LaunchProjectile(Vector2 direction)
    {
        if (_canLaunchProjectile && _launchProjectile is not null)
        {
            OnProjectileLaunched.Raise();
            _launchProjectile.LaunchProjectile();
        }
    }

    private void CanLaunchProjectile() => _canLaunchProjectile = true;

    private void CantLaunchProjectile() => _canLaunchProjectile = false;
}
