using Clipper2Lib;

namespace Destructible;

/// <summary>Outlines are clipped in whole thousandths of a unit, where the result is exact.</summary>
public static class ClippingGrid
{
    public const float Scale = 1000f;

    public static Path64 ToGrid(IEnumerable<Vector2> outline) =>
        new(Array.ConvertAll([.. outline], point => new Point64(ToGrid(point.X), ToGrid(point.Y))));

    public static List<Vector2> ToWorld(Path64 path) => path.ConvertAll(point => new Vector2(point.X, point.Y) / Scale);

    private static long ToGrid(float value) => (long)Math.Round((double)(value * Scale), MidpointRounding.AwayFromZero);
}
