/*
 * Gives projectiles a timed explosion: a subclass calls LightFuse when the countdown should start,
 * and either the coroutine or contact with a barrel leads to Explode, which blasts, pushes bodies
 * and ends the projectile.
 */
using Destructible;
using PhysicalObjects;
using Pool;
using WexoGames.Helpers;
using WexoGames.Systems.FX;

namespace WeaponProjectile;

/// <summary>
/// A tumbling projectile that explodes when its fuse ends or it touches a barrel, and pushes what it reaches.
/// </summary>
public abstract class FuseProjectile : ProjectileCutter
{
    private const float GreatestTorque = 100;

    [Design] public float _timeToExplosion = 2;

    private Coroutine? _coroutine;

    /// <summary>
    /// GiveUp asks this ten seconds after the launch: a 2-second fuse lit at 9 seconds still
    /// explodes at 11.
    /// </summary>
    protected override bool IsFuseRunning => _coroutine is { IsRunning: true };

    public override void Launch(Vector2 direction, float speed, float diameter, Pooler pooler)
    {
        _rigidbody.AddTorque(Rng.Play.Range(-GreatestTorque, GreatestTorque));
        base.Launch(direction, speed, diameter, pooler);
    }

    public override void OnContactEnter(Collision collision)
    {
        if (collision.Entity.Get<ExplosiveBarrel>() is not null)
        {
            Explode();
        }
    }

    protected override void RotateProjectile() { }

    protected override void ShowFx() => Blasts.Show(FxEnum.Explosion_barrel, _explosionPoint.Position, _diameter);

    protected void LightFuse() => _coroutine = StartCoroutine(Extensions.WaitDo(_timeToExplosion, Explode));

    protected virtual void Explode()
    {
        // After a barrel contact the fuse may still be burning and would explode a second time.
        StopCoroutine(_coroutine);
        Blast();
        ApplyForce(CollidersInReach());
        EnableDestroyer();
    }
}
