namespace Craterfall.Desktop.Art;

/// <summary>A sprite rasterised at one scale, ready to become a texture or a part of one.</summary>
/// <param name="Scale">Texture pixels for each art pixel.</param>
/// <param name="Levels">The full size first, then its mipmaps.</param>
/// <param name="Content">The sprite's own pixels in the first level, without the margin.</param>
internal sealed record SpriteImage(float Scale, Raster[] Levels, Rect Content)
{
    public const int LevelCount = 4;

    /// <summary>
    /// Sizes are multiples of this, so that no pixel of the last level belongs to two neighbours in an atlas.
    /// </summary>
    private const int Block = 1 << (LevelCount - 1);
    private const int Margin = Block / 2;

    /// <summary>Whether it is small enough, and has the margin, to lie among others in an atlas.</summary>
    public bool SuitsAtlas => Content.Min != Vector2.Zero;

    /// <summary>Never said of an image for the atlas, which is better off in a shared draw call.</summary>
    public bool IsOpaque { get; private init; }

    public Silhouette? Silhouette { get; private init; }

    public static SpriteImage Of(Sprite sprite, float scale, int mostAtlasPixels)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        if (sprite.IsTile || width * height > mostAtlasPixels)
        {
            var whole = Raster.Of(sprite, InBlocks(width), InBlocks(height));
            var all = new Rect(Vector2.Zero, new Vector2(whole.Width, whole.Height));
            return new SpriteImage(scale, WithMipmaps(whole), all) { IsOpaque = whole.IsOpaque };
        }

        var raster = Raster.Of(sprite, width, height);
        var padded = raster.Padded(Margin, InBlocks(width + Block), InBlocks(height + Block));
        return new SpriteImage(scale, WithMipmaps(padded), new Rect(new Vector2(Margin), new Vector2(Margin) + size))
        {
            Silhouette = Silhouette.Of(raster),
        };
    }

    private static int InBlocks(int pixels) => (pixels + Block - 1) / Block * Block;

    private static Raster[] WithMipmaps(Raster full)
    {
        var levels = new Raster[LevelCount];
        levels[0] = full;
        for (var level = 1; level < LevelCount; level++)
        {
            levels[level] = levels[level - 1].Halved();
        }

        return levels;
    }
}
