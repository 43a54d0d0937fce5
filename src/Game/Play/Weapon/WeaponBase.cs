using GameCharacter;
using GameInput;
using LevelFlow;
using Pool;
using SaveModule;
using StaticData;
using Trajectory;
using WeaponProjectile;

namespace Weapon;

/// <summary>The root of a weapon template: its launch settings, its muzzle and its preview.</summary>
public sealed class WeaponBase : Component
{
    [Design] public WeaponType _weaponType;
    [Design] public SpawnPointType _spawnPointType;
    [Design] public required ProjectileCutter _projectileCutter;
    [Design] public required TrajectoryView _trajectoryView;
    [Design] public required SpawnPoint _spawnPoint;

    /// <summary>Blast radius in world units.</summary>
    [Design] public float _diameter = 1;
    [Design] public float _launchSpeed = 10;

    /// <summary>The length of a row; in a fan, the number of the projectile that reports the hit.</summary>
    [Design] public int _countProjectile = 1;
    [Design] public float _timeBetweenProjectile;

    public void Init(
        IInputSystem inputSystem,
        CharacterView playerView,
        Pooler pooler,
        IStateManager stateManager,
        PersistentProgress progress)
    {
        _trajectoryView.Init(inputSystem, _launchSpeed, stateManager, progress);
        _spawnPoint.Init(
            inputSystem,
            _launchSpeed,
            _diameter,
            playerView.PlayerAnimation,
            pooler,
            _projectileCutter,
            _spawnPointType,
            _countProjectile,
            _timeBetweenProjectile,
            _weaponType);
        Init(playerView);
    }

    /// <summary>Only mounts the weapon; it neither previews nor fires.</summary>
    public void Init(CharacterView playerView) => playerView.SetWeaponTransform(this);

    public void Tick() => _trajectoryView.DrawTrajectory();
}
