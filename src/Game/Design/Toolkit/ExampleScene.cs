/*
 * Builds a small demonstration screen for the toolkit: a panel with instructions, a level display,
 * a cooldown text and a button for a rewarded advert. An ExampleObserverTest on the root receives
 * the texts and the button.
 */
extern alias toolkit;

using toolkit::Wexo.WexoToolKit.Runtime;

namespace Craterfall.Design;

/// <summary>The toolkit's example scene, which the game never loads.</summary>
public static class ExampleScene
{
    public static Entity Build()
    {
        var root = Elements.NewCanvas("Example", CanvasOrder.Dialog).Entity;
        var panel = root.AddTitledPanel("teal", "TOOLKIT EXAMPLE", new Box(0, -20, 1160, 700));
        panel.AddParagraph("Click anywhere to start a level, and again to complete it.", 46, new Box(0, 170, 900, 130));
        var display = panel.AddImage("ui/panel/dark", new Box(0, 0, 900, 150)).Entity;
        var reward = panel.AddWideButton("rw", "grey", "ui/icon/gift", "Rewarded advert", new Box(0, -210, 660, 130));
        var example = root.Add(new ExampleObserverTest
        {
            _levelText = display.AddLabel("No level yet", 64, Box.Fill(24)),
            _cooldownText = panel.AddParagraph("", 36, new Box(0, -110, 900, 44)),
            _rw = reward,
            _rwImage = reward.Face(),
        });
        // The click is wired last, because its handler is a method of the component created just
        // above.
        reward.WithAdvertMark().OnClick.Add(example.showRW);
        return root;
    }
}
