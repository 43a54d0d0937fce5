using Craterfall.Desktop.Art;

namespace Craterfall.Desktop.Rendering;

/// <summary>One sprite's place on the graphics card, and the image that is on its way there.</summary>
internal sealed class SpriteTexture(Sprite sprite, int mostAtlasPixels)
{
    /// <summary>How far a sprite may outgrow its texture.</summary>
    private const float Tolerance = 1.15f;

    /// <summary>What has grown tends to go on growing, and every step leaves an old image in the atlas.</summary>
    private const float Headroom = 1.35f;

    /// <summary>Art this small has no detail to gain from a texture of its own, which would cost draw calls.</summary>
    private const float SmallArtPixels = 128 * 128;

    private float _scale;

    public Sprite Sprite => sprite;

    public long LastShown { get; set; }

    /// <summary>The largest at which that frame showed it.</summary>
    public float Magnification { get; set; }

    public TextureRegion? Region { get; private set; }

    public bool SuitsAtlas { get; private set; }

    public Task<SpriteImage>? Coming { get; private set; }

    public void OrderImageIfNeeded(float windowScale)
    {
        if (Coming is null && ScaleFor(Magnification, windowScale) > _scale * Tolerance)
        {
            Coming = Rasterise(ScaleFor(Magnification * (SuitsAtlas ? Headroom : 1), windowScale));
        }
    }

    public void Replace(SpriteImage image, TextureRegion region) =>
        (Region, SuitsAtlas, _scale, Coming) = (region, image.SuitsAtlas, image.Scale, null);

    private float ScaleFor(float magnification, float windowScale)
    {
        var (scale, pixels) = (RasterScale.For(sprite, magnification, windowScale), sprite.Size.X * sprite.Size.Y);
        return pixels <= SmallArtPixels ? Math.Min(scale, MathF.Sqrt(mostAtlasPixels / pixels) * 0.99f) : scale;
    }

    private Task<SpriteImage> Rasterise(float scale) => Task.Run(() => SpriteImage.Of(sprite, scale, mostAtlasPixels));
}
