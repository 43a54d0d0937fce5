/*
 * Contacts with anything not tagged Bouncer go straight to HandleCollision, which blasts and then
 * calls EnableDestroyer, where the remaining count decides whether the projectile ends.
 */
using Craterfall.Play;

namespace WeaponProjectile;

/// <summary>Blasts at every contact and bounces on, until its last.</summary>
public sealed class BounceBazookaProjectile : ProjectileCutter
{
    [Design] public int _bounceCount = 3;

    public override void OnContactEnter(Collision collision)
    {
        if (collision.Entity.Tag != Tags.Bouncer)
        {
            HandleCollision(collision);
        }
    }

    protected override void RotateProjectile() { }

    protected override void EnableDestroyer()
    {
        // With 3, the third blast ends it.
        if (--_bounceCount <= 0 && !_isHit)
        {
            base.EnableDestroyer();
        }
    }
}
