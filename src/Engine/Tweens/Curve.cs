namespace Craterfall.Engine;

/// <summary>A value over time: straight lines between keys (x time, y value), level outside them.</summary>
public sealed class Curve(params Vector2[] keys)
{
    public static Curve Linear => new(Vector2.Zero, Vector2.One);

    public IReadOnlyList<Vector2> Keys => keys;

    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.X)
            {
                return time <= from.X ? from.Y : float.Lerp(from.Y, to.Y, (time - from.X) / (to.X - from.X));
            }
        }

        return keys[^1].Y;
    }
}
