/*
 * Draws a thin white quad, tinted with the renderer's colour, between each pair of neighbouring
 * points; fewer than two points draw nothing.
 */
namespace Craterfall.Engine;

/// <summary>Shows a line through points of the world, wherever its object is.</summary>
public sealed class LineRenderer : Renderer
{
    private const float Width = 0.05f;

    [Design]
    public Vector2[] Points { get; set; } = [];

    protected internal override void Draw(Painter painter)
    {
        for (var i = 1; i < Points.Length; i++)
        {
            var step = Points[i] - Points[i - 1];
            // Lays the x axis along the step from the earlier point; View stands in for the
            // object's own frame.
            painter.ToScreen = Matrix3x2.CreateRotation(MathF.Atan2(step.Y, step.X)) *
                Matrix3x2.CreateTranslation(Points[i - 1]) * painter.View;
            painter.Draw(
                Sprite.White, new Rect(new Vector2(0, -Width / 2), new Vector2(step.Length(), Width / 2)), Color);
        }
    }
}
