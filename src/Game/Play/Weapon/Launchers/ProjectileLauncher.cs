using Pool;
using WeaponProjectile;

namespace Weapon;

/// <summary>What all launchers share: sending one projectile off with the weapon's speed and blast radius.</summary>
public abstract class ProjectileLauncher(float launchSpeed, float diameter, Pooler pooler) : ILaunchProjectile
{
    private readonly float _launchSpeed = launchSpeed;
    private readonly float _diameter = diameter;
    private readonly Pooler _pooler = pooler;

    public abstract void LaunchProjectile();

    protected void Fire(ProjectileCutter template, Vector3 position, Vector2 direction, bool reportsHit)
    {
        IProjectile projectile = template.Instantiate(position, Quaternion.Identity);
        projectile.CanSandEventHit(reportsHit);
        projectile.Launch(direction, _launchSpeed, _diameter, _pooler);
    }
}
