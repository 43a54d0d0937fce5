using Clipper2Lib;

namespace Craterfall.Engine;

/// <summary>Divides any outline into polygons that the solver can take. Its own dividers throw or lose area.</summary>
internal static class ConvexParts
{
    /// <summary>Grid steps in a unit. On the grid every test of a corner is exact.</summary>
    private const double Scale = 10_000;

    /// <summary>Seams at corners flatter than this would kick what rolls over them.</summary>
    private const double Flatness = 0.002;

    public static IEnumerable<Vector2[]> Of(Vector2[] outline)
    {
        var path = new Path64(Array.ConvertAll(outline, point => new Point64(point.X * Scale, point.Y * Scale)));

        // The union untangles an outline that crosses itself, and turns it counter-clockwise.
        return Clipping.Union([Clipper.SimplifyPath(path, Flatness * Scale)])
            .Where(Clipper.IsPositive)
            .SelectMany(simple => new TriangleMerger(new EarClipper(simple).Triangulate()).Merge())
            .Where(part => Clipper.Area(part) >= Shapes.MinArea * Scale * Scale)
            .Select(Corners);
    }

    /// <summary>
    /// Leaves out the points that lie on a side. The solver would take the side for two and test only one of them, so
    /// that a body on the other sinks in.
    /// </summary>
    private static Vector2[] Corners(Path64 part)
    {
        Span<Vector2> corners = stackalloc Vector2[part.Count];
        var count = 0;
        for (int before = part.Count - 1, i = 0; i < part.Count; before = i++)
        {
            if (EarClipper.Turn(part[before], part[i], part[i + 1 < part.Count ? i + 1 : 0]) != 0)
            {
                corners[count++] = new Vector2((float)(part[i].X / Scale), (float)(part[i].Y / Scale));
            }
        }

        return [.. corners[..count]];
    }
}
