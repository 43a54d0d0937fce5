using Pool;
using WeaponProjectile;

namespace Weapon;

/// <summary>What a launcher is loaded with: a projectile template, its speed and its blast radius.</summary>
public sealed record Round(ProjectileCutter Projectile, float LaunchSpeed, float Diameter, Pooler Pooler)
{
    public void Fire(Vector3 position, Vector2 direction, bool reportsHit)
    {
        IProjectile projectile = Projectile.Instantiate(position, Quaternion.Identity);
        projectile.CanSandEventHit(reportsHit);
        projectile.Launch(direction, LaunchSpeed, Diameter, Pooler);
    }
}
