using Clipper2Lib;

namespace Craterfall.Engine;

/// <summary>
/// Triangulates a counter-clockwise outline that may touch itself. It takes the plumpest ear first, because a body that
/// sinks into a sliver along the surface is pushed out on the wrong side.
/// </summary>
internal sealed class EarClipper(Path64 outline)
{
    private const long NoEar = -1;

    private readonly Path64 _corners = [.. outline];
    private readonly CornerList _places = new(outline.ConvertAll(corner => new Vector2(corner.X, corner.Y)));

    /// <summary>Positive where the way from a over b to c turns left.</summary>
    public static long Turn(Point64 a, Point64 b, Point64 c) =>
        ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));

    /// <summary>Three corners for each triangle, with the tip of the ear in the middle.</summary>
    public List<Point64> Triangulate()
    {
        var triangles = new List<Point64>(3 * _corners.Count);
        var ratings = Enumerable.Range(0, _corners.Count).Select(Rate).ToList();
        while (_corners.Count >= 3)
        {
            // Without any ear left, this drops a corner of what must be a scrap without area.
            var best = ratings.IndexOf(ratings.Max());
            if (ratings[best] > 0)
            {
                triangles.AddRange(At(best - 1), At(best), At(best + 1));
            }

            _corners.RemoveAt(best);
            _places.RemoveAt(best);
            ratings.RemoveAt(best);
            ratings[Wrap(best - 1)] = Rate(best - 1);
            ratings[Wrap(best)] = Rate(best);
        }

        return triangles;
    }

    private int Wrap(int index) =>
        index < 0 ? index + _corners.Count : index < _corners.Count ? index : index - _corners.Count;

    private Point64 At(int index) => _corners[Wrap(index)];

    /// <summary>The ear's plumpness, as the bits of a double: they keep its order, and are faster to search.</summary>
    private long Rate(int index)
    {
        Point64 a = At(index - 1), b = At(index), c = At(index + 1);
        var turn = Turn(a, b, c);
        if (turn <= 0)
        {
            return turn == 0 ? 0 : NoEar;
        }

        foreach (var i in _places.NearEar(Wrap(index)))
        {
            var other = _corners[i];
            if (Turn(c, a, other) >= 0 && Turn(a, b, other) >= 0 && Turn(b, c, other) >= 0 &&
                other != a && other != b && other != c)
            {
                return NoEar;
            }
        }

        var sides = Clipper.DistanceSqr(a, b) + Clipper.DistanceSqr(b, c) + Clipper.DistanceSqr(c, a);
        return BitConverter.DoubleToInt64Bits(turn / sides);
    }
}
