using Craterfall.Desktop.Art;
using Microsoft.Xna.Framework.Graphics;

namespace Craterfall.Desktop.Rendering;

/// <summary>
/// Keeps a texture for every sprite on show. New sprites are rasterised side by side before their first frame; one
/// that has outgrown its texture is drawn from the old one while a finer one is made in the background.
/// </summary>
internal sealed class SpriteTextures(GraphicsDevice device, float windowScale) : IDisposable
{
    private const int AtlasWidth = 4096;

    /// <summary>How many screenfuls of tiles and large pictures are kept while they are not shown.</summary>
    private const int MostIdleScreens = 4;

    // The atlas holds about seven screenfuls.
    private readonly TextureStore _store =
        new(device, AtlasWidth, Math.Clamp(256 * (int)MathF.Round(14 * windowScale * windowScale), 1024, AtlasWidth));

    private readonly Dictionary<Sprite, SpriteTexture> _entries = [];
    private readonly List<SpriteTexture> _shown = [];
    private long _frame;

    /// <summary>The window's scale that the atlas was sized for.</summary>
    public float WindowScale => windowScale;

    public TextureRegion this[Sprite sprite] => _entries[sprite].Region!;

    /// <summary>Gives every sprite of the frame a texture, and works ahead on the expected ones.</summary>
    public void Prepare(DrawList list, Dictionary<Sprite, float> expected, float scale, bool waitForFiner)
    {
        MakeRoom(scale);
        _frame++;
        _shown.Clear();
        foreach (var item in list.Items)
        {
            Note(item.Sprite, item.Magnification);
        }

        var needed = _shown.Count;
        foreach (var (sprite, magnification) in expected)
        {
            Note(sprite, magnification);
        }

        foreach (var entry in _shown)
        {
            entry.OrderImageIfNeeded(scale);
        }

        for (var i = 0; i < _shown.Count; i++)
        {
            var entry = _shown[i];
            var mustWait = i < needed && (entry.Region is null || waitForFiner);
            if (entry.Coming is { } coming && (coming.IsCompleted || mustWait))
            {
                Upload(entry, coming.GetAwaiter().GetResult());
            }
        }
    }

    /// <summary>
    /// For a moment when a slow frame goes unnoticed: better to empty the atlas now than in mid-level.
    /// </summary>
    public void ReleaseUnused()
    {
        ForgetIdleTextures();
        if (_store.AtlasFullness > 0.75f)
        {
            EmptyAtlas();
        }
    }

    public void Dispose()
    {
        Forget(_ => true);
        _store.Dispose();
    }

    private void Note(Sprite sprite, float magnification)
    {
        if (!_entries.TryGetValue(sprite, out var entry))
        {
            _entries[sprite] = entry = new SpriteTexture(sprite, mostAtlasPixels: _store.AtlasPixels / 48);
        }

        if (entry.LastShown != _frame)
        {
            (entry.LastShown, entry.Magnification) = (_frame, 0);
            _shown.Add(entry);
        }

        entry.Magnification = Math.Max(entry.Magnification, magnification);
    }

    private void Upload(SpriteTexture entry, SpriteImage image)
    {
        if (entry.Region is null && SvgPictures.Of(entry.Sprite.Svg) is null)
        {
            Log.Exception(new ContentException($"art/{entry.Sprite.Name.Split('#')[0]}.svg", "it cannot be drawn"));
        }

        _store.Remove(entry.Region);
        entry.Replace(image, _store.Add(image));
    }

    private void MakeRoom(float scale)
    {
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
            EmptyAtlas();
        }
        else if (idle > MostIdleScreens * Screen.Width * Screen.Height * Math.Min(scale * scale, 1))
        {
            ForgetIdleTextures();
        }
    }

    private void EmptyAtlas()
    {
        Forget(entry => entry.SuitsAtlas);
        _store.EmptyAtlas();
    }

    private void ForgetIdleTextures() => Forget(entry => entry.LastShown < _frame && HasOwnTexture(entry));

    private bool HasOwnTexture(SpriteTexture entry) => entry.Region is { } region && !_store.IsInAtlas(region);

    private void Forget(Func<SpriteTexture, bool> isUnwanted)
    {
        foreach (var entry in _entries.Values.Where(isUnwanted))
        {
            _store.Remove(entry.Region);
            _entries.Remove(entry.Sprite);
        }
    }
}
