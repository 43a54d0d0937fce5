/*
 * Describes a rectangle in its object's frame. Bounds takes it into the world through the
 * transform, while CreateShapes uses the matrix it is given, which leads into the holding body's
 * frame.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Craterfall.Engine;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider : Collider
{
    [Design]
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Where its centre is.</summary>
    [Design]
    public Vector2 Offset { get; set => Change(ref field, value); }

    public override Rect Bounds => Rect.Around(Offset, Size).Transformed(Transform.LocalToWorld.Flattened());

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 matrix) =>
        Shapes.Box(Rect.Around(Offset, Size), matrix);
}
