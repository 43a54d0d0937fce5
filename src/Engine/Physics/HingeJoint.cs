using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Craterfall.Engine;

/// <summary>
/// Pins its object's body to another, with which it then does not collide. The settings are read at the first step, and
/// the limits count from the pose that the two have then.
/// </summary>
public sealed class HingeJoint : Component
{
    private RevoluteJoint? _joint;

    [Design]
    public required Rigidbody ConnectedBody { get; set; }

    /// <summary>The pin, in the connected object's frame. On this object it is at the origin.</summary>
    [Design]
    public Vector2 ConnectedAnchor { get; set; }

    /// <summary>How far the hinge swings either way, in degrees; none lets it turn freely.</summary>
    [Design]
    public float? Limit { get; set; }

    internal void Connect()
    {
        if (_joint?.World is not null
            || !ConnectedBody.IsRunning
            || Entity.Get<Rigidbody>() is not { IsRunning: true } own)
        {
            return;
        }

        var pin = ConnectedBody.Transform.ToWorld(ConnectedAnchor.WithZ()).XY().ToSolver();
        _joint = new RevoluteJoint(ConnectedBody.Body, own.Body, pin, own.Body.Position, useWorldCoordinates: true);
        if (Limit is { } degrees)
        {
            _joint.SetLimits(-float.DegreesToRadians(degrees), float.DegreesToRadians(degrees));
            _joint.LimitEnabled = true;
        }

        own.Body.World.Add(_joint);
    }

    protected internal override void OnEnable() => Runtime.Current.Physics.Hinges.Add(this);

    protected internal override void OnDisable()
    {
        Runtime.Current.Physics.Hinges.Remove(this);
        _joint?.World?.Remove(_joint);
    }
}
