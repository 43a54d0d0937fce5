using Pool;

namespace WeaponProjectile;

/// <summary>Rolls on a fuse that burns from the launch.</summary>
public sealed class GrenadeBazookaProjectile : FuseProjectile
{
    public override void Launch(Vector2 direction, float speed, float diameter, Pooler pooler)
    {
        LightFuse();
        base.Launch(direction, speed, diameter, pooler);
    }
}
