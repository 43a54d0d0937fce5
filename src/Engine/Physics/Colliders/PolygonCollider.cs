using nkast.Aether.Physics2D.Collision.Shapes;

namespace Craterfall.Engine;

/// <summary>Solid outlines of any form and either direction.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>Assign new arrays to change the shape; what is written into the old ones goes unnoticed.</summary>
    [Design]
    public Vector2[][] Paths { get; set => Change(ref field, value); } = [];

    /// <summary>The first path. Setting it leaves no other.</summary>
    public Vector2[] Points
    {
        get => Paths.Length > 0 ? Paths[0] : [];
        set => Paths = [value];
    }

    public override Rect Bounds => Rect.Enclosing([.. WorldPaths().SelectMany(path => path)]);

    public Vector2[][] WorldPaths() => Transformed(Transform.LocalToWorld.Flattened());

    private protected override IEnumerable<Shape> CreateShapes(Matrix3x2 matrix) =>
        Transformed(matrix).SelectMany(ConvexParts.Of).Select(Shapes.Polygon);

    private Vector2[][] Transformed(Matrix3x2 matrix) =>
        Array.ConvertAll(Paths, path => Array.ConvertAll(path, point => Vector2.Transform(point, matrix)));
}
