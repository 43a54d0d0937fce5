namespace Weapon;

/// <summary>Fires one projectile.</summary>
public sealed class SingleLaunchProjectile(Transform transform, Round round) : ILaunchProjectile
{
    public void LaunchProjectile() => round.Fire(transform.Position, transform.Forward.XY(), reportsHit: true);
}
