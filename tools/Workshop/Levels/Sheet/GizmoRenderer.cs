/*
 * Paints each gizmo line as a thin white sprite, tinted and turned to lie along the line.
 */
using Craterfall.Play;

namespace Craterfall.Workshop;

/// <summary>Draws gizmos as lines of the same width at any zoom.</summary>
internal sealed class GizmoRenderer(Gizmos gizmos) : Renderer
{
    private const float HalfWidth = 1.2f;

    protected override void Draw(Painter painter)
    {
        foreach (var (from, to, color) in gizmos.Lines)
        {
            // The ends go through the view first, so zoom changes the length but not the width. A
            // line that spans (3, 4) on screen becomes a box 5 long and 2.4 wide, turned by about
            // 53 degrees.
            Vector2 start = Vector2.Transform(from, painter.View), way = Vector2.Transform(to, painter.View) - start;
            painter.ToScreen = Matrix3x2.CreateRotation(MathF.Atan2(way.Y, way.X)) * Matrix3x2.CreateTranslation(start);
            painter.Draw(
                Sprite.White,
                new Rect(new Vector2(0, -HalfWidth), new Vector2(way.Length(), HalfWidth)),
                color);
        }
    }
}
