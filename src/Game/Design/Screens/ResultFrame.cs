using UI.Components;
using UI.Screens;

namespace Craterfall.Design;

/// <summary>What the win and lose screens share: a banner, and an emblem in turning rays over a verdict.</summary>
internal sealed class ResultFrame
{
    private readonly Entity _root;
    private readonly Entity _rays;

    public ResultFrame(string name, string emblem, string ribbon, string verdict, Color light, float y, float width)
    {
        _root = Elements.NewCanvas(name, CanvasOrder.Result).Entity;
        _root.Add(new CanvasGroup());
        Content = _root.AddElement("Content", Box.Fill());

        // Only the middle is covered, so that the hero can be seen cheering or sulking at the side.
        var backdrop = Content.AddBackdrop();
        backdrop.Color = Palette.Dusk.WithAlpha(0.1f);
        Backdrop = backdrop.Entity;
        Backdrop.AddImage("ui/banner", new Box(0, 0, width, 1120));

        Header = Content.AddElement("Header", new Box(0, y, 0));
        Header.AddImage("ui/glow", new Box(0, 150, width * 0.8f), light);
        _rays = Header.AddImage("ui/rays", new Box(0, 150, width - 60), light).Entity;
        Header.AddImage(emblem, new Box(0, 212, 480, 330));
        var plate = Header.AddImage("ui/panel/dark", new Box(0, -62, 340, 110)).Entity;
        LevelText = plate.AddLabel("", 42, Box.Fill(24, 36, 24, 8), Palette.Cream);
        Header.AddRibbon(ribbon, verdict, new Box(0, 0, 820, 144));
    }

    public Entity Content { get; }

    public Entity Backdrop { get; }

    public Entity Header { get; }

    public Label LevelText { get; }

    /// <summary>Puts the screen on the frame, and returns the root.</summary>
    public Entity Finish(BaseScreen screen)
    {
        _root.Add(screen);
        _root.Add(new AutoPlayAnimItem { _baseScreen = screen, _animArray = [_rays.Spin(30).OnDemand()] });

        // Play can go on at once behind a screen that is fading out, so the next press belongs to the joystick.
        var group = Content.Add(new CanvasGroup());
        screen.OnShowStarted += () => group.BlocksPointer = true;
        screen.OnHideStarted += () => group.BlocksPointer = false;
        return _root;
    }
}
