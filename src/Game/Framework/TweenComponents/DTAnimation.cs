/*
 * Holds one tween and drives it from the component's life as _behaviour directs. A subclass
 * supplies the tween through CreateAnimationTween; Setup calls it from Awake or Play and attaches
 * callbacks that raise the designed events and the handlers set by code. Play can build a new
 * tween, while the other controls act on the current one and do nothing before it exists.
 */
namespace TweenComponents;

/// <summary>A component that builds a tween from design data and ties it to its own life.</summary>
public abstract partial class DTAnimation : Component, IAnimation
{
    [Design] public AnimationBehaviour _behaviour = new();

    private Tween? _tween;
    /// <summary>
    /// Handlers are kept here rather than on the tween, so they can be set before it is built and
    /// carry over to the next one.
    /// </summary>
    private Action? _onStartHandler;
    private Action? _onCompleteHandler;
    private Action? _onKillHandler;
    private Action? _onPauseHandler;
    private Action? _onPlayHandler;

    /// <summary>Resumes the tween, or builds a new one when the last has ended.</summary>
    public virtual IAnimation Play()
    {
        if (_tween is { IsAlive: true })
        {
            _tween.Play();
        }
        else
        {
            Setup();
        }

        return this;
    }

    public virtual IAnimation Pause()
    {
        _tween?.Pause();
        return this;
    }

    public virtual IAnimation Restart()
    {
        _tween?.Restart();
        return this;
    }

    public virtual IAnimation Kill(bool complete)
    {
        _tween?.Kill(complete);
        return this;
    }

    /// <summary>Goes back to the start and holds there until <see cref="Play"/>.</summary>
    public void Rewind() => _tween?.Rewind();

    public virtual IAnimation OnStart(Action? handler) => Keep(out _onStartHandler, handler);

    public virtual IAnimation OnComplete(Action? handler) => Keep(out _onCompleteHandler, handler);

    public virtual IAnimation OnKill(Action? handler) => Keep(out _onKillHandler, handler);

    public virtual IAnimation OnPause(Action? handler) => Keep(out _onPauseHandler, handler);

    public virtual IAnimation OnPlay(Action? handler) => Keep(out _onPlayHandler, handler);

    /// <summary>
    /// Must return a fresh tween at each call, since Play comes here again when the last one is no
    /// longer alive.
    /// </summary>
    protected abstract Tween CreateAnimationTween();

    protected override void Awake()
    {
        if (_behaviour.playOnAwake)
        {
            Setup();
        }
    }

    /// <summary>
    /// With playOnAwake off there may be no tween yet, and then neither choice starts one; that
    /// takes a call to Play.
    /// </summary>
    protected override void OnEnable()
    {
        if (_behaviour.onEnable == OnEnableBehaviour.Restart)
        {
            _tween?.Restart();
        }
        else if (_behaviour.onEnable == OnEnableBehaviour.Unpause)
        {
            _tween?.Play();
        }
    }

    protected override void OnDisable()
    {
        if (_behaviour.onDisable == OnDisableBehaviour.Pause)
        {
            _tween?.Pause();
        }
        else if (_behaviour.onDisable != OnDisableBehaviour.Nothing)
        {
            // Only Kill and Complete get this far, and they differ just in the flag.
            _tween?.Kill(complete: _behaviour.onDisable == OnDisableBehaviour.Complete);
        }
    }

    protected override void OnDestroy()
    {
        if (_behaviour.onDestroy != OnDestroyBehaviour.Nothing)
        {
            _tween?.Kill(complete: _behaviour.onDestroy == OnDestroyBehaviour.Complete);
        }
    }

    /// <summary>
    /// The designed event runs before the handler set by code; either may be null.
    /// </summary>
    private static void Raise(Callbacks? designed, Action? handler)
    {
        designed?.Invoke();
        handler?.Invoke();
    }

    /// <summary>
    /// The callbacks read the handler fields when they fire, so a handler set after Play still
    /// takes effect. The events object is captured here, so replacing it counts only from the next
    /// Setup. The old tween is dropped without being killed, which is why Play checks IsAlive
    /// first.
    /// </summary>
    private void Setup()
    {
        var events = _behaviour.events;
        _tween = CreateAnimationTween()
            .OnStart(() => Raise(events.onStart, _onStartHandler))
            .OnComplete(() => Raise(events.onComplete, _onCompleteHandler))
            .OnKill(() => Raise(events.onKill, _onKillHandler))
            .OnPause(() => Raise(events.onPause, _onPauseHandler))
            .OnPlay(() => Raise(events.onPlay, _onPlayHandler));
    }

    /// <summary>
    /// The out parameter lets one method fill any of the handler fields; passing null clears the
    /// field.
    /// </summary>
    private DTAnimation Keep(out Action? slot, Action? handler)
    {
        slot = handler;
        return this;
    }
}
