/*
 * Plays its tweens by seeking each to its own place on one time line. Insert fixes where a tween
 * starts and stretches the duration. Seek in the base class then calls Apply, which finishes the
 * passes gone by and shows the present one.
 */
namespace Craterfall.Engine;

/// <summary>
/// Tweens on one time line. Give each its settings before adding it; one that loops without end plays once.
/// </summary>
public sealed class Sequence(Component? owner = null) : Tween(owner)
{
    private readonly List<(float At, Tween Tween)> _items = [];
    private float _duration;
    private float _lastStart;
    private int _loop;

    private protected override float Duration => _duration;

    /// <summary>Starts the tween when everything before it has finished.</summary>
    public Sequence Append(Tween tween) => Insert(_duration, tween);

    /// <summary>Starts the tween together with the previous one.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendCallback(Action callback) => Append(After(0, callback));

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts along with the gap, not after it.
        _lastStart = _duration;
        _duration += seconds;
        return this;
    }

    internal override void Shift()
    {
        base.Shift();
        _loop = 0;
        ShiftItems();
    }

    private protected override void Apply(int loop, float time)
    {
        // A jump from loop 0 to loop 2 first shows the ends of 0 and 1, so no pass stays half
        // played. A callback may kill the sequence midway.
        for (; _loop < loop && IsAlive; _loop++)
        {
            Show(_duration, RunsBackwards(_loop));
            if (LoopType == LoopType.Restart)
            {
                UndoItems();
            }
            else if (LoopType == LoopType.Incremental)
            {
                ShiftItems();
            }
        }

        Show(time, RunsBackwards(loop));
    }

    private protected override void ShowStart()
    {
        _loop = 0;
        UndoItems();
    }

    private Sequence Insert(float at, Tween tween)
    {
        // Must precede reading Length, which is infinite until this turns endless loops into one.
        tween.JoinTo(this);
        _items.Add((at, tween));
        _lastStart = at;
        _duration = Math.Max(_duration, at + tween.Length);
        return this;
    }

    private void Show(float time, bool backwards)
    {
        // With a duration of 3, 0.5 into a backward pass is 2.5 on the line, and an item at 1
        // seeks 1.5.
        time = backwards ? _duration - time : time;
        for (var i = 0; i < _items.Count && IsAlive; i++)
        {
            var (at, tween) = _items[backwards ? _items.Count - 1 - i : i];
            tween.Seek(time - at);
        }
    }

    private void UndoItems()
    {
        // Last to first, so that the earliest start value wins where several items moved the same
        // target.
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            _items[i].Tween.Undo();
        }
    }

    private void ShiftItems() => _items.ForEach(static item => item.Tween.Shift());
}
