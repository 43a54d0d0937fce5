namespace Craterfall.Engine;

/// <summary>Shows a sprite, or a plain colour without one. A sliced sprite keeps its rim.</summary>
public class Image : Graphic
{
    [Design]
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle, in place of stretching it.</summary>
    [Design]
    public bool PreservesAspect { get; set; }

    /// <summary>What is drawn now.</summary>
    protected virtual Sprite? ShownSprite => Sprite;

    protected internal override void Draw(Painter painter)
    {
        var (sprite, rect) = (ShownSprite ?? Sprite.White, RectTransform.Rect);
        if (PreservesAspect)
        {
            var fit = rect.Size / sprite.Size;
            painter.Draw(sprite, Rect.Around(rect.Centre, sprite.Size * Math.Min(fit.X, fit.Y)), Color);
        }
        else if (sprite.Slice != Vector4.Zero)
        {
            painter.DrawSliced(sprite, rect, Color, unitsPerPixel: 1);
        }
        else
        {
            painter.Draw(sprite, rect, Color);
        }
    }
}
