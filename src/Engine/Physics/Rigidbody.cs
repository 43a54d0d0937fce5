using nkast.Aether.Physics2D.Dynamics;

namespace Craterfall.Engine;

/// <summary>
/// Moves its object by physics, with the colliders on it and those below it that have no body of their own. Moving the
/// transform moves the body. A copy starts at rest.
/// </summary>
public sealed partial class Rigidbody : Component
{
    /// <summary>Physics does not move a kinematic body.</summary>
    [Design]
    public bool IsKinematic { get; set => Change(ref field, value); }

    /// <summary>Stays the same whatever becomes of the colliders.</summary>
    [Design]
    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>
    /// How much harder the body is to turn than its shape suggests. Light limbs need it to heed their hinges.
    /// </summary>
    [Design]
    public float InertiaScale { get; set => Change(ref field, value); } = 1;

    [Design]
    public bool FreezeRotation { get; set => Change(ref field, value); }

    /// <summary>A bullet passes through nothing, and ends the step of a new contact at the place of impact.</summary>
    [Design]
    public bool IsBullet { get; set => Change(ref field, value); }

    [Design]
    public float LinearDamping { get; set => Change(ref field, value); }

    [Design]
    public float AngularDamping { get; set => Change(ref field, value); } = 0.05f;

    [Design]
    public float GravityScale { get; set; } = 1;

    [Design]
    public BodyInterpolation Interpolation { get; set; }

    /// <summary>
    /// The most speed that one impulse adds, so that a blast sized for barrels does not shoot a limb into orbit.
    /// </summary>
    [Design]
    public float GreatestKick { get; init; } = float.PositiveInfinity;

    public Vector2 Velocity
    {
        get => Body.LinearVelocity.ToEngine();
        set => Body.LinearVelocity = value.ToSolver();
    }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Body.AngularVelocity);
        set => Body.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>In the world.</summary>
    public Vector2 CentreOfMass
    {
        get
        {
            Runtime.Current.Physics.CatchUp();
            return Body.WorldCenter.ToEngine();
        }
    }

    public bool IsMoving => Body is { Awake: true, BodyType: BodyType.Dynamic };

    /// <summary>
    /// Sets the velocity, less half a step of gravity, so that the flight keeps to the true parabola.
    /// </summary>
    public void Launch(Vector2 velocity) => Velocity = velocity - (Physics.Gravity * GravityScale * Time.Step / 2);

    public void AddImpulse(Vector2 impulse) =>
        Body.ApplyLinearImpulse((impulse * MathF.Min(1, Mass * GreatestKick / impulse.Length())).ToSolver());

    /// <summary>Acts during the next step.</summary>
    public void AddTorque(float torque) => Body.ApplyTorque(torque);

    protected internal override void OnEnable()
    {
        Join();
        Entity.GetAllInChildren<Collider>().ForEach(collider => collider.MarkChanged());
    }

    protected internal override void OnDisable() => Leave();

    private void Change<T>(ref T member, T value)
    {
        member = value;
        Configure();
    }
}
