namespace GameInput;

/// <summary>The axes along which a joystick moves.</summary>
public enum AxisOptions
{
    Both = 0,
    Horizontal = 1,
    Vertical = 2,
}
