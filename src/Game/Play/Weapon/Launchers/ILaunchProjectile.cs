namespace Weapon;

/// <summary>Makes the projectiles of one trigger pull, of which exactly one reports the hit.</summary>
public interface ILaunchProjectile
{
    void LaunchProjectile();
}
