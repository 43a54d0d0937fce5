/*
 * Offers one Joystick's events, direction and switch as a service, and holds no input state of its
 * own. InitializeService binds the interface to the template at TemplatePath.
 */
using WexoGames.Infrastructure;

namespace GameInput;

/// <summary>The service that shares one joystick between all levels of a run.</summary>
public sealed class InputSystem : Component, IInputSystem, IService
{
    public const string TemplatePath = "Infrastructure/InputSystem";

    [Design] public required Joystick _joystick;

    /// <summary>
    /// Adding a handler reads the joystick's delegate, combines the two and writes the result back,
    /// so the list itself lives on the joystick.
    /// </summary>
    public Action<Vector2>? OnJoystickDown
    {
        get => _joystick.OnJoystickDown;
        set => _joystick.OnJoystickDown = value;
    }

    public Action<Vector2>? OnJoystickUp
    {
        get => _joystick.OnJoystickUp;
        set => _joystick.OnJoystickUp = value;
    }

    public Action? OnJoystickLost
    {
        get => _joystick.OnJoystickLost;
        set => _joystick.OnJoystickLost = value;
    }

    public static void InitializeService(Container container, Transform parentTransform) =>
        container.BindTemplate<IInputSystem>(TemplatePath);

    public Vector2 GetDirection() => _joystick.Direction;

    public void IsEnabled(bool isEnabled) => _joystick.SetJoystickEnabled(isEnabled);
}
