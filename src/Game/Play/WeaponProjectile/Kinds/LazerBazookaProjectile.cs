/*
 * Fires without flying: Launch aims, measures the beam up to an obstacle, stretches the trigger
 * box to that length and borrows a cutter. During the next tenth of a second OnTriggerEnter
 * gathers what the box touches, and Burn then cuts and damages what is on that list and reports
 * the hit. The inherited Launch is not called, so its give-up timer does not run here.
 */
using Craterfall.Play;
using Destructible;
using Pool;

namespace WeaponProjectile;

/// <summary>
/// An instant beam that cuts a strip through everything up to the first obstacle. Its blast size is its width.
/// </summary>
public sealed class LazerBazookaProjectile : ProjectileCutter, ITriggerTarget
{
    private const float SightRange = 100;
    private const float BurnDelay = 0.1f;
    private const float CutterLoan = 0.2f;
    private const float Afterglow = 0.5f;
    private const float _laserDuration = 0.2f;

    /// <summary>How far the beam reaches into the obstacle that stops it.</summary>
    private const float _lengthOfLaser = 0.2f;

    /// <summary>The beam's tip.</summary>
    [Design] public required Entity _laserView;

    private readonly List<Collider> _colliders = [];
    /// <summary>
    /// Its CreatorForm must be a Lazer, or the cast in Burn throws.
    /// </summary>
    private PolygonCutter _cutter = null!;
    private float _maxLaserLength = 20;
    private bool _isFxLaunched;

    public override void Launch(Vector2 direction, float speed, float diameter, Pooler pooler)
    {
        (_pooler, _diameter) = (pooler, diameter);
        Transform.Angle = Angles.Of(direction);
        FitToObstacle();
        ShowBeam();
        _cutter = pooler.Borrow<PolygonCutter>(_cutterPoolName, Transform.Position);
        _cutter.Transform.Rotation = Transform.Rotation;
        // The delay gives the physics time to deliver the trigger contacts that Burn works on.
        Tween.After(BurnDelay, Burn);
    }

    public override void OnContactEnter(Collision collision) { }

    public void OnTriggerEnter(Collider other) => _colliders.Add(other);

    /// <summary>
    /// The inherited step would turn the beam to the body's velocity and announce a flight.
    /// </summary>
    protected override void PhysicsStep() { }

    protected override void CreateMaskEffect()
    {
        var decal = _pooler.Borrow<MaskHandler>(PoolName.Mask, Transform.Position);
        decal.Transform.Rotation = Transform.Rotation;
        decal.SetLaserMeshAndScale(_diameter, _maxLaserLength);
    }

    private void FitToObstacle()
    {
        var hits = Physics.RaycastAll(Transform.Position.XY(), Transform.Right.XY(), SightRange);
        if (hits.Find(hit => hit.Collider.Entity.Tag == Tags.Obstacle) is { Collider: not null } obstacle)
        {
            // An obstacle at distance 7 gives 7.2; with none in sight the length stays as it was,
            // 20.
            _maxLaserLength = obstacle.Distance + _lengthOfLaser;
        }

        var box = (BoxCollider)_collider;
        box.Size = box.Size with { X = _maxLaserLength };
        // Half the length as offset keeps the box's near end at the projectile: 7.2 long, centred
        // at 3.6.
        box.Offset = box.Offset with { X = _maxLaserLength / 2 };
    }

    private void ShowBeam()
    {
        if (_isFxLaunched)
        {
            return;
        }

        _isFxLaunched = true;
        var tip = _laserView.Transform;
        tip.TweenLocalPosition(tip.LocalPosition with { X = _maxLaserLength }, _laserDuration)
            .SetEase(Ease.Linear)
            .OnComplete(() => _laserView.SetActive(false));
    }

    private void Burn()
    {
        // The level may have been left meanwhile; the cutter outlives it.
        if (IsDestroyed)
        {
            _pooler.ReturnToPool(_cutter);
            return;
        }

        _colliders.RemoveAll(collider => !collider.Exists());
        ((Lazer)_cutter.CreatorForm).SetLenght(_maxLaserLength);
        _cutter.DoCut(_colliders, _diameter);
        CreateMaskEffect();
        _pooler.ReturnAfter(CutterLoan, _cutter);
        ApplyDamage(_colliders);
        ApplyDamageToExplosiveBarrel(_colliders);
        OnProjectileHitInvoke();
        // The beam starts at launch and takes 0.2 seconds, while Burn comes at 0.1, so the half
        // second lets it finish.
        Entity.Destroy(Afterglow);
    }
}
