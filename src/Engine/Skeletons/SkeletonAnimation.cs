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
    private TrackEntry? _fading;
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
        _fading = null;
        return _skeleton;
    }

    public TrackEntry SetAnimation(Clip clip, bool loop)
    {
        var replaced = Current;
        if (clip.IsLimp)
        {
            _fading = null;
        }
        else if (_fading is null || _fadeTime > CrossFadeSeconds / 2)
        {
            // A clip that is replaced before it has faded half in is skipped: the one before it is what shows.
            _fading = replaced;
        }

        _fadeTime = 0;
        return _current = new TrackEntry(clip, loop);
    }

    /// <summary>Brings the bones up to date. The result depends on nothing that an earlier call left behind.</summary>
    public Skeleton Pose()
    {
        var skeleton = Skeleton;
        skeleton.Apply(_fading ?? _current, weight: 1);
        if (_fading is not null)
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
        if (_fadeTime >= CrossFadeSeconds)
        {
            _fading = null;
        }
    }

    protected internal override void Draw(Painter painter) => Pose().Draw(painter, Color);
}
