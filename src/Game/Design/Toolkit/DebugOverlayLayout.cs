/*
 * Builds the debug console's canvas and returns its root, with a DebugOverlay component on it. The
 * overlay receives the panel and three hidden templates, for a category heading, a command button
 * and an input field. The tab and the panel's close button both call the overlay's Toggle, so it
 * must exist before they are wired.
 */
extern alias toolkit;

using toolkit::Wexo.WexoToolKit.Runtime;

namespace Craterfall.Design;

/// <summary>The debug console: a small tab at the screen's left edge, and the plain panel that it opens.</summary>
internal static class DebugOverlayLayout
{
    public static Entity Build()
    {
        var root = Elements.NewCanvas("DebugOverlay", CanvasOrder.Prompt).Entity;
        var ground = root.AddImage("ui/panel/white", new Box(0, 0, 1500, 640), Palette.Night);
        // The panel takes pointer input over its whole area, so presses between its controls do
        // not reach what lies behind.
        ground.BlocksPointer = true;
        var panel = ground.Entity;
        panel.AddLabel("DEBUG CONSOLE", 52, new Box(0, -70, 800, 70).From(Edge.Top));

        var category = panel.AddLabel("", 36, new Box(-490, 130, 400, 60), Palette.Yellow).Hidden();
        category.Alignment = Edge.Left;
        // The button and the field templates share this box, so either kind of control fills the
        // same cell. At 470 by 100, the spacing of 490 by 118 below leaves gaps of 20 and 18.
        var control = new Box(-30, 130, 470, 100);
        var overlay = root.Add(new DebugOverlay
        {
            _panel = panel,
            _categoryTemplate = category,
            _buttonTemplate = AddPlainButton(panel, "Command", "blue", "", control).Hidden(),
            _fieldTemplate = AddField(panel, control).Hidden(),
            _spacing = new Vector2(490, 118),
        });
        panel.AddCloseButton("debugCloseButton").OnClick.Add(overlay.Toggle);
        // The tab is a child of the root, not of the panel, so that it stays on screen when the
        // panel is hidden.
        AddPlainButton(root, "debugButton", "night", "DEBUG", new Box(100, 250, 176, 96).From(Edge.Left))
            .OnClick.Add(overlay.Toggle);
        return root;
    }

    private static Button AddPlainButton(Entity parent, string name, string colour, string text, Box box)
    {
        var button = parent.AddButton(name, $"ui/button/{colour}", box);
        button.Face().Entity.AddLabel(text, 34, Box.Fill(left: 22, top: 12, right: 22, bottom: 26));
        return button;
    }

    private static TextField AddField(Entity parent, Box box)
    {
        var well = parent.AddImage("ui/panel/well", box);
        well.BlocksPointer = true;
        // The input text keeps to one line, aligned left, within a margin inside the well.
        var label = well.Entity.AddParagraph("", 44, Box.Fill(28, 14, 28, 14));
        (label.Alignment, label.Wraps) = (Edge.Left, false);
        return well.Entity.Add(new TextField { _label = label });
    }
}
