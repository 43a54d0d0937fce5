/*
 * Launches a single projectile from a transform, reading its position and forward axis at the
 * moment of the call.
 */
using Pool;
using WeaponProjectile;

namespace Weapon;

/// <summary>Fires one projectile.</summary>
public sealed class SingleLaunchProjectile(
    Transform transform, ProjectileCutter projectile, float launchSpeed, float diameter, Pooler pooler)
    : ProjectileLauncher(launchSpeed, diameter, pooler)
{
    private readonly Transform _transform = transform;
    private readonly ProjectileCutter _projectile = projectile;

    /// <summary>
    /// As the pull's only projectile, it must report the hit itself.
    /// </summary>
    public override void LaunchProjectile() =>
        Fire(_projectile, _transform.Position, _transform.Forward.XY(), reportsHit: true);
}
