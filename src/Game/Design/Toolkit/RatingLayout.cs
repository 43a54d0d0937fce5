/*
 * Builds the rating prompt: a backdrop and a panel with a row of star buttons, an OK button and a
 * close button. It returns the RateUsView, which the toolkit's settings take as their template.
 * AddStar makes one star and its animation settings, and AddPulse gives the OK and close buttons
 * their click animation.
 */
extern alias toolkit;

using toolkit::Wexo.WexoToolKit.Runtime;

namespace Craterfall.Design;

/// <summary>The rating prompt.</summary>
internal static class RatingLayout
{
    /// <summary>
    /// An odd count keeps the row centred, since the middle index comes from a whole-number
    /// division.
    /// </summary>
    private const int Stars = 5;

    public static RateUsView Build()
    {
        var root = Elements.NewCanvas("RateUs", CanvasOrder.Prompt).Entity;
        root.AddBackdrop();
        var panel = root.AddTitledPanel("purple", "RATE US", new Box(0, -20, 1060, 660));
        panel.AddParagraph("How do you like Craterfall?", 56, new Box(0, 172, 920, 80));
        var row = panel.AddImage("ui/panel/well", new Box(0, 6, 920, 210)).Entity;
        var ok = panel.AddWideButton("okButton", "blue", "ui/icon/tick", "OK", new Box(0, -200, 340, 130));
        return root.Add(new RateUsView
        {
            _viewHolder = panel.Transform,
            _starViews = [.. Enumerable.Range(0, Stars).Select(index => AddStar(row, index))],
            _okButtonAnimation = AddPulse(ok.GreyWhenLocked()),
            _closeButtonAnimation = AddPulse(panel.AddCloseButton("rateCloseButton")),
        });
    }

    private static StarView AddStar(Entity row, int index)
    {
        // The offset counts from the middle star: indexes 0 to 4 give x = -344, -172, 0, 172 and
        // 344. Stars 164 wide thus stand 8 apart.
        var button = row.AddButton("star", "ui/icon/star-empty", new Box(172 * (index - (Stars / 2)), 2, 164));
        return button.Entity.Add(new StarView
        {
            _button = button,
            _filledStar = button.Face().Entity.AddImage("ui/icon/star", Box.Fill()),
            _fillSettings = new() { Duration = 0.04f, Scale = new Vector3(1.15f), Ease = Ease.OutQuad },
            _lastSettings = new() { Duration = 0.1f, Scale = new Vector3(1.35f), Ease = Ease.OutQuad },
            _emptySettings = new() { Duration = 0.06f, Scale = Vector3.Zero },
        });
    }

    /// <summary>
    /// The animation sits on the button's own entity and is started by its click; the caller gets
    /// the animation, not the button, to pass to the view.
    /// </summary>
    private static RateUsScaleAnimation AddPulse(Button button)
    {
        var pulse = button.Entity.Add(new RateUsScaleAnimation { _duration = 0.07f, _loops = 2 });
        button.OnClick.Add(pulse.Play);
        return pulse;
    }
}
