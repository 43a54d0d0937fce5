/*
 * Drains the host's waiting events and turns them into calls on press and drag targets, or into
 * Typed. Press picks both targets from the graphic that GraphicAt finds, searching that graphic's
 * object and its parents; Move feeds the drag target, and Release ends the press and decides
 * whether it was a click. The targets stay fixed from press to release, even when the pointer
 * leaves them.
 */
namespace Craterfall.Engine;

/// <summary>Hands the host's input to the frontmost UI under the pointer.</summary>
public sealed class InputRouter
{
    /// <summary>
    /// Pixels that a press on a button may wander before a list round the button takes it for a drag.
    /// </summary>
    private const float DragThreshold = 14;

    /// <summary>
    /// Scratch list for GraphicAt, kept to be reused and emptied after each search.
    /// </summary>
    private readonly List<Placed> _placed = [];
    private Component? _pressed;
    private Component? _dragged;
    private Vector2 _pressPosition;
    private bool _isDragging;

    /// <summary>A character from the keyboard; '\b' for backspace and '\r' for enter.</summary>
    public event Action<char>? Typed;

    /// <summary>Every host has one pointer, so this changes nothing; it records what the game asked for.</summary>
    public bool AllowsMultiTouch { get; set; } = true;

    /// <summary>The pointer on the <see cref="Screen"/>.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDownThisTick { get; private set; }

    public bool WentUpThisTick { get; private set; }

    /// <summary>The frontmost graphic that stops the pointer at a point of the screen.</summary>
    public Graphic? GraphicAt(Vector2 point)
    {
        var canvases = Runtime.Current.Compositor.Canvases;
        Graphic? found = null;
        // Goes from the last canvas to the first and stops at the first that yields a graphic.
        for (var i = canvases.Count - 1; i >= 0 && found is null; i--)
        {
            var isInHole = false;
            foreach (var placed in canvases[i].Place(_placed))
            {
                // Once a hole covers the point, graphics placed after it in this canvas that show
                // only outside the mask let the pointer through.
                isInHole |= placed.Renderer is CutOut hole && hole.Covers(canvases[i].ScreenToWorld(point));
                // A missing clip passes, since null is not false.
                if (placed is { TakesPointer: true, Renderer: Graphic { BlocksPointer: true } graphic } &&
                    !(isInHole && graphic.Masking == Masking.Outside) &&
                    placed.Clip?.Contains(point) != false && graphic.Covers(canvases[i].ScreenToWorld(point)))
                {
                    // No break here: a later match is drawn further forward and must replace this
                    // one.
                    found = graphic;
                }
            }
        }

        _placed.Clear();
        return found;
    }

    internal void Route(IHost host)
    {
        // Cleared once per call, so the flags hold for all events taken in it, even a press and
        // release together.
        WentDownThisTick = WentUpThisTick = false;
        while (host.TryTakeInput(out var input))
        {
            Log.Guard(static job => job.Router.Route(job.Input), (Router: this, Input: input));
        }
    }

    private void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Down:
                // A second press without a release ends the first one, with no click.
                Release(mayClick: false);
                Press(input.Position);
                break;
            case InputKind.Move:
                Move(input.Position);
                break;
            case InputKind.Up:
                Position = input.Position;
                // Must be read before Release clears IsDown; an Up without a press leaves it
                // false.
                WentUpThisTick = IsDown;
                Release(mayClick: true);
                break;
            case InputKind.Cancel:
                if (_pressed is IPressTarget target && _pressed.IsRunning)
                {
                    target.OnPointerLost();
                }

                Release(mayClick: false);
                break;
            case InputKind.Wheel:
                TargetAt<IDragTarget>(input.Position)?.OnWheel(input.Wheel);
                break;
            case InputKind.Text:
                Typed?.Invoke(input.Character);
                break;
        }
    }

    private T? TargetAt<T>(Vector2 point)
        where T : class => GraphicAt(point)?.Entity.GetInParents<T>();

    private void Press(Vector2 position)
    {
        Position = _pressPosition = position;
        IsDown = WentDownThisTick = true;
        _pressed = TargetAt<IPressTarget>(position) as Component;
        _dragged = TargetAt<IDragTarget>(position) as Component;
        _isDragging = false;
        if (_pressed is IPressTarget target && _pressed.IsRunning)
        {
            target.OnPointerDown(position);
        }
    }

    private void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        // Once true, it stays so until the next press. One component serving as both targets drags
        // at once; otherwise moves of 10 and then 5 pixels the same way pass the threshold at 15,
        // and the first OnDrag gets a delta of 5.
        _isDragging |= _dragged == _pressed || Vector2.Distance(position, _pressPosition) > DragThreshold;
        if (_isDragging && _dragged is IDragTarget target && _dragged.IsRunning)
        {
            target.OnDrag(position, delta);
        }
    }

    private void Release(bool mayClick)
    {
        // Copied because the fields are cleared before the target is called, so no press is still
        // held if its handler throws.
        var pressed = _pressed;
        // A drag by another component, such as a list round a button, costs the button its click.
        var wasTaken = _isDragging && _dragged is not null && _dragged != pressed;
        (_pressed, _dragged, IsDown) = (null, null, false);
        if (pressed is IPressTarget target && pressed.IsRunning)
        {
            target.OnPointerUp(Position, mayClick && !wasTaken && TargetAt<IPressTarget>(Position) == target);
        }
    }
}
