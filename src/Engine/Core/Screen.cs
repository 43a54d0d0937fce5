namespace Craterfall.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: pixels from the bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;
}
