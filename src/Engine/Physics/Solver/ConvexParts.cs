using Clipper2Lib;

namespace Craterfall.Engine;

/// <summary>Divides any outline into polygons that the solver can take. Its own dividers throw or lose area.</summary>
internal static class ConvexParts
{
    private const int MaxCorners = 8;

    /// <summary>Grid steps in a unit. On the grid every test of a corner is exact.</summary>
    private const double Scale = 10_000;

    /// <summary>Seams at corners flatter than this would kick what rolls over them.</summary>
    private const double Flatness = 0.002;

    public static IEnumerable<Vector2[]> Of(Vector2[] outline)
    {
        Path64 path = [.. outline.Select(point => new Point64(point.X * Scale, point.Y * Scale))];

        // The union untangles an outline that crosses itself, and turns it counter-clockwise.
        return Clipper.Union([Clipper.SimplifyPath(path, Flatness * Scale)], FillRule.NonZero)
            .Where(Clipper.IsPositive)
            .SelectMany(simple => Merge(new EarClipper(simple).Triangulate()))
            .Where(part => Clipper.Area(part) >= Shapes.MinArea * Scale * Scale)
            .Select(Corners);
    }

    /// <summary>
    /// Leaves out the points that lie on a side. The solver would take the side for two and test only one of them, so
    /// that a body on the other sinks in.
    /// </summary>
    private static Vector2[] Corners(Path64 part) =>
    [
        .. part
            .Where((point, i) =>
                EarClipper.Turn(part[(i + part.Count - 1) % part.Count], point, part[(i + 1) % part.Count]) != 0)
            .Select(point => new Vector2((float)(point.X / Scale), (float)(point.Y / Scale))),
    ];

    /// <summary>Joins each triangle to its earlier neighbours for as long as the result is convex.</summary>
    private static List<Path64> Merge(List<Path64> triangles)
    {
        var parts = new List<Path64>();
        var partOfEdge = new Dictionary<(long, long, long, long), Path64>();
        foreach (var triangle in triangles)
        {
            var part = triangle;
            for (var i = 0; i < 3; i++)
            {
                Point64 from = triangle[i],
                    to = triangle[(i + 1) % 3];
                if (partOfEdge.Remove(Edge(to, from), out var neighbour)
                    && Join(part, neighbour, from, to) is { } joined)
                {
                    parts.Remove(neighbour);
                    part = joined;
                }
            }

            parts.Add(part);
            for (var i = 0; i < part.Count; i++)
            {
                partOfEdge[Edge(part[i], part[(i + 1) % part.Count])] = part;
            }
        }

        return parts;
    }

    private static (long, long, long, long) Edge(Point64 from, Point64 to) => (from.X, from.Y, to.X, to.Y);

    private static Path64? Join(Path64 a, Path64 b, Point64 from, Point64 to)
    {
        if (a.Count + b.Count - 2 > MaxCorners)
        {
            return null;
        }

        Path64 joined = [.. AllButLast(a, a.IndexOf(to)), .. AllButLast(b, b.IndexOf(from))];
        var count = joined.Count;
        return Enumerable
            .Range(0, count)
            .All(i => EarClipper.Turn(joined[i], joined[(i + 1) % count], joined[(i + 2) % count]) >= 0)
            ? joined
            : null;
    }

    private static IEnumerable<Point64> AllButLast(Path64 path, int start) =>
        Enumerable.Range(start, path.Count - 1).Select(i => path[i % path.Count]);
}
