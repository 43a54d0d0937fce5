namespace Craterfall.Headless;

// Points are the engine's: pixels from the screen's bottom left.
public sealed partial class ScriptedPlayer
{
    private const double ControlTimeoutSeconds = 10;

    /// <summary>Pixels; beyond the joystick's rim, so that the handle is pushed all the way.</summary>
    private const float AimReach = 200;

    public ScriptedPlayer Press(Vector2 point) => Send(InputKind.Down, point).Tick();

    public ScriptedPlayer MoveTo(Vector2 point) => Send(InputKind.Move, point).Tick();

    public ScriptedPlayer Release() => Send(InputKind.Up, Runtime.Input.Position).Tick();

    /// <summary>Takes the pointer away, as another window does when it takes the focus.</summary>
    public ScriptedPlayer LoseFocus() => Send(InputKind.Cancel, Runtime.Input.Position).Tick();

    /// <summary>Presses and releases within one tick, whatever is there.</summary>
    public ScriptedPlayer Click(Vector2 point) => Send(InputKind.Down, point).Send(InputKind.Up, point).Tick();

    public ScriptedPlayer Drag(Vector2 from, Vector2 to, double seconds = 0.5)
    {
        Press(from);
        var steps = Math.Max(1, Time.ToTicks(seconds));
        for (var step = 1; step <= steps; step++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)step / steps));
        }

        return Release();
    }

    /// <summary>Waits for a button and clicks it. The index counts those of that name that a tap would reach.</summary>
    public ScriptedPlayer Tap(string name, int index = 0) => TryTap(name, index, ControlTimeoutSeconds)
        ? this
        : throw new PlayException(
            $"No {name} can be tapped in the state {State}. These can: {string.Join(", ", Buttons)}.");

    public bool TryTap(string name, int index = 0, double seconds = 2)
    {
        if (!TryUntil(() => TappableButtons(name).Count > index, seconds))
        {
            return false;
        }

        Click(TappableButtons(name)[index].ScreenCentre);
        return true;
    }

    /// <summary>Waits for the joystick, presses it and pushes it towards an angle: 0 is right and 90 up.</summary>
    public ScriptedPlayer HoldAim(float degrees)
    {
        Until(() => Joystick is not null, "the joystick", ControlTimeoutSeconds);
        var centre = Joystick!.Value;
        return Press(centre).MoveTo(centre + (Angles.ToDirection(degrees) * AimReach));
    }

    /// <summary>Aims, holds and lets go: one shot.</summary>
    public ScriptedPlayer Aim(float degrees, double seconds = 1) => HoldAim(degrees).Wait(seconds).Release();

    /// <summary>Types into the text field that has the keyboard.</summary>
    public ScriptedPlayer Type(string text)
    {
        foreach (var character in text)
        {
            Host.Send(new InputEvent(InputKind.Text, Runtime.Input.Position, Character: character));
        }

        return Tick();
    }

    private ScriptedPlayer Send(InputKind kind, Vector2 point)
    {
        Host.Send(new InputEvent(kind, point));
        return this;
    }
}
