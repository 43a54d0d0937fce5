using Pool;

namespace WeaponProjectile;

/// <summary>A projectile as a launcher sees it.</summary>
public interface IProjectile
{
    void Launch(Vector2 direction, float speed, float diameter, Pooler pooler);

    /// <summary>Whether this is the one projectile of its trigger pull that reports the hit.</summary>
    void CanSandEventHit(bool canSend);
}
