using Craterfall.Desktop.Rendering;

namespace Craterfall.Desktop.Windowing;

/// <summary>
/// Turns what happens to the window into the game's input, kept in order until the next tick takes it.
/// </summary>
internal sealed class WindowEvents
{
    private readonly Queue<InputEvent> _queue = new();
    private Vector2 _position;
    private bool _isHeld;
    private bool _wasSeenUp;

    public bool IsMinimised { get; private set; }

    /// <summary>
    /// A release that went to another window leaves SDL believing that the button is still down, and it then swallows
    /// the next press. Meanwhile the button has to be watched through <see cref="SeeButton"/>.
    /// </summary>
    public bool IsReleaseMissing { get; private set; }

    public bool TryTake(out InputEvent input) => _queue.TryDequeue(out input);

    public void Type(char character)
    {
        if (!char.IsControl(character) || character is '\b' or '\r')
        {
            _queue.Enqueue(new InputEvent(InputKind.Text, _position, Character: character));
        }
    }

    public void SeeButton(bool isDown, bool isOverWindow)
    {
        _wasSeenUp |= !isDown;
        if (IsReleaseMissing && _wasSeenUp && isDown && isOverWindow)
        {
            IsReleaseMissing = false;
            Point(InputKind.Down, _position, isHeld: true);
        }
    }

    public void Receive(SdlEvent e, Letterbox box)
    {
        IsReleaseMissing &= e is not { Type: SdlEvent.MouseDown or SdlEvent.MouseUp, Button: SdlEvent.LeftButton };
        switch (e)
        {
            case { Type: SdlEvent.MouseMotion }:
                Point(InputKind.Move, box.ToScreen(e.X, e.Y), _isHeld);
                break;
            case { Type: SdlEvent.MouseDown, Button: SdlEvent.LeftButton }:
                Point(InputKind.Down, box.ToScreen(e.X, e.Y), isHeld: true);
                break;
            case { Type: SdlEvent.MouseUp, Button: SdlEvent.LeftButton } when _isHeld:
                Point(InputKind.Up, box.ToScreen(e.X, e.Y), isHeld: false);
                break;
            case { Type: SdlEvent.MouseWheel }:
                _queue.Enqueue(new InputEvent(InputKind.Wheel, _position, e.WheelNotches));
                break;
            case { Type: SdlEvent.Window, WindowChange: SdlEvent.FocusLost }:
                LetGo();
                break;
            case { Type: SdlEvent.Window, WindowChange: SdlEvent.Minimised }:
                IsMinimised = true;
                LetGo();
                break;
            case { Type: SdlEvent.Window, WindowChange: SdlEvent.Restored or SdlEvent.Maximised }:
                IsMinimised = false;
                break;
        }
    }

    /// <summary>The release may now go to another window, and never reach us.</summary>
    private void LetGo()
    {
        if (_isHeld)
        {
            (IsReleaseMissing, _wasSeenUp) = (true, false);
            Point(InputKind.Cancel, _position, isHeld: false);
        }
    }

    private void Point(InputKind kind, Vector2 position, bool isHeld)
    {
        (_position, _isHeld) = (position, isHeld);
        _queue.Enqueue(new InputEvent(kind, position));
    }
}
