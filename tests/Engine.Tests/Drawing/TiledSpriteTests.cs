/*
 * Checks the quads that a tiled SpriteRenderer puts into a DrawList, for sizes both larger and
 * smaller than one tile.
 */
namespace Craterfall.Engine.Tests;

public sealed class TiledSpriteTests
{
    [Theory]
    [InlineData(3.3f, 0.7f)]
    [InlineData(0.5f, 4f)]
    [InlineData(0.1f, 0.1f)]
    public void TiledSpriteFillsItsSizeWithoutGapsOrLongStretches(float width, float height)
    {
        using var game = new Sandbox();
        game.Add(new Camera { Size = 5.4f });
        game.Add(new SpriteRenderer { Sprite = Sprite.Load("world/stone"), Size = new(width, height), IsTiled = true });
        var frame = new DrawList();

        game.Runtime.Draw(frame);

        // Four vertices make a quad, and the first and last are opposite corners.
        var cells = frame.Vertices.Chunk(4).Select(quad => quad[3].Position - quad[0].Position).ToList();
        // One unit is 100 pixels under this camera, so 3.3 x 0.7 must cover 23,100 square pixels
        // in total.
        Assert.Equal(width * height * 100 * 100, cells.Sum(cell => Math.Abs(cell.X * cell.Y)), tolerance: 1);
        Assert.All(cells, cell => Assert.True(cell is { X: < 150, Y: < 75 }, $"{cell}"));
    }
}
