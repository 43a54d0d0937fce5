namespace UI.Components;

/// <summary>A tween, played by its id, that scales its object and brings it back to where it began.</summary>
public sealed class PunchAnimation : Component
{
    [Design] public string _id = UIButton.ClickTweenId;
    [Design] public float _scale = 0.88f;

    /// <summary>Seconds, there and back.</summary>
    [Design] public float _duration = 0.2f;

    private Tween? _tween;

    public event Action? Completed;

    /// <summary>Does nothing for another id, or while it plays.</summary>
    public void Play(string id)
    {
        if (id == _id && _tween is not { IsAlive: true })
        {
            _tween = Transform.TweenScale(Transform.LocalScale * _scale, _duration / 2)
                .SetLoops(2, LoopType.Yoyo)
                .OnComplete(() => Completed?.Invoke());
        }
    }
}
