using GameInput;
using Player;
using Pool;
using StaticData;
using WeaponProjectile;
using WexoGames.Infrastructure;

namespace Weapon;

/// <summary>
/// The muzzle. It fires along its forward axis when the joystick is released after a completed aim, unless the stick
/// has come back to rest, which is how a player calls an aim off.
/// </summary>
public sealed class SpawnPoint : Component, ICoroutineRunner
{
    private ProjectileCutter _projectileCutter = null!;
    private float _launchSpeed;
    private float _diameter;
    private int _countProjectile = 1;
    private float _timeBetweenProjectile;
    private WeaponType _weaponType;
    private bool _canLaunchProjectile;
    private IInputSystem? _inputSystem;
    private Pooler _pooler = null!;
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
        (_inputSystem, _characterAnimation, _pooler) = (inputSystem, characterAnimation, pooler);
        (_projectileCutter, _launchSpeed, _diameter) = (projectileCutter, launchSpeed, diameter);
        (_countProjectile, _timeBetweenProjectile, _weaponType) = (countProjectile, timeBetweenProjectile, weaponType);
        inputSystem.OnJoystickUp += LaunchProjectile;
        characterAnimation.OnAimStarted += CanLaunchProjectile;
        characterAnimation.OnAimEnded += CantLaunchProjectile;
        _launchProjectile = CreateLauncher(spawnPointType);
    }

    protected override void OnDestroy()
    {
        _inputSystem?.OnJoystickUp -= LaunchProjectile;
        _characterAnimation?.OnAimStarted -= CanLaunchProjectile;
        _characterAnimation?.OnAimEnded -= CantLaunchProjectile;

        // A row that is cut short, as by the hero's death, owes the level its report all the same.
        var owed = _launchProjectile is MultipleWithDelayLaunchProjectile rows ? rows.UnfinishedRows : 0;
        for (; owed > 0 && Entity.Scene is { IsUnloading: false }; owed--)
        {
            ProjectileCutter.OnProjectileHit.Raise();
        }
    }

    private ILaunchProjectile? CreateLauncher(SpawnPointType spawnPointType) => spawnPointType switch
    {
        SpawnPointType.Single =>
            new SingleLaunchProjectile(Transform, _projectileCutter, _launchSpeed, _diameter, _pooler),
        SpawnPointType.Multiple => new MultipleLaunchProjectile(
            this, _projectileCutter, _launchSpeed, _diameter, _pooler, _countProjectile, _weaponType),
        SpawnPointType.MultipleWithDelay => new MultipleWithDelayLaunchProjectile(
            this, _projectileCutter, _launchSpeed, _diameter, _pooler, _countProjectile, _timeBetweenProjectile),
        _ => null,
    };

    private void LaunchProjectile(Vector2 direction)
    {
        if (_canLaunchProjectile && direction != Vector2.Zero && _launchProjectile is not null)
        {
            OnProjectileLaunched.Raise();
            _launchProjectile.LaunchProjectile();
        }
    }

    private void CanLaunchProjectile() => _canLaunchProjectile = true;

    private void CantLaunchProjectile() => _canLaunchProjectile = false;
}
