/*
 * Describes a circle in its object's frame; a changed radius or offset marks the collider for
 * rebuilding at the next CatchUp.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Craterfall.Engine;

/// <summary>A circle, which takes its object's x scale.</summary>
public sealed class CircleCollider : Collider
{
    [Design]
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>Where its centre is.</summary>
    [Design]
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>
    /// The absolute value keeps the size positive under mirroring: radius 0.5 at an x scale of -3
    /// is 3 wide.
    /// </summary>
    public override Rect Bounds =>
        Rect.Around(
            Transform.ToWorld(Offset.WithZ()).XY(),
            new Vector2(2 * Radius * MathF.Abs(Transform.WorldScale().X)));

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 matrix) =>
        Shapes.Circle(Offset, Radius, matrix);
}
