/*
 * Sets off a single blast, whether from a contact, another barrel or a direct call to Explosion.
 * Explosion shows the effect, runs Blast and then raises the static event. Blast works in order:
 * it kills a character, schedules other barrels, cuts the land, pushes the bodies in reach and
 * destroys the barrel. Init must have supplied the pooler before then, as the cutter and mask are
 * borrowed from it.
 */
using Craterfall.Play;
using Destructible;
using GameCharacter;
using Pool;
using WeaponProjectile;
using WexoGames.Systems.FX;

namespace PhysicalObjects;

/// <summary>
/// Explodes when shot, struck hard or caught in a blast. It kills the nearest character and throws the rest.
/// </summary>
public sealed class ExplosiveBarrel : Component, IContactTarget, IGizmoSource
{
    private const float ChainDelay = 0.2f;

    [Design] public required Rigidbody _rigidbody;
    [Design] public required Collider _collider;

    /// <summary>A true diameter, unlike a projectile's.</summary>
    [Design] public float _diameter = 10f;

    /// <summary>The speed of a contact, in units a second, from which it sets the barrel off.</summary>
    [Design] public float _collisionForce = 2f;

    /// <summary>The impulse on each body in reach.</summary>
    [Design] public float _explosionForce = 10f;

    private bool _isExploded;
    private Pooler _pooler = null!;

    public static StaticEvent OnExplosion { get; } = new();

    private float Radius => _diameter * 0.5f;

    public void Init(Pooler pooler) => _pooler = pooler;

    public void OnContactEnter(Collision collision)
    {
        // A projectile sets it off at any speed; anything else must reach the collision force.
        if (collision.Entity.Get<ProjectileCutter>() is not null ||
            collision.RelativeVelocity.Length() >= _collisionForce)
        {
            Explosion();
        }
    }

    public void Explosion()
    {
        if (_isExploded)
        {
            return;
        }

        // Set before the blast, so that a barrel reached by several blasts, or struck again
        // meanwhile, explodes once.
        _isExploded = true;
        Blasts.Show(FxEnum.Explosion_barrel, Transform.Position, Radius);
        Blast(Transform.Position);
        OnExplosion.Raise();
    }

    public void DestroyBarrel()
    {
        // Takes the barrel out of play without a blast: inactive at once, destroyed later.
        Entity.SetActive(false);
        Entity.Destroy(1f);
    }

    public void DrawGizmos(Gizmos gizmos) => gizmos.Circle(Transform.Position.XY(), Radius, new Color(1, 0.5f, 0));

    private void Blast(Vector3 centre)
    {
        // With its own collider off, the barrel stays out of the overlap queries below, and so out
        // of its own chain and push.
        _collider.Enabled = false;
        var colliders = Physics.OverlapCircle(centre.XY(), Radius);
        colliders.ForEach(collider => Log.Info(collider.Entity.Name));
        // At most one character is killed, the first in the list.
        colliders.Owners<Character>().FirstOrDefault()?.Kill(centre, Blasts.KillForce, splitIntoParts: true);
        foreach (var barrel in colliders.Owners<ExplosiveBarrel>())
        {
            Tween.After(ChainDelay, barrel.Explosion, barrel);
        }

        Cut(centre, colliders);
        // Queried again because the cut may have changed which colliders are in reach. The push
        // depends on direction alone, not on distance.
        foreach (var body in Physics.OverlapCircle(centre.XY(), Radius).Select(collider => collider.Rigidbody))
        {
            body?.AddImpulse((body.Transform.Position - centre).Normalized().XY() * _explosionForce);
        }

        Entity.Destroy();
    }

    private void Cut(Vector3 centre, List<Collider> colliders)
    {
        Blasts.ScatterCrumbs(colliders, centre, Radius);
        var cutter = _pooler.Borrow<PolygonCutter>(PoolName.Cutters, centre);
        cutter.DoCut(colliders, Radius);
        _pooler.Borrow<MaskHandler>(PoolName.Mask, centre).SetDiameter(Radius, PoolName.Cutters);
        // The cutter goes back to the pool only after its loan time, not as soon as DoCut returns.
        _pooler.ReturnAfter(Blasts.CutterLoan, cutter);
    }
}
