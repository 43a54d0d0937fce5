namespace Craterfall.Engine;

public enum InputKind
{
    Down,
    Move,
    Up,

    /// <summary>The pointer was lost, as when the window loses the focus: a release that clicks nothing.</summary>
    Cancel,
    Wheel,
    Text,
}

/// <summary>Something that the player did.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Position">The pointer on the <see cref="Screen"/>: from the bottom left, y up.</param>
/// <param name="Wheel">Notches turned; positive is away from the player.</param>
/// <param name="Character">What was typed; '\b' for backspace and '\r' for enter.</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position, float Wheel = 0, char Character = default);
