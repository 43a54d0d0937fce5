using Clipper2Lib;
using Destructible;

namespace Looks;

/// <summary>Ledges and roofs: the parts of a shape that have air beneath them, and more of it below that.</summary>
public static class Overhangs
{
    private const float Sky = 1000;

    /// <summary>The outline of what is left without them.</summary>
    public static Vector2[] Trim(Loop outline)
    {
        var sides = Enumerable.Range(0, outline.Count).Select(i => (From: outline[i], To: outline[i + 1])).ToList();
        Paths64 above =
        [
            .. sides
                .Where(side => side.To.X < side.From.X && HasFloor((side.From + side.To) / 2))
                .Select(side => ClippingGrid.ToGrid([side.From, side.To, new(side.To.X, Sky), new(side.From.X, Sky)])),
        ];
        var left = Clipper.Difference([ClippingGrid.ToGrid(sides.Select(side => side.From))], above, FillRule.NonZero);
        return [.. ClippingGrid.ToWorld(left.MaxBy(path => Math.Abs(Clipper.Area(path)))!)];

        bool HasFloor(Vector2 point) => sides.Exists(side =>
            side.From.X <= point.X && point.X < side.To.X && Vector2.Cross(side.To - side.From, point - side.From) > 0);
    }
}
