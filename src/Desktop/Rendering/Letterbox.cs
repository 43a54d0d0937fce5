namespace Craterfall.Desktop.Rendering;

/// <summary>Where the game's screen lies in a window: as large as fits, centred. In pixels from the top left.</summary>
internal readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>Window pixels for each pixel of the game's screen.</summary>
    public float Scale => (float)Width / Screen.Width;

    public static Letterbox Within(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(int x, int y) =>
        new Vector2((float)(x - Left) / Width, 1 - ((float)(y - Top) / Height)) * Screen.Size;

    /// <summary>The window's pixels that show a part of the screen.</summary>
    public Xna.Rectangle ToWindow(Rect area)
    {
        var pixels = new Vector2(Width, Height);
        var min = Vector2.Round(Vector2.Clamp(area.Min / Screen.Size, Vector2.Zero, Vector2.One) * pixels);
        var max = Vector2.Round(Vector2.Clamp(area.Max / Screen.Size, Vector2.Zero, Vector2.One) * pixels);
        var size = max - min;
        return new Xna.Rectangle(Left + (int)min.X, Top + Height - (int)max.Y, (int)size.X, (int)size.Y);
    }
}
