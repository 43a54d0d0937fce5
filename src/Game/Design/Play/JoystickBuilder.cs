using GameInput;

namespace Craterfall.Design;

/// <summary>The input service's template: a stick at the bottom centre, whose control covers the whole screen.</summary>
public static class JoystickBuilder
{
    /// <summary>On the screen, from its bottom left.</summary>
    public static readonly Vector2 Centre = new(960, 200);

    public static Entity Build()
    {
        var root = new Entity("InputSystem", new RectTransform());
        root.Add(new Canvas { SortOrder = CanvasOrder.Joystick });
        var control = root.AddChild(new Entity("Joystick", RectTransform.Stretched()));
        control.Add(new Image { Color = Color.Clear, BlocksPointer = true });
        var background = AddPicture(control, "ui/joystick-base", Centre - Screen.Centre);
        var handle = AddPicture(background.Entity, "ui/joystick-handle", Vector2.Zero);
        var joystick = new FixedJoystick { background = background.RectTransform, handle = handle.RectTransform, handleRange = 0.7f };
        root.Add(new InputSystem { _joystick = control.Add(joystick) });
        return root;
    }

    /// <summary>Shows a sprite at its own size, with its pivot so far from the parent's centre.</summary>
    internal static Image AddPicture(Entity parent, string name, Vector2 position)
    {
        var sprite = Sprite.Load(name);
        var rect = new RectTransform { SizeDelta = sprite.Size, Pivot = -sprite.Bounds.Min / sprite.Bounds.Size, AnchoredPosition = position };
        return parent.AddChild(new Entity(name, rect)).Add(new Image { Sprite = sprite });
    }
}
