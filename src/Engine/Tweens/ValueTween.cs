namespace Craterfall.Engine;

/// <summary>Moves up to four numbers from what they are at its start to an end value.</summary>
internal sealed class ValueTween(Component? owner, Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration)
    : Tween(owner)
{
    private Vector4 _start;
    private Vector4 _end = end;
    private bool _isShifted;

    private protected override float Duration => duration;

    internal override void Shift()
    {
        base.Shift();
        _isShifted = true;
    }

    private protected override void Begin()
    {
        _start = get();
        _end += IsRelative ? _start : Vector4.Zero;
    }

    private protected override void Apply(int loop, float time)
    {
        if (_isShifted)
        {
            // Read only now, because an earlier tween of the sequence may have moved the same value.
            (_start, _end, _isShifted) = (get(), get() + _end - _start, false);
        }

        var t = duration > 0 ? time / duration : 1;
        var progress = Eased(RunsBackwards(loop) ? 1 - t : t) + (LoopType == LoopType.Incremental ? loop : 0);
        set(Vector4.Lerp(_start, _end, progress));
    }

    private protected override void ShowStart() => set(_start);
}
