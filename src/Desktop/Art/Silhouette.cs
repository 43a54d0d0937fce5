namespace Craterfall.Desktop.Art;

/// <summary>Triangles that cover all a sprite paints: an octagon, with a hole where the sprite is hollow.</summary>
/// <param name="Corners">From the sprite's top left (0, 0) to its bottom right (1, 1).</param>
internal sealed record Silhouette(Vector2[] Corners, int[] Indices)
{
    /// <summary>Pixels; filtering spreads the paint a little.</summary>
    private const float Margin = 2.5f;

    // As shares of the sprite. Any less would not pay for the extra triangles.
    private const float LeastSaving = 0.1f;
    private const float LeastHoleRadius = 0.2f;

    private static readonly Vector2 Middle = new(0.5f);

    private static readonly Vector2[] Normals =
        [new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    private static readonly int[] Solid = [0, 1, 2, 2, 3, 4, 4, 5, 6, 6, 7, 0, 0, 2, 4, 4, 6, 0];

    /// <summary>The hole's eight corners follow the outer eight.</summary>
    private static readonly int[] Hollow =
        [.. Enumerable.Range(0, 8).SelectMany(i => new[] { i, Next(i), 8 + i, Next(i), 8 + Next(i), 8 + i })];

    private IEnumerable<float> Areas => Indices
        .Chunk(3)
        .Select(at => Vector2.Cross(Corners[at[1]] - Corners[at[0]], Corners[at[2]] - Corners[at[0]]) / 2);

    /// <summary>None where the sprite's whole rectangle is as good.</summary>
    public static Silhouette? Of(Raster raster)
    {
        var size = new Vector2(raster.Width, raster.Height);
        var margin = new Vector2(Margin) / size;
        var reach = new float[Normals.Length];
        var holeRadius = 0.5f;
        foreach (var pixel in TellingPixels(raster))
        {
            var point = (pixel / size) - Middle;
            holeRadius = Math.Min(holeRadius, point.Length() - margin.Length());
            for (var side = 0; side < Normals.Length; side++)
            {
                var spread = Vector2.Clamp(point + (margin * Normals[side]), -Middle, Middle);
                reach[side] = Math.Max(reach[side], Vector2.Dot(spread, Normals[side]));
            }
        }

        Vector2[] outer = [.. reach.Select((_, side) => Middle + CornerAfter(side, reach))];
        var inner = reach.Select((_, side) => Middle + (Angles.ToDirection((side + 0.5f) * 45) * holeRadius));
        var hollow = new Silhouette([.. outer, .. inner], Hollow);

        // Round a lopsided sprite some triangles turn over, and would paint twice.
        var best = holeRadius > LeastHoleRadius && hollow.Areas.Min() >= 0 ? hollow : new Silhouette(outer, Solid);
        return best.Areas.Sum() < 1 - LeastSaving ? best : null;
    }

    /// <summary>The centres of the outermost and innermost painted pixels in each half of each row.</summary>
    private static IEnumerable<Vector2> TellingPixels(Raster raster)
    {
        (int Start, int End)[] halves = [(0, raster.Width / 2), (raster.Width / 2, raster.Width)];
        for (var y = 0; y < raster.Height; y++)
        {
            foreach (var (start, end) in halves)
            {
                var half = raster.Pixels.AsSpan((y * raster.Width) + start, end - start);
                var (first, last) = (half.IndexOfAnyExcept(0u), half.LastIndexOfAnyExcept(0u));
                if (first >= 0)
                {
                    yield return new Vector2(start + first + 0.5f, y + 0.5f);
                    yield return new Vector2(start + last + 0.5f, y + 0.5f);
                }
            }
        }
    }

    private static Vector2 CornerAfter(int side, float[] reach)
    {
        var (a, b) = (Normals[side], Normals[Next(side)]);
        return (reach[side] * new Vector2(b.Y, -b.X)) - (reach[Next(side)] * new Vector2(a.Y, -a.X));
    }

    private static int Next(int side) => (side + 1) % Normals.Length;
}
