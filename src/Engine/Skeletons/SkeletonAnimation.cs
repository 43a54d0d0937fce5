namespace Craterfall.Engine;

/// <summary>
/// Plays one clip at a time on a skeleton and draws it, in the world or under a canvas. A tick only moves the clock:
/// the bones are worked out by <see cref="Pose"/> when somebody looks, so an unseen figure costs next to nothing.
/// </summary>
public sealed class SkeletonAnimation : Renderer
{
    private const float CrossFadeSeconds = 0.08f;

    private Skeleton? _skeleton;
    private TrackEntry _current = null!;
    private TrackEntry _previous = null!;
    private bool _isFading;
    private float _fadeTime;

    /// <summary>Raised at every local update: the clip has set the bones, and the constraints have yet to.</summary>
    public event Action? UpdateLocal;

    [Design]
    public required Rig Rig { get; set; }

    /// <summary>Loops from the start.</summary>
    [Design]
    public required Clip InitialClip { get; set; }

    [Design]
    public string[] InitialSkins { get; set; } = [];

    public float TimeScale { get; set; } = 1;

    public Skeleton Skeleton => _skeleton ?? Initialize();

    public TrackEntry Current
    {
        get
        {
            _skeleton ??= Initialize();
            return _current;
        }
    }

    /// <summary>Rebuilds the skeleton from its rig, in its initial skins and clip.</summary>
    public Skeleton Initialize()
    {
        _skeleton = new Skeleton(Rig);
        _skeleton.Wear(InitialSkins);

        // Each starts somewhere else in the loop, or a crowd would breathe and blink as one.
        _current = new TrackEntry(InitialClip, loop: true) { TrackTime = Rng.Looks.Range(0, InitialClip.Duration) };
        (_previous, _isFading) = (new TrackEntry(InitialClip, loop: true), false);
        return _skeleton;
    }

    public TrackEntry SetAnimation(Clip clip, bool loop)
    {
        // A clip that is replaced before it has faded half in is skipped: the one before it is what shows.
        var replaced = Current;
        if (!_isFading || _fadeTime > CrossFadeSeconds / 2)
        {
            (_previous, _current) = (replaced, _previous);
        }

        (_isFading, _fadeTime) = (!clip.IsLimp, 0);
        _current.Restart(clip, loop);
        return _current;
    }

    /// <summary>Brings the bones up to date. The result depends on nothing that an earlier call left behind.</summary>
    public Skeleton Pose()
    {
        var skeleton = Skeleton;
        skeleton.Apply(_isFading ? _previous : _current, weight: 1);
        if (_isFading)
        {
            skeleton.Apply(_current, _fadeTime / CrossFadeSeconds);
        }

        UpdateLocal?.Invoke();
        if (_current.Clip.IsLimp)
        {
            skeleton.RootBone.UpdateWorld();
        }
        else
        {
            skeleton.Constrain();
        }

        return skeleton;
    }

    // Built here and not at the first drawing, which would draw a random number in a windowed run only.
    protected internal override void Awake() => _skeleton ??= Initialize();

    protected internal override void LateUpdate()
    {
        _current.TrackTime += Time.Delta * TimeScale;
        _fadeTime += Time.Delta;
        _isFading &= _fadeTime < CrossFadeSeconds;
    }

    protected internal override void Draw(Painter painter) => Pose().Draw(painter, Color);
}
