/*
 * Combines a shape and its nested parts into one region, trims it against land already placed, and
 * insists that a single solid outline is left. Of is the entry: it calls the recursive Region,
 * which checks and merges the parts, then returns a centre and points relative to it. The set
 * operations run on Clipper's integer grid, so points are converted on the way in and out.
 */
using Clipper2Lib;
using Destructible;
using GD;
using StaticData;

namespace Craterfall.Headless;

/// <summary>Turns authored shapes into single outlines in the world.</summary>
internal static class Outlines
{
    /// <param name="shape">As authored.</param>
    /// <param name="place">Where, for a refusal.</param>
    /// <param name="taken">The shape is trimmed to fit against these.</param>
    /// <returns>The middle of its bounds, and its points from there.</returns>
    public static (Vector2 At, Vector2[] Points) Of(Shape shape, Place place, Paths64? taken = null)
    {
        // Scraps no larger than the minimum area are dropped before the checks, so a sliver left
        // by trimming does not count as a second part.
        var paths = Clipper.Difference(Region(shape, Vector2.Zero, place), taken ?? [], FillRule.NonZero)
            .FindAll(path => PathCalculator.CalculateArea(ClippingGrid.ToWorld(path)) > LendData.MinArea);
        place.Require(paths.Count > 0, "has no area, or none outside the land before it");
        // Clipper winds outer contours positively and hollows negatively, so a negative path means
        // a hole inside the shape.
        place.Require(paths.TrueForAll(Clipper.IsPositive), "encloses a hollow; a cave needs a mouth, however narrow");
        place.Require(paths.Count == 1, "falls into several parts; give each its own entry");
        // The trimmed outline joins the list, so among overlapping fixed pieces the earlier entry
        // keeps the ground.
        taken?.Add(paths[0]);

        var points = ClippingGrid.ToWorld(paths[0]);
        // Rounded before the points are taken from it, so that they are relative to the very
        // centre that gets stored.
        var centre = Rect.Enclosing([.. points]).Centre.Rounded();
        return (centre, [.. points.Select(point => (point - centre).Rounded())]);
    }

    /// <summary>To the thousandth, and never to minus zero.</summary>
    public static float Rounded(this float value) => (float)Math.Round(value, 3) + 0f;

    public static Vector2 Rounded(this Vector2 point) => new(point.X.Rounded(), point.Y.Rounded());

    private static Paths64 Region(Shape shape, Vector2 origin, Place place)
    {
        place.Require(
            shape is { Polygon: null, Spline: not null } or { Polygon: not null, Spline: null },
            "needs either a \"polygon\" or a \"spline\"");
        place.Require((shape.Polygon ?? shape.Spline)!.Length >= 3, "needs at least three points");
        // Offsets add up through the nesting: a part at 1,0 in a shape at 5,2 lies at 6,2.
        origin += shape.At;
        var outline = shape.Polygon?.Select(knot => knot.Position) ?? SplineShape.Outline(shape.Spline!);
        List<Vector2> points = [.. outline.Select(point => point + origin)];
        PathCalculator.RemoveIdenticalPointsFromPath(points);
        // Must come before the union, which would quietly resolve a crossing into separate loops.
        RequireSimple(points, place);

        var region = Clipper.Union([ClippingGrid.ToGrid(points)], FillRule.NonZero);
        // Additions come before cuts, so a minus part also bites into the plus parts.
        region = shape.Plus.Aggregate(region, (sum, part) =>
            Clipper.Union(sum, Region(part, origin, place), FillRule.NonZero));
        return shape.Minus.Aggregate(region, (rest, part) =>
            Clipper.Difference(rest, Region(part, origin, place), FillRule.NonZero));
    }

    private static void RequireSimple(List<Vector2> points, Place place)
    {
        for (var i = 0; i < points.Count; i++)
        {
            // Neighbouring edges share an end and would count as crossing, so they are skipped;
            // for edge 0 that includes the last one. With four points only edges 0 and 2, and 1
            // and 3, are compared.
            for (var j = i + 2; j < points.Count - (i == 0 ? 1 : 0); j++)
            {
                var (a, b, c, d) = (points[i], points[i + 1], points[j], points[(j + 1) % points.Count]);
                if (Intersection.IsIntersecting(a, b, c, d))
                {
                    var cross = Intersection.GetIntersection(a, b, c, d);
                    place.Require(false, $"crosses itself at {cross.X:0.##},{cross.Y:0.##}");
                }
            }
        }
    }
}
