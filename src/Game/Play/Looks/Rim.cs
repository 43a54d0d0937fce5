/*
 * Lays two ribbons along the closed outline: first the coloured band that reaches inwards, then
 * the line itself, centred on the edge. Band chooses colour and width from the cut flag and the
 * normal, and the contour's room limits the depth, so that bands from facing edges do not run into
 * each other.
 */
namespace Looks;

/// <summary>A shape's outline, feathered to look smooth, with a band of light, shade or fresh earth inside.</summary>
public sealed class Rim : Dressing
{
    private const float HalfLine = 0.018f;
    private const float Feather = 0.016f;
    private const float CutWidth = 0.17f;

    private static readonly Vector2 ToLight = Angles.ToDirection(115);

    [Design] public required RimStyle _style;

    protected override void Build(Contour contour, StripMesh strips)
    {
        // The first point is repeated at the end to close the ring.
        var points = contour.Points.Append(contour.Points[0]).ToList();
        foreach (var point in points)
        {
            var (color, width) = Band(point);
            var depth = Math.Min(width, contour.RoomBehind(point));
            strips.Add(point.At(0, color), point.At(-depth, color), point.At(-depth - Feather, color.WithAlpha(0)));
        }

        // The line has four points to a section, not three, so this ribbon must end first.
        strips.EndRibbon();
        var (line, clear) = (_style.Line, _style.Line.WithAlpha(0));
        foreach (var point in points)
        {
            strips.Add(
                point.At(HalfLine + Feather, clear),
                point.At(HalfLine, line),
                point.At(-HalfLine, line),
                point.At(-HalfLine - Feather, clear));
        }
    }

    private (Color Color, float Width) Band(EdgePoint point)
    {
        if (point.IsCut)
        {
            return (_style.Cut, CutWidth);
        }

        // Both bands thin out towards the place where they meet.
        var light = Vector2.Dot(point.Normal, ToLight);
        // A dot product of -0.25 gives half the style's width, and 0.25 gives 0.3 of it.
        return light > 0
            ? (_style.Light, _style.Width * MathF.Sqrt(light) * 0.6f)
            : (_style.Shade, _style.Width * MathF.Sqrt(-light));
    }
}
