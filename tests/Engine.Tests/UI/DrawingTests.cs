/*
 * Draws a frame without a window and checks the draw list for order, colour and place, then checks
 * that a label fits its text into its room.
 */
namespace Craterfall.Engine.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void TheWorldIsDrawnFromBackToFrontAndTheCanvasOverIt()
    {
        using var game = new Sandbox();
        // Entities are added in the reverse of the order expected, canvas first and farthest
        // sprite last, so that order of adding can't pass for depth. Red values 1 to 3 mark the
        // expected places.
        var canvas = game.Add(new Entity("Canvas", new RectTransform()));
        canvas.Add(new Canvas());
        canvas.Add(new CanvasGroup { Alpha = 0.5f });
        canvas.Add(new Image { Color = new Color(3, 0, 0) });
        game.Add(new Camera { Size = 5 });
        game.Add(new SpriteRenderer { Sprite = Sprite.White, Color = new Color(2, 0, 0), Size = new Vector2(2) });
        game.Add(new SpriteRenderer { Sprite = Sprite.White, Color = new Color(1, 0, 0) })
            .Transform.Position = Vector3.UnitZ;
        var list = new DrawList();

        game.Runtime.Draw(list);

        Assert.Equal(
            [new Color(1, 0, 0), new Color(2, 0, 0), new Color(3, 0, 0, 0.5f)],
            list.Items.Select(item => list.Vertices[item.FirstVertex].Color));
        // The square is 2 units wide and centred, so its corner is 1 unit out, which is 108 pixels
        // at this camera size.
        var corner = list.Vertices[list.Items[1].FirstVertex].Position;
        Assert.True(Vector2.Distance(Screen.Centre - new Vector2(108), corner) < 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongTextStaysInsideItsLabel(bool wraps)
    {
        using var game = new Sandbox();
        var room = new Vector2(400, 200);
        var label = new Entity("Label", new RectTransform { SizeDelta = room })
            .Add(new Label { Text = "Try again after a while", Size = 48, Wraps = wraps });

        Assert.True(label.Extent.X <= room.X && label.Extent.Y <= room.Y);
        // Wrapped text fits at its full size; on a single line it has to shrink.
        Assert.Equal(wraps, label.FittedSize == label.Size);
    }
}
