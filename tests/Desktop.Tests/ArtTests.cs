/*
 * Checks the path from SVG art to atlas: that each file draws, that a sheet's cell is cut out
 * cleanly, how finely a sprite is rasterised and where the packer puts it. The packer is tested
 * with random sizes, the rest with fixed cases or the art folder itself.
 */
using Craterfall.Desktop.Art;
using Craterfall.Desktop.Rendering;
using CsCheck;
using Microsoft.Xna.Framework;
using Vector2 = System.Numerics.Vector2;

namespace Craterfall.Desktop.Tests;

public sealed class ArtTests
{
    /// <summary>
    /// Widths run past the 128 pixels of the atlas below, so some sizes can't fit; a list has at
    /// least one size.
    /// </summary>
    private static readonly Gen<List<(int, int)>> Sizes = Gen.Select(Gen.Int[1, 140], Gen.Int[1, 140]).List[1, 60];

    [Fact]
    public void EveryArtFileDrawsSomething()
    {
        using var runtime = new Runtime(new HeadlessHost(), new Blueprint());
        var folder = Content.FullPath("art");
        // A sprite's name is its path below the art folder without the extension: "a/b.svg" loads
        // as "a/b".
        var sprites = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Sprite.Load(Path.GetRelativePath(folder, file)[..^".svg".Length]))
            .ToList();

        Assert.NotEmpty(sprites);
        Assert.Empty(sprites.AsParallel().Where(sprite => Raster.Of(sprite, 64, 64).Pixels.All(pixel => pixel == 0)));
    }

    [Fact]
    public void CellOfASheetIsPremultipliedAndKeepsItsColourToTheRimOfEveryMipmap()
    {
        var cell = new Sprite
        {
            Name = "sheet#right",
            Svg = """
                <svg xmlns="http://www.w3.org/2000/svg" width="20" height="10">
                  <svg id="left" width="10" height="10"><rect width="10" height="10" fill="#00f"/></svg>
                  <svg id="right" x="10" width="10" height="10">
                    <rect width="10" height="10" fill="#f00" opacity="0.4"/>
                  </svg>
                </svg>
                """,
            Region = new Rect(new Vector2(10, 0), new Vector2(20, 10)),
        };

        var image = SpriteImage.Of(cell, scale: 2.5f, mostAtlasPixels: 1000);

        // The cell is 10 by 10, and 10 * 2.5 = 25.
        Assert.Equal(new Vector2(25), image.Content.Size);
        // Opacity 0.4 gives alpha 0.4 * 255 = 102 = 0x66, and premultiplied red is 0x66 too, in
        // the lowest byte. A single distinct value per level means that neither the blue neighbour
        // nor a transparent rim has bled in.
        Assert.All(image.Levels, level => Assert.Equal([0x66000066u], level.Pixels.Distinct()));
    }

    [Theory]
    [InlineData(128, 0.01f, 1, 1)] // Starting to scale in: ready for its natural size.
    [InlineData(128, 2, 2, 4)] // Never coarser than it is shown,
    [InlineData(128, float.PositiveInfinity, 8, 14)] // unless it would take more than a screenful or two.
    [InlineData(1440, 1, 1, 1)] // A backdrop gets no spare resolution.
    [InlineData(128, float.NaN, 1, 1)]
    public void SpriteIsRasterisedAboutAsFinelyAsItIsShown(int side, float magnification, float least, float most)
    {
        var sprite = new Sprite { Name = "square", Svg = "", Region = new Rect(Vector2.Zero, new Vector2(side)) };

        // The bounds in the data are for a window scale of 1, so they are halved here: 2 to 4
        // becomes 1 to 2.
        Assert.InRange(RasterScale.For(sprite, magnification, windowScale: 0.5f), least / 2, most / 2);
    }

    [Fact]
    public void PackedSpritesStayInsideTheAtlasAndOffEachOther() => Sizes.Sample(sizes =>
    {
        var packer = new ShelfPacker(128, 256);
        var placed = new List<Rectangle>();
        foreach (var (width, height) in sizes)
        {
            if (packer.Place(width, height) is var (x, y))
            {
                var area = new Rectangle(x, y, width, height);
                Assert.True(new Rectangle(0, 0, 128, 256).Contains(area));
                // Compared before the area is added, since it would intersect itself.
                Assert.DoesNotContain(placed, other => other.Intersects(area));
                placed.Add(area);
            }
        }

        // Heights end at 140, below the atlas's 256, so only width can keep a size out of an empty
        // atlas. Something is placed exactly when one size is at most 128 wide.
        Assert.Equal(sizes.Exists(size => size.Item1 <= 128), placed.Count > 0);
    });
}
