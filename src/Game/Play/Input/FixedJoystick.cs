namespace GameInput;

/// <summary>A joystick whose background stays where its template puts it.</summary>
public sealed class FixedJoystick : Joystick;
