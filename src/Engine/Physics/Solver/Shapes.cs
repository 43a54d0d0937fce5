using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Craterfall.Engine;

/// <summary>Makes the solver's convex shapes, and measures them; its own overlap test allocates.</summary>
internal static class Shapes
{
    /// <summary>The margin that the solver keeps round a polygon.</summary>
    public const float Skin = Settings.PolygonRadius;

    /// <summary>Anything smaller has no usable inertia.</summary>
    public const float MinArea = 1e-5f;

    // Bodies fall through a polygon without density, even a fixed one. A body's mass is set apart from this.
    private const float Density = 1;

    // Our polygons are convex already, and the solver's hull is not safe with points that are nearly in line.
    static Shapes() => Settings.UseConvexHullPolygons = false;

    /// <param name="corners">Convex and counter-clockwise.</param>
    public static Shape Polygon(Vector2[] corners)
    {
        var vertices = new Vertices(corners.Length);
        foreach (var corner in corners)
        {
            vertices.Add(corner.ToSolver());
        }

        return new PolygonShape(vertices, Density);
    }

    public static Shape[] Box(Rect box, Matrix3x2 matrix)
    {
        var corners = Array.ConvertAll(box.Corners(), corner => Vector2.Transform(corner, matrix));
        var area = box.Size.X * box.Size.Y * matrix.GetDeterminant();
        return MathF.Abs(area) < MinArea ? [] : [Polygon(area > 0 ? corners : [.. corners.Reverse()])];
    }

    public static Shape[] Circle(Vector2 centre, float radius, Matrix3x2 matrix)
    {
        radius *= matrix.X.Length();
        var position = Vector2.Transform(centre, matrix).ToSolver();
        return radius * radius < MinArea ? [] : [new CircleShape(radius, Density) { Position = position }];
    }

    /// <summary>From a point in the shape's frame; zero inside it.</summary>
    public static float Distance(Shape shape, Vector2 point)
    {
        if (shape is CircleShape circle)
        {
            return MathF.Max(Vector2.Distance(point, circle.Position.ToEngine()) - circle.Radius, 0);
        }

        var corners = ((PolygonShape)shape).Vertices;
        var (nearest, isInside) = (float.MaxValue, true);
        for (var i = 0; i < corners.Count; i++)
        {
            Vector2 from = corners[i].ToEngine(), to = corners[(i + 1) % corners.Count].ToEngine();
            isInside &= Vector2.Cross(to - from, point - from) >= 0;
            nearest = MathF.Min(nearest, Vector2.Distance(point, point.NearestOnSegment(from, to)));
        }

        return isInside ? 0 : nearest;
    }

    public static bool Overlap(Shape a, Shape b, Matrix3x2 aToB)
    {
        if (a is CircleShape circle)
        {
            return Distance(b, Vector2.Transform(circle.Position.ToEngine(), aToB)) <= circle.Radius;
        }

        Matrix3x2.Invert(aToB, out var bToA);
        return b is PolygonShape other
            ? !LiesBeyondAnEdge((PolygonShape)a, other, aToB) && !LiesBeyondAnEdge(other, (PolygonShape)a, bToA)
            : Overlap(b, a, bToA);
    }

    private static bool LiesBeyondAnEdge(PolygonShape a, PolygonShape b, Matrix3x2 aToB)
    {
        for (var i = 0; i < b.Vertices.Count; i++)
        {
            var isBeyond = true;
            foreach (var corner in a.Vertices)
            {
                var offset = Vector2.Transform(corner.ToEngine(), aToB) - b.Vertices[i].ToEngine();
                isBeyond &= Vector2.Dot(offset, b.Normals[i].ToEngine()) > 0;
            }

            if (isBeyond)
            {
                return true;
            }
        }

        return false;
    }
}
