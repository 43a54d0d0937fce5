/*
 * Sends pointer input to a button and checks that a click counts when press and release both reach
 * it and nothing interferes. AddButton builds the screen, and its click handler raises _clicks,
 * which the tests compare with the button's own state.
 */
namespace Craterfall.Engine.Tests;

public sealed class PointerTests
{
    /// <summary>
    /// Repeats the anchor and offset that AddButton uses, so the two must change together.
    /// </summary>
    private static readonly Vector2 OnButton = new(Screen.Width - 150, Screen.Height - 100);

    private int _clicks;

    /// <summary>
    /// The wording is input, not just a label: the test picks its set-up by how these strings begin
    /// and end, or by the whole text.
    /// </summary>
    public static TheoryData<string, bool> Obstacles => new()
    {
        { "nothing", true },
        { "an overlay", false },
        { "an overlay that is switched off", true },
        { "an overlay that lets the pointer through", true },
        { "a locked group", false },
        { "a clip that hides it", false },
    };

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void AQuickClickReachesTheButtonUnlessSomethingIsInTheWay(string obstacle, bool reaches)
    {
        using var game = new Sandbox();
        var button = AddButton(game);
        var screen = button.Transform.Parent!.Entity;
        if (obstacle.StartsWith("an overlay"))
        {
            var overlay = game.Add(new Entity("Overlay", new RectTransform()));
            overlay.Add(new Canvas { SortOrder = 1, Enabled = !obstacle.EndsWith("off") });
            overlay.Add(new CanvasGroup { BlocksPointer = !obstacle.EndsWith("through") });
            overlay.Add(new Image { BlocksPointer = true });
        }

        // Added for every row, but locked in one, so the other rows also show that an open group
        // lets clicks pass.
        screen.Add(new CanvasGroup { Interactable = obstacle != "a locked group" });
        if (obstacle == "a clip that hides it")
        {
            var window = screen.AddChild(new Entity("Window", new RectTransform { SizeDelta = new Vector2(100) }));
            window.Add(new RectClip());
            // Moving the button under the window puts it within reach of the clip.
            button.Transform.SetParent(window.Transform);
        }

        game.Click(OnButton);

        // IsTappable has to agree with what the real click did.
        Assert.Equal((reaches, reaches ? 1 : 0), (button.IsTappable, _clicks));
    }

    /// <summary>
    /// The release happens 500 away from the button on both axes. The cancel stays on the button,
    /// so there its kind alone must prevent the click.
    /// </summary>
    [Theory]
    [InlineData(InputKind.Up, 500)]
    [InlineData(InputKind.Cancel, 0)]
    public void APressThatEndsElsewhereOrIsLostClicksNothing(InputKind end, float distance)
    {
        using var game = new Sandbox();
        var button = AddButton(game);
        game.Host.Send(new InputEvent(InputKind.Down, OnButton));
        // The press needs a tick of its own, so that IsPressed can be seen before the end arrives.
        game.Tick();
        Assert.True(button.IsPressed);

        game.Host.Send(new InputEvent(end, OnButton - new Vector2(distance)));
        game.Tick();

        Assert.Equal((false, 0), (button.IsPressed, _clicks));
    }

    private Button AddButton(Sandbox game)
    {
        var screen = new Entity("Screen", new RectTransform());
        screen.Add(new Canvas());
        var corner =
            new RectTransform { Anchor = Vector2.One, AnchoredPosition = new(-150, -100), SizeDelta = new(200, 100) };
        var button = screen.AddChild(new Entity("Button", corner)).Add(new Button { OnClick = new(() => _clicks++) });
        // The button has no image of its own; this stretched child is what the pointer hits.
        button.Entity.AddChild(new Entity("Face", RectTransform.Stretched())).Add(new Image { BlocksPointer = true });
        game.Add(screen);
        return button;
    }
}
