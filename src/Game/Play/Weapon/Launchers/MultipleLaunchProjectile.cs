using Pool;
using StaticData;
using WeaponProjectile;

namespace Weapon;

/// <summary>Fires the weapon kind's fan, which is the same whichever way the hero faces.</summary>
public sealed class MultipleLaunchProjectile(
    SpawnPoint spawnPoint,
    ProjectileCutter projectileCutter,
    float launchSpeed,
    float diameter,
    Pooler pooler,
    int countProjectile,
    WeaponType weaponType) : ProjectileLauncher(launchSpeed, diameter, pooler)
{
    private readonly SpawnPoint _spawnPoint = spawnPoint;
    private readonly ProjectileCutter _projectileCutter = projectileCutter;
    private readonly int _countProjectile = countProjectile;
    private readonly WeaponType _weaponType = weaponType;

    /// <summary>The weapons catalogue pairs this launcher only with kinds that have a fan.</summary>
    private IReadOnlyList<float> Fan =>
        WeaponAngles.FanOf(_weaponType) ?? throw new InvalidOperationException($"{_weaponType} has no fan.");

    public override void LaunchProjectile()
    {
        var (position, forward) = (_spawnPoint.Transform.Position, _spawnPoint.Transform.Forward.XY());
        foreach (var (i, angle) in Fan.Index())
        {
            Fire(_projectileCutter, position, forward.Rotated(angle), reportsHit: i == _countProjectile - 1);
        }
    }
}
