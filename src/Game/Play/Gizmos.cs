/*
 * Stores coloured line segments and breaks every other shape down into them, so a reader needs
 * only the Lines list.
 */
namespace Craterfall.Play;

/// <summary>Collects the lines of a designer's picture, in world coordinates.</summary>
public sealed class Gizmos
{
    public static Color Red => new(1, 0, 0);

    public List<(Vector2 From, Vector2 To, Color Color)> Lines { get; } = [];

    public void Line(Vector2 from, Vector2 to, Color color) => Lines.Add((from, to, color));

    public void Outline(IReadOnlyList<Vector2> points, Color color)
    {
        for (var i = 0; i < points.Count; i++)
        {
            // The remainder joins the last point to the first; an empty list adds nothing.
            Line(points[i], points[(i + 1) % points.Count], color);
        }
    }

    public void Box(Rect box, Color color) => Outline(box.Corners(), color);

    /// <summary>
    /// 48 steps of 7.5 degrees make one full turn.
    /// </summary>
    public void Circle(Vector2 centre, float radius, Color color) =>
        Outline([.. Enumerable.Range(0, 48).Select(i => centre + (Angles.ToDirection(i * 7.5f) * radius))], color);
}
