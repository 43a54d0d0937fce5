using Clipper2Lib;

namespace Craterfall.Engine;

/// <summary>
/// Triangulates a counter-clockwise outline that may touch itself. It takes the plumpest ear first, because a body that
/// sinks into a sliver along the surface is pushed out on the wrong side.
/// </summary>
internal sealed class EarClipper(Path64 outline)
{
    private const double NoEar = -1;

    private readonly CornerList _corners = new([.. outline.Select(corner => new Vector2(corner.X, corner.Y))]);

    /// <summary>Positive where the way from a over b to c turns left.</summary>
    public static long Turn(Point64 a, Point64 b, Point64 c) =>
        ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));

    /// <summary>Three corners for each triangle, with the tip of the ear in the middle.</summary>
    public List<Point64> Triangulate()
    {
        var triangles = new List<Point64>(3 * _corners.Count);
        var ratings = new Ranking(_corners.Count);
        for (var corner = 0; corner < _corners.Count; corner++)
        {
            ratings.Set(corner, Rate(corner));
        }

        while (_corners.Count >= 3)
        {
            // Without any ear left, this drops a corner of what must be a scrap without area.
            var (tip, rating) = ratings.Best();
            var (before, after) = (_corners.Previous(tip), _corners.Next(tip));
            if (rating > 0)
            {
                triangles.AddRange(outline[before], outline[tip], outline[after]);
            }

            _corners.Remove(tip);
            ratings.Remove(tip);
            ratings.Set(before, Rate(before));
            ratings.Set(after, Rate(after));
        }

        return triangles;
    }

    /// <summary>The ear's plumpness.</summary>
    private double Rate(int tip)
    {
        Point64 a = outline[_corners.Previous(tip)], b = outline[tip], c = outline[_corners.Next(tip)];
        var turn = Turn(a, b, c);
        if (turn <= 0)
        {
            return turn == 0 ? 0 : NoEar;
        }

        foreach (var i in _corners.NearEar(tip))
        {
            var other = outline[i];
            if (Turn(c, a, other) >= 0 && Turn(a, b, other) >= 0 && Turn(b, c, other) >= 0 &&
                other != a && other != b && other != c)
            {
                return NoEar;
            }
        }

        return turn / (Clipper.DistanceSqr(a, b) + Clipper.DistanceSqr(b, c) + Clipper.DistanceSqr(c, a));
    }
}
