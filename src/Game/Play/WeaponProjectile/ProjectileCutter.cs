using Craterfall.Play;
using Pool;

namespace WeaponProjectile;

/// <summary>
/// A projectile: it flies, and blasts at its first real contact. The level waits for every shot's report, so the one
/// that carries it reports exactly once, however it ends.
/// </summary>
public partial class ProjectileCutter : Component, IProjectile, IContactTarget
{
    private const float LowestY = -50;

    /// <summary>Seconds after which a projectile that has come to rest without a blast is given up.</summary>
    private const float LongestFlight = 10;

    [Design] public Rigidbody _rigidbody = null!;
    [Design] public Collider _collider = null!;

    protected float _speed = 10;
    protected bool _isHit;
    protected Pooler _pooler = null!;
    protected bool _canSandEventHit = true;

    /// <summary>One trigger pull has resolved.</summary>
    public static StaticEvent OnProjectileHit { get; } = new();

    /// <summary>The position of each flying projectile, at every physics step.</summary>
    public static StaticEvent<Vector2> ProjectileLaunched { get; } = new();

    public PoolName PoolName { get; set; }

    protected virtual bool IsFuseRunning => false;

    public virtual void CanSandEventHit(bool canSend) => _canSandEventHit = canSend;

    public virtual void Launch(Vector2 direction, float speed, float diameter, Pooler pooler)
    {
        (_pooler, _speed, _diameter) = (pooler, speed, diameter);
        _rigidbody.Launch(direction * speed);
        RotateProjectile();
        Tween.After(LongestFlight, GiveUp, this);
    }

    public virtual void OnContactEnter(Collision collision)
    {
        if (collision.Entity.Tag == Tags.Bouncer)
        {
            return;
        }

        if (_isHit)
        {
            Entity.Destroy();
            return;
        }

        _isHit = true;
        HandleCollision(collision);
    }

    public virtual void EnableTrigger(bool isTrigger) => _collider.IsTrigger = isTrigger;

    protected override void PhysicsStep()
    {
        ProjectileLaunchedInvoke();
        CheckOutOfBounds();
        RotateProjectile();
    }

    // Also reached when something else takes the projectile along, such as the piece of land that it sticks to.
    protected override void OnDisable()
    {
        if (Entity.Scene is { IsUnloading: false })
        {
            OnProjectileHitInvoke();
        }
    }

    protected virtual void RotateProjectile() => Transform.Angle = Angles.Of(_rigidbody.Velocity);

    protected virtual void CheckOutOfBounds()
    {
        if (Transform.Position.Y < LowestY)
        {
            OnProjectileHitInvoke();
            Entity.Destroy();
        }
    }

    protected void OnProjectileHitInvoke()
    {
        if (_canSandEventHit)
        {
            _canSandEventHit = false;
            OnProjectileHit.Raise();
        }
    }

    protected void ProjectileLaunchedInvoke() => ProjectileLaunched.Raise(Transform.Position.XY());

    private void GiveUp()
    {
        if (!IsFuseRunning)
        {
            Entity.Destroy();
        }
    }
}
