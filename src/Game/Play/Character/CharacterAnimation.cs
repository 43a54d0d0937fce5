using LevelFlow;

namespace GameCharacter;

/// <summary>
/// Plays a figure's clips one at a time, with at most one step waiting for the end of the current one.
/// </summary>
public class CharacterAnimation : Component
{
    [Design] public SkeletonAnimation? _skeletonAnimation;
    [Design] public Clip _idle = null!;
    [Design] public Clip _death = null!;
    [Design] public IReadOnlyList<Clip> _wins = [];

    protected IStateManager? _stateManager;

    private readonly Alarm _animationCoroutine;
    private TrackEntry? _currentAnimation;

    public CharacterAnimation() => _animationCoroutine = new Alarm(this);

    public virtual void SetIdleAnimation(Vector2 direction) => Play(_idle, loop: true);

    public virtual void SetWinAnimation() => Play(Rng.Looks.Pick(_wins), loop: true);

    public virtual void DeathAnimation()
    {
        Unsubscribe();
        Play(_death, loop: false);
    }

    protected virtual void Unsubscribe() { }

    protected override void OnDestroy()
    {
        StopAnimationCoroutine();
        Unsubscribe();
    }

    protected virtual void StopAnimationCoroutine() => _animationCoroutine.Stop();

    /// <summary>The current clip's duration at its current speed.</summary>
    protected float CalculateAnimationEnd() => _currentAnimation?.AnimationEnd / _skeletonAnimation?.TimeScale ?? 0;

    protected void Play(Clip clip, bool loop, float timeScale = 1)
    {
        StopAnimationCoroutine();
        _skeletonAnimation?.TimeScale = timeScale;
        _currentAnimation = _skeletonAnimation?.SetAnimation(clip, loop);
    }

    /// <summary>Plays a clip once and then takes a step, unless another clip has started meanwhile.</summary>
    protected void PlayThen(Clip clip, float timeScale, Action step)
    {
        Play(clip, loop: false, timeScale);
        if (_currentAnimation is not null)
        {
            _animationCoroutine.Set(CalculateAnimationEnd(), step);
        }
    }

    protected void Idle() => SetIdleAnimation(Vector2.Zero);
}
