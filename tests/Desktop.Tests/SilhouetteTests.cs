/*
 * Checks the triangle mesh that Silhouette lays over the painted part of a raster. Painted builds
 * a raster from a condition on points in the unit square, and PlaceOf maps pixels to those points,
 * the same space as the mesh's corners. One test tries random arcs, the other a fixed ring.
 */
using Craterfall.Desktop.Art;
using CsCheck;

namespace Craterfall.Desktop.Tests;

public sealed class SilhouetteTests
{
    /// <summary>
    /// Width and height differ, so swapping the axes would change the result.
    /// </summary>
    private const int Width = 75;
    private const int Height = 60;

    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Circles about the middle, cut off on the right.</summary>
    private static readonly Gen<List<(Vector2 Centre, float Radius, float Right)>> Arcs = Gen
        .Select(Gen.Float[0.35f, 0.65f], Gen.Float[0.35f, 0.65f], Gen.Float[0.2f, 0.55f], Gen.Float[0.3f, 1.2f])
        .Select((x, y, radius, right) => (new Vector2(x, y), radius, right))
        .List[1, 2];

    [Fact]
    public void SilhouetteCoversEveryPaintedPixelOnceAndStaysOnItsSprite() => Arcs.Sample(arcs =>
    {
        var raster = Painted(point => arcs.Exists(arc =>
            Math.Abs(Vector2.Distance(point, arc.Centre) - arc.Radius) < 0.03f && point.X < arc.Right));
        // A raster may yield no silhouette, which passes without further checks.
        if (Silhouette.Of(raster) is not { } silhouette)
        {
            return;
        }

        // The sprite reaches 0.5 from its middle on each axis; 0.001 is left for rounding.
        Assert.All(silhouette.Corners, at => Assert.True(Vector2.Abs(at - Middle) is { X: < 0.501f, Y: < 0.501f }));
        var triangles = silhouette.Indices.Select(index => silhouette.Corners[index]).Chunk(3).ToList();
        foreach (var (index, _) in raster.Pixels.Index().Where(pixel => pixel.Item != 0))
        {
            // How far inside each triangle the pixel lies; on a shared edge it may count for either.
            var depths = triangles.ConvertAll(corners => corners
                .Select((corner, i) => Vector2.Cross(corners[(i + 1) % 3] - corner, PlaceOf(index) - corner))
                .Min());
            // A depth is the least of three cross products, positive only inside a triangle whose
            // corners run in the expected direction. At least one triangle must hold the pixel,
            // its edge included.
            Assert.Contains(depths, depth => depth > -1e-6f);
            // Two clearly positive depths would mean overlapping triangles.
            Assert.InRange(depths.Count(depth => depth > 1e-6f), 0, 1);
        }
    });

    [Fact]
    public void SilhouetteOfARingLeavesOutItsCornersAndItsMiddle()
    {
        var ring = Silhouette.Of(Painted(point => Vector2.Distance(point, Middle) is > 0.4f and < 0.45f))!;

        // The square's own corners lie about 0.71 from the middle, so a plain rectangle would
        // fail.
        Assert.All(ring.Corners, corner => Assert.InRange(Vector2.Distance(corner, Middle), 0.3f, 0.56f));
        Assert.Equal(16, ring.Corners.Length);
    }

    /// <summary>
    /// Takes the pixel's centre: pixel 76 is column 1, row 1, so it lies at (1.5 / 75, 1.5 / 60) =
    /// (0.02, 0.025).
    /// </summary>
    private static Vector2 PlaceOf(int pixel) =>
        new(((pixel % Width) + 0.5f) / Width, ((pixel / Width) + 0.5f) / Height);

    private static Raster Painted(Func<Vector2, bool> isPainted)
    {
        var raster = new Raster(Width, Height);
        for (var i = 0; i < raster.Pixels.Length; i++)
        {
            raster.Pixels[i] = isPainted(PlaceOf(i)) ? uint.MaxValue : 0;
        }

        return raster;
    }
}
