using UI.Components;

namespace Craterfall.Design;

/// <summary>The larger pieces that screens share.</summary>
public static class Widgets
{
    /// <summary>A title on a ribbon, whose colour is one of "ui/ribbon". It is drawn for a box 144 high.</summary>
    public static Label AddRibbon(this Entity parent, string colour, string title, Box box) =>
        parent.AddImage($"ui/ribbon/{colour}", box).Entity.AddLabel(title, 64, Box.Fill(92, 16, 92, 46));

    /// <summary>
    /// A backdrop and a framed panel, whose colour is one of "ui/panel", with a title and a "closeButton" that
    /// disables the canvas. Content keeps 56 clear of the panel's sides and bottom, and 110 of its top.
    /// </summary>
    /// <returns>The panel.</returns>
    public static Entity AddDialog(this Canvas canvas, string colour, string title, Box box, float titleX = 0)
    {
        canvas.Entity.AddBackdrop();
        var panel = canvas.Entity.AddTitledPanel(colour, title, box, titleX);
        panel.AddCloseButton("closeButton").OnClick.Add(() => canvas.Enabled = false);
        return panel;
    }

    /// <summary>A dialog's panel and title alone.</summary>
    public static Entity AddTitledPanel(this Entity parent, string colour, string title, Box box, float titleX = 0)
    {
        var panel = parent.AddImage($"ui/panel/{colour}", box).Entity;
        panel.AddRibbon("red", title, new Box(titleX, -22, Math.Min(720, box.Width - 220), 144).From(Edge.Top));
        return panel;
    }

    /// <summary>A cross on a panel's top right corner, which does nothing yet.</summary>
    public static Button AddCloseButton(this Entity panel, string name) =>
        panel.AddRoundButton(name, "red", "ui/icon/close", new Box(-34, -34, 112, 116).From(Edge.TopRight));

    /// <summary>A pulsing mark on an element's top right corner, or on another one. It starts hidden.</summary>
    public static Entity AddBadge(this Entity parent, Vector2? corner = null)
    {
        var anchor = corner ?? Edge.TopRight;
        var inwards = (new Vector2(0.5f) - anchor) * 26;
        var badge = parent.AddImage("ui/icon/badge", new Box(inwards.X, inwards.Y, 54).From(anchor)).Hidden().Entity;
        badge.Add(new NotificationView());
        return badge;
    }

    /// <summary>A bar from 0 to 1, whose colour is one of "ui/bar". It is drawn for a box 48 high.</summary>
    public static Slider AddProgressBar(this Entity parent, string colour, Box box)
    {
        var track = parent.AddImage("ui/bar/track", box).Entity;
        var fill = track.AddElement("Room", Box.Fill(6)).AddImage($"ui/bar/{colour}", Box.Fill());
        return track.Add(new Slider { Fill = fill.RectTransform });
    }

    /// <summary>A streak of light for a button's face; it shows once it is played.</summary>
    public static RewardShineAnimation AddShine(this Button button)
    {
        var area = button.Face().Entity.AddElement("Shine", Box.Fill(20, 8, 20, 24));
        var effect = area.Add(new ShineEffect { _streak = Sprite.Load("ui/shine") });
        return area.Add(new RewardShineAnimation { _shineEffect = effect, _durationShine = 0.7f });
    }
}
