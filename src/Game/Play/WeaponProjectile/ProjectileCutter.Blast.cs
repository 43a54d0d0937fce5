using Craterfall.Play;
using Destructible;
using GameCharacter;
using PhysicalObjects;
using Pool;
using WexoGames.Systems.FX;

namespace WeaponProjectile;

public partial class ProjectileCutter : IGizmoSource
{
    private const float KillForce = 20;
    private const float CutterLoan = 0.5f;
    private const float TimeToDestroy = 2;

    /// <summary>The pool of the cutter that shapes the holes.</summary>
    [Design] public PoolName _cutterPoolName;
    [Design] public Transform _explosionPoint = null!;
    [Design] public float _explosionForce = 10;

    /// <summary>Blast radius in world units.</summary>
    [Design] public float _diameter = 2;

    public virtual void DrawGizmos(Gizmos gizmos) =>
        gizmos.Circle(_explosionPoint.Position.XY(), _diameter, Gizmos.Red);

    protected static IEnumerable<T> Owners<T>(List<Collider> colliders)
        where T : class => colliders.Select(collider => collider.Entity.Get<T>()).OfType<T>();

    protected static void ApplyDamageToExplosiveBarrel(List<Collider> colliders)
    {
        foreach (var barrel in Owners<ExplosiveBarrel>(colliders))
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
        OnProjectileHitInvoke();
        ShowFx();
        Entity.SetActive(false);
        Entity.Destroy(TimeToDestroy);
    }

    protected virtual void ShowFx() =>
        FXManager.Instance?.SpawnFX(FxEnum.ExplosionProjectile, _explosionPoint.Position);

    protected virtual void ApplyDamage(List<Collider> colliders)
    {
        foreach (var character in Owners<Character>(colliders))
        {
            character.Kill(Transform.Position, KillForce, splitIntoParts: true);
        }
    }

    protected virtual void ApplyForce(List<Collider> colliders)
    {
        foreach (var body in colliders.Select(collider => collider.Rigidbody).OfType<Rigidbody>())
        {
            body.AddImpulse((body.CentreOfMass - Transform.Position.XY()).Normalized() * _explosionForce);
        }
    }

    protected virtual void ApplyCutEffects(List<Collider> colliders)
    {
        var cutter = Borrow<PolygonCutter>(_cutterPoolName, _explosionPoint.Position);
        Cut(cutter, colliders, CutterLoan);
        CreateMaskEffect();
    }

    protected virtual void CreateMaskEffect() =>
        Borrow<MaskHandler>(PoolName.Mask, _explosionPoint.Position).SetDiameter(_diameter, _cutterPoolName);

    /// <summary>Cuts every piece of land among the colliders, and gives the cutter back some seconds later.</summary>
    protected void Cut(PolygonCutter cutter, List<Collider> colliders, float loan)
    {
        cutter.DoCut(colliders, _diameter);
        Tween.After(loan, () => _pooler.ReturnToPool(cutter));
    }

    protected T Borrow<T>(PoolName pool, Vector3 position)
        where T : class, IPoolable =>
        _pooler.SpawnFromPool(pool, position) as T ??
        throw new InvalidOperationException($"Pool {pool} lends no {typeof(T).Name}.");
}
