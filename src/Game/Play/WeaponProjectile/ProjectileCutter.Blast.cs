/*
 * Decides what a blast reaches, what it does there and how a projectile ends. HandleCollision runs
 * Blast, which takes one snapshot of the colliders in reach and passes it to cutting, killing and
 * barrels in turn; EnableDestroyer then reports and retires the projectile. Subclasses call these
 * steps at their own moments or override them. Launch must have run first, since cutting borrows
 * from the pooler that it stores.
 */
using Craterfall.Play;
using Destructible;
using GameCharacter;
using PhysicalObjects;
using Pool;
using WexoGames.Systems.FX;

namespace WeaponProjectile;

public partial class ProjectileCutter : IGizmoSource
{
    private const float TimeToDestroy = 2;

    /// <summary>The pool of the cutter that shapes the holes.</summary>
    [Design] public PoolName _cutterPoolName;
    [Design] public Transform _explosionPoint = null!;
    [Design] public float _explosionForce = 10;

    /// <summary>Blast radius in world units.</summary>
    [Design] public float _diameter = 2;

    public virtual void DrawGizmos(Gizmos gizmos) =>
        gizmos.Circle(_explosionPoint.Position.XY(), _diameter, Gizmos.Red);

    protected static void ApplyDamageToExplosiveBarrel(List<Collider> colliders)
    {
        foreach (var barrel in colliders.Owners<ExplosiveBarrel>())
        {
            barrel.Explosion();
        }
    }

    protected virtual void HandleCollision(Collision collision)
    {
        Blast();
        EnableDestroyer();
    }

    protected List<Collider> CollidersInReach() => Physics.OverlapCircle(_explosionPoint.Position.XY(), _diameter);

    /// <summary>Cuts the land, kills the characters and sets off the barrels in reach.</summary>
    protected void Blast()
    {
        var colliders = CollidersInReach();
        ApplyCutEffects(colliders);
        ApplyDamage(colliders);
        ApplyDamageToExplosiveBarrel(colliders);
    }

    /// <summary>Ends the projectile: it reports, shows its explosion and is gone.</summary>
    protected virtual void EnableDestroyer()
    {
        _isHit = true;
        // Comes before the deactivation below, whose OnDisable calls it too; the flag cleared here
        // makes that second call do nothing.
        OnProjectileHitInvoke();
        ShowFx();
        Entity.SetActive(false);
        Entity.Destroy(TimeToDestroy);
    }

    protected virtual void ShowFx() => Blasts.Show(FxEnum.ExplosionProjectile, _explosionPoint.Position, _diameter);

    protected virtual void ApplyDamage(List<Collider> colliders)
    {
        foreach (var character in colliders.Owners<Character>())
        {
            character.Kill(Transform.Position, Blasts.KillForce, splitIntoParts: true);
        }
    }

    protected virtual void ApplyForce(List<Collider> colliders)
    {
        // Colliders without a rigidbody drop out here. The push points from the projectile to the
        // body's centre of mass and does not weaken with distance.
        foreach (var body in colliders.Select(collider => collider.Rigidbody).OfType<Rigidbody>())
        {
            body.AddImpulse((body.CentreOfMass - Transform.Position.XY()).Normalized() * _explosionForce);
        }
    }

    protected virtual void ApplyCutEffects(List<Collider> colliders)
    {
        Blasts.ScatterCrumbs(colliders, _explosionPoint.Position, _diameter);
        var cutter = _pooler.Borrow<PolygonCutter>(_cutterPoolName, _explosionPoint.Position);
        cutter.DoCut(colliders, _diameter);
        CreateMaskEffect();
        // The cutter belongs to the pool and goes back once the loan time is over, not directly
        // after DoCut.
        _pooler.ReturnAfter(Blasts.CutterLoan, cutter);
    }

    protected virtual void CreateMaskEffect() =>
        _pooler.Borrow<MaskHandler>(PoolName.Mask, _explosionPoint.Position).SetDiameter(_diameter, _cutterPoolName);
}
