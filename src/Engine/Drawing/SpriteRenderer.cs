namespace Craterfall.Engine;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Design]
    public Sprite? Sprite { get; set; }

    /// <summary>
    /// When set, the sprite fills this size round the object's position, and its sliced rim keeps its own.
    /// </summary>
    [Design]
    public Vector2? Size { get; set; }

    /// <summary>Whether a <see cref="Size"/> repeats the sprite's middle, in place of stretching it.</summary>
    [Design]
    public bool IsTiled { get; set; }

    /// <summary>Whether it covers the screen wherever the camera is, as a far background does.</summary>
    [Design]
    public bool FillsScreen { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        if (FillsScreen)
        {
            painter.ToScreen = Matrix3x2.Identity;
            painter.Draw(Sprite, new Rect(Vector2.Zero, Screen.Size), Color);
        }
        else if (Size is { } tiled && IsTiled)
        {
            painter.DrawTiled(Sprite, Rect.Around(Vector2.Zero, tiled), Color);
        }
        else if (Size is { } size)
        {
            painter.DrawSliced(Sprite, Rect.Around(Vector2.Zero, size), Color, 1 / Sprite.PixelsPerUnit);
        }
        else
        {
            painter.Draw(Sprite, Color);
        }
    }
}
