using Craterfall.Desktop.Art;
using Microsoft.Xna.Framework.Graphics;

namespace Craterfall.Desktop.Rendering;

/// <summary>
/// Keeps a texture for every sprite on show. New sprites are rasterised side by side before their first frame; one
/// that has outgrown its texture is drawn from the old one while a finer one is made in the background.
/// </summary>
internal sealed class SpriteTextures(GraphicsDevice device, float windowScale) : IDisposable
{
    /// <summary>How far a sprite may outgrow its texture.</summary>
    private const float Tolerance = 1.15f;

    private readonly TextureStore _store = new(device, 4096, windowScale < 0.9f ? 2048 : 4096);
    private readonly Dictionary<Sprite, Entry> _entries = [];
    private readonly List<Entry> _shown = [];
    private long _frame;

    /// <summary>The window's scale that the atlas was sized for.</summary>
    public float WindowScale => windowScale;

    public TextureRegion this[Sprite sprite] => _entries[sprite].Region!;

    /// <summary>Makes sure that every sprite of the frame has a texture.</summary>
    public void Prepare(DrawList list, float scale, bool waitForFiner)
    {
        MakeRoom(scale);
        _frame++;
        _shown.Clear();
        foreach (var item in list.Items)
        {
            Note(item);
        }

        foreach (var entry in _shown)
        {
            entry.Require(RasterScale.For(entry.Sprite, entry.Magnification, scale));
        }

        foreach (var entry in _shown)
        {
            if (entry.Coming is { } coming && (coming.IsCompleted || entry.Region is null || waitForFiner))
            {
                Upload(entry, coming.GetAwaiter().GetResult());
            }
        }
    }

    /// <summary>Drops the tiles and large pictures that the last frame did not show.</summary>
    public void ReleaseUnused() => Forget(entry => entry.LastShown < _frame && HasOwnTexture(entry));

    public void Dispose()
    {
        Forget(_ => true);
        _store.Dispose();
    }

    private void Note(in DrawItem item)
    {
        if (!_entries.TryGetValue(item.Sprite, out var entry))
        {
            _entries[item.Sprite] = entry = new Entry(item.Sprite);
        }

        if (entry.LastShown != _frame)
        {
            (entry.LastShown, entry.Magnification) = (_frame, 0);
            _shown.Add(entry);
        }

        entry.Magnification = Math.Max(entry.Magnification, item.Magnification);
    }

    private void Upload(Entry entry, SpriteImage image)
    {
        if (entry.Region is null && SvgPictures.Of(entry.Sprite.Svg) is null)
        {
            Log.Exception(new ContentException($"art/{entry.Sprite.Name.Split('#')[0]}.svg", "it cannot be drawn"));
        }

        _store.Remove(entry.Region);
        (entry.Region, entry.Scale, entry.Coming) = (_store.Add(image), image.Scale, null);
    }

    private void MakeRoom(float scale)
    {
        const int MostIdleScreens = 5;
        float idle = 0, busy = 0;
        foreach (var entry in _entries.Values)
        {
            var pixels = entry.Region?.Pixels ?? 0;
            idle += entry.LastShown < _frame && HasOwnTexture(entry) ? pixels : 0;
            busy += entry.LastShown == _frame && !HasOwnTexture(entry) ? pixels : 0;
        }

        // Starting the atlas afresh helps only if what is on show leaves room to spare.
        if (_store.HasOverflowed && busy < _store.AtlasPixels / 2f)
        {
            Forget(entry => !entry.Sprite.IsTile);
            _store.EmptyAtlas();
        }
        else if (idle > MostIdleScreens * Screen.Width * Screen.Height * Math.Min(scale * scale, 1))
        {
            ReleaseUnused();
        }
    }

    private bool HasOwnTexture(Entry entry) => entry.Region is { } region && !_store.IsInAtlas(region);

    private void Forget(Func<Entry, bool> isUnwanted)
    {
        foreach (var entry in _entries.Values.Where(isUnwanted))
        {
            _store.Remove(entry.Region);
            _entries.Remove(entry.Sprite);
        }
    }

    private sealed class Entry(Sprite sprite)
    {
        public Sprite Sprite => sprite;

        public long LastShown { get; set; }

        /// <summary>The largest at which the last frame showed it.</summary>
        public float Magnification { get; set; }

        public TextureRegion? Region { get; set; }

        public float Scale { get; set; }

        public Task<SpriteImage>? Coming { get; set; }

        public void Require(float scale)
        {
            if (scale > Scale * Tolerance)
            {
                Coming ??= Rasterise(scale);
            }
        }

        private Task<SpriteImage> Rasterise(float scale) => Task.Run(() => SpriteImage.Of(sprite, scale));
    }
}
