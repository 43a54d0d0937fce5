namespace Wexo.WexoToolKit.Runtime;

/// <summary>The pulse of a button of the rating prompt. The prompt acts when the pulse is over.</summary>
public sealed class RateUsScaleAnimation : Component
{
    [Design] public float _duration = 0.2f;
    [Design] public float _delay;
    [Design] public float _scale = 1.1f;
    [Design] public Ease _ease = Ease.InOutQuad;

    /// <summary>There and back again is two.</summary>
    [Design] public int _loops = 1;

    private Tween? _sequence;

    public event Action? AnimationComplete;

    /// <summary>Does nothing while a pulse runs.</summary>
    public void Play() => _sequence ??= new Sequence(this)
        .Append(Transform.TweenScale(_scale, _duration).SetEase(_ease))
        .SetDelay(_delay)
        .SetLoops(_loops, LoopType.Yoyo)
        .OnComplete(() =>
        {
            _sequence = null;
            AnimationComplete?.Invoke();
        });
}
