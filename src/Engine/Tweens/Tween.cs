namespace Craterfall.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its start value when its delay is over, and is
/// discarded when it completes or when its owner is destroyed.
/// </summary>
public abstract partial class Tween
{
    private const float NotReached = -1;

    private readonly Component? _owner;
    private float _time = NotReached;
    private double _elapsed;
    private bool _hasBegun;

    private protected Tween(Component? owner)
    {
        _owner = owner;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Neither killed nor completed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying => IsAlive && !_isPaused;

    /// <summary>The sequence that plays this tween in place of the scheduler.</summary>
    internal Sequence? Parent { get; private set; }

    /// <summary>Delay and all loops.</summary>
    internal float Length => _loops < 0 ? float.PositiveInfinity : _delay + (Duration * _loops);

    /// <summary>The length of one loop.</summary>
    private protected abstract float Duration { get; }

    /// <summary>Resumes a paused or rewound tween.</summary>
    public Tween Play()
    {
        if (IsAlive && _isPaused)
        {
            _isPaused = false;
            if (_hasBegun)
            {
                _onPlay?.Invoke();
            }
        }

        return this;
    }

    public Tween Pause()
    {
        if (IsPlaying)
        {
            _isPaused = true;
            _onPause?.Invoke();
        }

        return this;
    }

    /// <summary>Goes back to the start, delay included, and holds there.</summary>
    public void Rewind()
    {
        Pause();
        ReturnToStart();
    }

    public void Restart()
    {
        ReturnToStart();
        Play();
    }

    /// <summary>
    /// Discards the tween. With <paramref name="complete"/> it first jumps to its end, if it has one.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (IsAlive && complete && _loops >= 0)
        {
            Seek(Length);
        }

        if (IsAlive)
        {
            IsAlive = false;
            _onKill?.Invoke();
        }
    }

    internal void Advance()
    {
        if (_owner is { IsDestroyed: true })
        {
            Kill();
        }
        else if (IsPlaying)
        {
            _elapsed += _ignoresTimeScale ? Time.Step : Time.Delta;
            Seek((float)_elapsed);
        }
    }

    /// <summary>Shows the tween as it is at a time since its start, delay included.</summary>
    internal void Seek(float time)
    {
        var isComplete = time >= Length - Time.Tolerance;
        time = isComplete ? Length : time;
        if (!IsAlive || time == _time || _owner is { IsDestroyed: true })
        {
            return;
        }

        if (time < _delay)
        {
            Undo();
            return;
        }

        _time = time;
        BeginOnce();
        var loop = isComplete ? _loops - 1 : Duration > 0 ? (int)((time - _delay) / Duration) : 0;
        Apply(loop, isComplete ? Duration : time - _delay - (loop * Duration));
        if (isComplete && IsAlive)
        {
            Complete();
        }
    }

    /// <summary>Puts the start values back, if any were changed.</summary>
    internal void Undo()
    {
        if (_time != NotReached)
        {
            _time = NotReached;
            ShowStart();
        }
    }

    /// <summary>Makes the next pass go on from where the last one ended.</summary>
    internal virtual void Shift() => _time = NotReached;

    internal void JoinTo(Sequence sequence)
    {
        Parent = sequence;
        _loops = _loops < 0 ? 1 : _loops;
    }

    /// <summary>Reads the start values.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Apply(int loop, float time);

    private protected abstract void ShowStart();

    private protected bool RunsBackwards(int loop) => LoopType == LoopType.Yoyo && loop % 2 == 1;

    private void BeginOnce()
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
            _onStart?.Invoke();
            _onPlay?.Invoke();
        }
    }

    private void Complete()
    {
        if (Parent is not null)
        {
            _onComplete?.Invoke();
            return;
        }

        // Dead before the callback, so that the callback can start the same animation afresh.
        IsAlive = false;
        _onComplete?.Invoke();
        _onKill?.Invoke();
    }

    private void ReturnToStart()
    {
        if (IsAlive)
        {
            _elapsed = 0;
            Undo();
        }
    }
}
