using GameInput;

namespace Craterfall.Design;

/// <summary>
/// The input service's template: a stick at the bottom centre, whose control covers the whole screen.
/// </summary>
public static class JoystickBuilder
{
    /// <summary>On the screen, from its bottom left.</summary>
    public static readonly Vector2 Centre = new(960, 200);

    /// <summary>
    /// In radii of the background: about a third of the knob, so that a press on it that barely moves aims at nothing.
    /// </summary>
    public const float DeadZone = 0.15f;

    public static Entity Build()
    {
        var root = Elements.NewCanvas("InputSystem", CanvasOrder.Joystick).Entity;
        var control = root.AddElement("Joystick", Box.Fill());
        control.Add(new Image { Color = Color.Clear, BlocksPointer = true });
        var background = control.AddImage("ui/joystick-base", Place(side: 260));
        var joystick = new FixedJoystick
        {
            background = background.RectTransform,
            handle = background.Entity.AddImage("ui/joystick-handle", new Box(0, 0, 120)).RectTransform,
            handleRange = 0.7f,
            deadZone = DeadZone,
        };
        root.Add(new InputSystem { _joystick = control.Add(joystick) });
        return root;
    }

    /// <summary>A square on the joystick's centre.</summary>
    public static Box Place(float side) => new Box(Centre.X, Centre.Y, side).From(Vector2.Zero);
}
