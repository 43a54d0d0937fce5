namespace Craterfall.Engine;

/// <summary>One direction of a tiled sprite: a rim cell, the repeats of the middle, and a rim cell.</summary>
/// <param name="length">To be filled, in world units.</param>
/// <param name="pixels">The sprite's size this way.</param>
/// <param name="low">The first rim, in pixels.</param>
/// <param name="high">The last rim, in pixels.</param>
/// <param name="pixelsPerUnit">The sprite's.</param>
internal readonly struct TiledAxis(float length, float pixels, float low, float high, float pixelsPerUnit)
{
    public int Cells => Repeats + 2;

    /// <summary>Units for each pixel of the rims, which shrink where they would not fit.</summary>
    private float RimScale => Math.Min(1 / pixelsPerUnit, length / Math.Max(low + high, 1));

    private float Middle => length - ((low + high) * RimScale);

    private int Repeats => Math.Max(1, (int)MathF.Round(Middle * pixelsPerUnit / (pixels - low - high)));

    public (float From, float To, float FromUv, float ToUv) this[int cell] =>
        cell == 0 ? (0, Seam(0), 0, low / pixels)
        : cell > Repeats ? (Seam(Repeats), length, 1 - (high / pixels), 1)
        : (Seam(cell - 1), Seam(cell), low / pixels, 1 - (high / pixels));

    private float Seam(int repeat) => (low * RimScale) + (Middle * repeat / Repeats);
}
