using Craterfall.Desktop.Art;
using Microsoft.Xna.Framework.Graphics;

namespace Craterfall.Desktop.Rendering;

/// <summary>Puts images on the graphics card: small ones into one atlas, so that they share a draw call.</summary>
internal sealed class TextureStore(GraphicsDevice device, int atlasWidth, int atlasHeight) : IDisposable
{
    private readonly Texture2D _atlas = new(device, atlasWidth, atlasHeight, mipmap: true, SurfaceFormat.Color);
    private ShelfPacker _packer = new(atlasWidth, atlasHeight);

    /// <summary>Whether an image that suited the atlas found no room there, and got a texture of its own.</summary>
    public bool HasOverflowed { get; private set; }

    public float AtlasFullness => _packer.Fullness;

    public int AtlasPixels => atlasWidth * atlasHeight;

    public bool IsInAtlas(TextureRegion region) => region.Texture == _atlas;

    public TextureRegion Add(SpriteImage image)
    {
        var (width, height) = (image.Levels[0].Width, image.Levels[0].Height);
        var place = image.SuitsAtlas ? _packer.Place(width, height) : null;
        HasOverflowed |= image.SuitsAtlas && place is null;
        var texture = place is null ? new Texture2D(device, width, height, mipmap: true, SurfaceFormat.Color) : _atlas;
        var (x, y) = place ?? (0, 0);
        foreach (var (level, raster) in image.Levels.Index())
        {
            var area = new Xna.Rectangle(x >> level, y >> level, raster.Width, raster.Height);
            texture.SetData(level, area, raster.Pixels, 0, raster.Pixels.Length);
        }

        var size = new Vector2(texture.Width, texture.Height);
        var corner = new Vector2(x, y) + image.Content.Min;
        return new TextureRegion(texture, corner / size, image.Content.Size / size, image.IsOpaque, image.Silhouette);
    }

    /// <summary>Room in the atlas comes back only with <see cref="EmptyAtlas"/>.</summary>
    public void Remove(TextureRegion? region)
    {
        if (region is not null && !IsInAtlas(region))
        {
            region.Texture.Dispose();
        }
    }

    public void EmptyAtlas() => (_packer, HasOverflowed) = (new ShelfPacker(atlasWidth, atlasHeight), false);

    public void Dispose() => _atlas.Dispose();
}
