namespace Craterfall.Desktop.Art;

/// <summary>Chooses how many texture pixels an art pixel gets.</summary>
internal static class RasterScale
{
    /// <summary>A sprite rarely lies on the pixel grid; spare resolution keeps filtering from blurring it.</summary>
    private const float Oversampling = 1.5f;

    /// <summary>The most that one sprite may take, in screenfuls.</summary>
    private const float MostScreens = 1.5f;
    private const float LongestSide = 4096;

    /// <param name="sprite">What is shown.</param>
    /// <param name="magnification">Screen pixels for each art pixel.</param>
    /// <param name="windowScale">Window pixels for each screen pixel.</param>
    public static float For(Sprite sprite, float magnification, float windowScale)
    {
        if (sprite == Sprite.White)
        {
            return 1;
        }

        // The magnification at which the sprite has as many pixels as the screen.
        var screenful = MathF.Sqrt(Screen.Width * Screen.Height / (sprite.Size.X * sprite.Size.Y));
        var wanted = Math.Max(magnification, Math.Min(magnification * Oversampling, screenful * 0.75f));

        // What grows from nothing is about to be seen at its natural size, so it starts there.
        var natural = Math.Min(1, 100 / sprite.PixelsPerUnit);
        var scale = Math.Min(Math.Max(float.IsNaN(wanted) ? 0 : wanted, natural), screenful * MathF.Sqrt(MostScreens));
        return Math.Min(scale * windowScale, LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
    }
}
