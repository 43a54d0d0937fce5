/*
 * Holds a tween's settings and callbacks, with setters that return the tween for chaining. They
 * only store values; Seek, Advance and the subclasses read them while the tween plays.
 */
namespace Craterfall.Engine;

public abstract partial class Tween
{
    private float _delay;
    /// <summary>
    /// Never 0, as Seek would then ask for loop -1 at the end.
    /// </summary>
    private int _loops = 1;
    private bool _isPaused;
    /// <summary>
    /// Read only by Advance, so a tween inside a sequence follows the clock of the outermost one.
    /// </summary>
    private bool _ignoresTimeScale;
    private Ease _ease;
    private Curve? _curve;
    private Action? _onStart;
    private Action? _onPlay;
    private Action? _onPause;
    private Action? _onComplete;
    private Action? _onKill;

    private protected LoopType LoopType { get; private set; }

    private protected bool IsRelative { get; private set; }

    public Tween SetDelay(float seconds) => Set(ref _delay, seconds);

    public Tween SetEase(Ease ease) => Set(ref _ease, ease);

    /// <summary>Serves while the ease is unset.</summary>
    public Tween SetEase(Curve curve) => Set(ref _curve, curve);

    /// <summary>A negative count repeats without end.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        LoopType = type;
        return Set(ref _loops, count == 0 ? 1 : count);
    }

    /// <summary>Takes the end value as an offset from the start value.</summary>
    public Tween SetRelative(bool isRelative = true)
    {
        // Takes effect only if set before the tween begins, since the end value is worked out
        // once, there.
        IsRelative = isRelative;
        return this;
    }

    public Tween IgnoreTimeScale() => Set(ref _ignoresTimeScale, true);

    /// <summary>Like every callback here, a later one replaces the earlier.</summary>
    public Tween OnStart(Action? callback) => Set(ref _onStart, callback);

    /// <summary>
    /// Runs at the beginning, right after OnStart, and at each resume after that.
    /// </summary>
    public Tween OnPlay(Action? callback) => Set(ref _onPlay, callback);

    public Tween OnPause(Action? callback) => Set(ref _onPause, callback);

    /// <summary>
    /// Inside a sequence this can run once for each pass, as the tween stays alive there.
    /// </summary>
    public Tween OnComplete(Action? callback) => Set(ref _onComplete, callback);

    /// <summary>
    /// Also runs after OnComplete, unless the tween is part of a sequence.
    /// </summary>
    public Tween OnKill(Action? callback) => Set(ref _onKill, callback);

    private protected float Eased(float t) => _ease == Ease.Unset && _curve is not null ? _curve.At(t) : _ease.At(t);

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
