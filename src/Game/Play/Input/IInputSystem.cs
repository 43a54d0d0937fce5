namespace GameInput;

/// <summary>The joystick as the game sees it. Its handler lists outlive levels, so every listener withdraws.</summary>
public interface IInputSystem
{
    Action<Vector2>? OnJoystickDown { get; set; }

    /// <summary>Carries the direction just before the release.</summary>
    Action<Vector2>? OnJoystickUp { get; set; }

    /// <summary>The release that follows is not the player's doing: the window lost the pointer.</summary>
    Action? OnJoystickLost { get; set; }

    /// <summary>No longer than 1, and zero while the joystick is not held.</summary>
    Vector2 GetDirection();

    /// <summary>Shows the joystick, or hides and silences it.</summary>
    void IsEnabled(bool isEnabled);
}
