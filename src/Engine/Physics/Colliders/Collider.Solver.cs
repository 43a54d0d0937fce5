using nkast.Aether.Physics2D.Dynamics;

namespace Craterfall.Engine;

public abstract partial class Collider
{
    private const float Slack = 1e-3f;

    private bool _isChanged = true;
    /// <summary>
    /// The world placement last seen, whereas _built holds the matrix relative to the body that the
    /// fixtures were made with.
    /// </summary>
    private (Matrix3x2 Matrix, Transform? Parent, int Layer) _placement;
    private (Matrix3x2 Matrix, int Layer) _built;
    private Rigidbody? _standIn;

    /// <summary>Counts up in the order in which colliders were enabled.</summary>
    internal long Id { get; private set; }

    internal List<Fixture> Fixtures { get; } = [];

    /// <summary>The body that holds the fixtures: <see cref="Rigidbody"/>, or else a kinematic stand-in.</summary>
    internal Rigidbody? Holder { get; private set; }

    internal void MarkChanged() => _isChanged = true;

    /// <summary>Rebuilds the fixtures if the shape, its body or its place on that body has changed.</summary>
    internal void CatchUp()
    {
        // The parent is included because a new one can mean another body even where the world pose
        // is unchanged.
        var placement = (Transform.LocalToWorld.Flattened(), Transform.Parent, Entity.Layer);
        if (!_isChanged && placement == _placement)
        {
            return;
        }

        _placement = placement;
        var holder = Rigidbody ?? StandIn();
        var matrix = _placement.Matrix * holder.Body.WorldToLocal();
        // A collider that moves along with its body keeps nearly the same relative matrix and
        // needs no rebuild. Comparing with the built matrix, not the last one seen, lets slow
        // drift add up until it exceeds Slack.
        if (_isChanged || holder != Holder || Entity.Layer != _built.Layer || !IsNear(matrix, _built.Matrix))
        {
            Detach();
            Attach(holder, matrix);
        }
    }

    internal void Detach()
    {
        Fixtures.ForEach(static fixture => fixture.Body.Remove(fixture));
        Fixtures.Clear();
        // The old holder is configured once the fixtures are gone, and the mark below makes the
        // next CatchUp attach anew.
        Holder?.Configure();
        Holder = null;
        MarkChanged();
    }

    protected internal override void OnEnable() => Id = Runtime.Current.Physics.Add(this);

    protected internal override void OnDisable()
    {
        Detach();
        Runtime.Current.Physics.Remove(this);
        _standIn?.Leave();
        _standIn = null;
    }

    private static bool IsNear(Matrix3x2 a, Matrix3x2 b)
    {
        var difference = a - b;
        return difference.X.Length() + difference.Y.Length() + difference.Z.Length() < Slack;
    }

    private Rigidbody StandIn()
    {
        if (_standIn is null)
        {
            _standIn = new Rigidbody { Entity = Entity, IsKinematic = true };
            _standIn.Join();
            _standIn.FollowTransform();
        }

        return _standIn;
    }

    private void Attach(Rigidbody holder, Matrix3x2 matrix)
    {
        (Holder, _built, _isChanged) = (holder, (matrix, Entity.Layer), false);
        foreach (var shape in CreateShapes(matrix))
        {
            var fixture = holder.Body.CreateFixture(shape);
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, Friction, Bounciness);
            Fixtures.Add(fixture);
        }

        holder.Configure();
        holder.Body.Awake = true;
    }
}
