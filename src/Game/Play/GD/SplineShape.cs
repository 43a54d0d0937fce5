using Clipper2Lib;
using Destructible;

namespace GD;

/// <summary>A closed curve through a few knots. Between two sharp knots it runs straight.</summary>
public sealed class SplineShape : Component
{
    private const float SampleSpacing = 0.1f;

    /// <summary>How far the outline may stray from the curve.</summary>
    private const float Tolerance = 0.006f;

    /// <summary>
    /// The length of a tangent, as a share of its span. At this, six knots on a circle give that circle.
    /// </summary>
    private const float Roundness = 0.357f;

    [Design] public Knot[] _knots = [];

    public static Vector2[] Outline(Knot[] knots) =>
        [.. Enumerable.Range(0, knots.Length).SelectMany(i => Span(knots, i))];

    /// <summary>From one knot up to, but without, the next.</summary>
    private static IEnumerable<Vector2> Span(Knot[] knots, int index)
    {
        Vector2 from = knots[index].Position, to = knots[(index + 1) % knots.Length].Position;
        var length = Vector2.Distance(from, to);
        var leaving = from + (Tangent(knots, index) * length * Roundness);
        var arriving = to - (Tangent(knots, (index + 1) % knots.Length) * length * Roundness);
        var steps = (int)(length / SampleSpacing) + 1;
        var samples = Enumerable
            .Range(0, steps + 1)
            .Select(step => Bezier(from, leaving, arriving, to, (float)step / steps));
        var thinned = Clipper.RamerDouglasPeucker(ClippingGrid.ToGrid(samples), Tolerance * ClippingGrid.Scale);
        return ClippingGrid.ToWorld(thinned).SkipLast(1);
    }

    private static Vector2 Tangent(Knot[] knots, int index)
    {
        var (position, isSharp) = knots[index];
        Vector2 before = knots[(index + knots.Length - 1) % knots.Length].Position,
            after = knots[(index + 1) % knots.Length].Position;
        return isSharp
            ? Vector2.Zero
            : ((position - before).Normalized() + (after - position).Normalized()).Normalized();
    }

    private static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        var s = 1 - t;
        return (s * s * s * a) + (3 * s * s * t * b) + (3 * s * t * t * c) + (t * t * t * d);
    }
}
