using nkast.Aether.Physics2D.Collision.Shapes;

namespace Craterfall.Engine;

/// <summary>
/// A shape for physics, in its object's frame and scaled with it. It belongs to the nearest body on its object or above
/// it; without one it stays wherever its transform is put.
/// </summary>
public abstract partial class Collider : Component
{
    private HashSet<Collider>? _ignored;

    /// <summary>A trigger stops nothing; see <see cref="ITriggerTarget"/>.</summary>
    [Design]
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>A contact uses the geometric mean of the two.</summary>
    [Design]
    public float Friction { get; set => Change(ref field, value); } = 0.4f;

    /// <summary>A contact uses the greater of the two.</summary>
    [Design]
    public float Bounciness { get; set => Change(ref field, value); }

    /// <summary>The mask of the layers that this collider neither touches nor triggers.</summary>
    [Design]
    public int IgnoredLayers { get; set => Change(ref field, value); }

    /// <summary>The body that this collider belongs to, if any.</summary>
    public Rigidbody? Rigidbody
    {
        get
        {
            for (var transform = Transform; transform is not null; transform = transform.Parent)
            {
                if (transform.Entity.Get<Rigidbody>() is { IsRunning: true } body)
                {
                    return body;
                }
            }

            return null;
        }
    }

    /// <summary>In the world.</summary>
    public abstract Rect Bounds { get; }

    internal void Ignore(Collider other)
    {
        // The solver asks about a pair only when it first meets, so a pair that has met must meet anew.
        if (CanTouch(other))
        {
            MarkChanged();
        }

        (_ignored ??= []).Add(other);
    }

    internal bool CanTouch(Collider other) => !Ignores(other) && !other.Ignores(this);

    /// <summary>The convex shapes that make up this one, after a transformation.</summary>
    private protected abstract IEnumerable<Shape> CreateShapes(Matrix3x2 matrix);

    private protected void Change<T>(ref T member, T value)
    {
        member = value;
        MarkChanged();
    }

    private bool Ignores(Collider other) =>
        (IgnoredLayers & (1 << other.Entity.Layer)) != 0 || _ignored?.Contains(other) == true;
}
