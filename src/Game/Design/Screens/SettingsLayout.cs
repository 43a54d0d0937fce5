using UI.Settings;

namespace Craterfall.Design;

/// <summary>The gear in the top left corner, and the tray of switches that slides out to its right.</summary>
public static class SettingsLayout
{
    private const float TrayWidth = 330;

    public static Entity Build()
    {
        var root = Elements.NewCanvas("Settings", CanvasOrder.Settings).Entity;

        // The window starts under the gear's middle, so a closed tray is out of sight and of the pointer's reach.
        var window = root.AddElement("Window", new Box(80 + (TrayWidth / 2), -69, TrayWidth, 130).From(Edge.TopLeft));
        window.Add(new RectClip());
        var tray = window.AddImage("ui/panel/pill", new Box(0, 0, TrayWidth + 50, 100));
        tray.BlocksPointer = true;

        root.Add(new SettingsButton
        {
            _openPoint = window.AddElement("Open", new Box(-50, 0, 0)).Transform,
            _closePoint = window.AddElement("Closed", new Box(-50 - TrayWidth, 0, 0)).Transform,
            _elementsContainer = tray.Transform,
            _soundButton = AddSwitch(tray.Entity, "sound", 4),
            _bloodButton = AddSwitch(tray.Entity, "blood", 118),
            _settingsButton = root.AddRoundButton(
                "settingsButton", "blue", "ui/icon/gear", new Box(80, -72, 112, 116).From(Edge.TopLeft)),
        });
        return root;
    }

    private static ButtonData AddSwitch(Entity tray, string setting, float x)
    {
        var button = tray.AddButton($"{setting}Button", null, new Box(x, 0, 100));
        return new ButtonData
        {
            Button = button,
            Icon = button.Face().Entity.AddImage($"ui/icon/{setting}-on", Box.Fill(13)),
            OnIcon = Sprite.Load($"ui/icon/{setting}-on"),
            OffIcon = Sprite.Load($"ui/icon/{setting}-off"),
        };
    }
}
