namespace Craterfall.Engine;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Design]
    public Sprite? Sprite { get; set; }

    /// <summary>When set, the sprite fills this size round the object's position, and its sliced rim keeps its own.</summary>
    [Design]
    public Vector2? Size { get; set; }

    [Design]
    public bool IsAdditive { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        painter.IsAdditive = IsAdditive;
        if (Size is { } size)
        {
            painter.DrawSliced(Sprite, Rect.Around(Vector2.Zero, size), Color, 1 / Sprite.PixelsPerUnit);
        }
        else
        {
            painter.Draw(Sprite, Color);
        }
    }
}
