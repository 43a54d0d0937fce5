namespace Craterfall.Desktop.Rendering;

/// <summary>Finds room for rectangles in a fixed area, side by side on shelves of about their own height.</summary>
internal sealed class ShelfPacker(int areaWidth, int areaHeight)
{
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _bottom;

    /// <summary>The share of the area that has been given to shelves.</summary>
    public float Fullness => (float)_bottom / areaHeight;

    public (int X, int Y)? Place(int width, int height)
    {
        var best = -1;
        foreach (var (index, shelf) in _shelves.Index())
        {
            var fits = shelf.Height >= height && shelf.Used + width <= areaWidth;
            if (fits && (best < 0 || shelf.Height < _shelves[best].Height))
            {
                best = index;
            }
        }

        var isWasteful = best < 0 || _shelves[best].Height > height * 3 / 2;
        if (isWasteful && width <= areaWidth && _bottom + height <= areaHeight)
        {
            best = _shelves.Count;
            _shelves.Add((_bottom, height, 0));
            _bottom += height;
        }

        if (best < 0)
        {
            return null;
        }

        var chosen = _shelves[best];
        _shelves[best] = chosen with { Used = chosen.Used + width };
        return (chosen.Used, chosen.Top);
    }
}
