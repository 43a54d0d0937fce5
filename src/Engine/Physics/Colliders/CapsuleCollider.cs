/*
 * Builds an upright capsule from two circles and a box between them, all put through the same
 * matrix into the holding body's frame.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Craterfall.Engine;

/// <summary>An upright rectangle with a round top and bottom.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>Width and whole height.</summary>
    [Design]
    public Vector2 Size { get; set => Change(ref field, value); } = new(1, 2);

    /// <summary>Where its centre is.</summary>
    [Design]
    public Vector2 Offset { get; set => Change(ref field, value); }

    public override Rect Bounds => Rect.Around(Offset, Size).Transformed(Transform.LocalToWorld.Flattened());

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 matrix)
    {
        // The distance between the circles' centres. A size of 1 by 2 gives 1, with circles of
        // radius 0.5 at either end; a capsule wider than it is high gives 0, and both circles
        // coincide.
        var shaft = new Vector2(0, MathF.Max(Size.Y - Size.X, 0));
        return
        [
            .. Shapes.Circle(Offset - (shaft / 2), Size.X / 2, matrix),
            .. Shapes.Box(Rect.Around(Offset, shaft with { X = Size.X - (2 * Shapes.Skin) }), matrix),
            .. Shapes.Circle(Offset + (shaft / 2), Size.X / 2, matrix),
        ];
    }
}
