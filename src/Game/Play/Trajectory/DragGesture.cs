namespace Trajectory;

/// <summary>
/// A ghost hand that presses, drags, holds and lets go, over and over. It steps aside for a real press.
/// </summary>
public sealed class DragGesture : Component
{
    private const float FadeTime = 0.2f;

    /// <summary>How long the ghost stays away after a real press, so that the shot can be watched.</summary>
    private const float Patience = 2.5f;

    [Design] public required CanvasGroup _group;
    [Design] public required Image _hand;
    [Design] public required Sprite _lifted;
    [Design] public required Sprite _pressed;

    /// <summary>Where the drag ends, from where it starts.</summary>
    [Design] public Vector2 _drag;

    private Tween? _gesture;
    private float _timeAway;

    protected override void Start()
    {
        var hand = _hand.RectTransform;
        _gesture = new Sequence(this)
            .AppendCallback(() => _hand.Sprite = _lifted)
            .Append(_hand.TweenAlpha(1, FadeTime))
            .Append(hand.TweenScale(0.85f, 0.25f))
            .AppendCallback(() => _hand.Sprite = _pressed)
            .AppendInterval(0.2f)
            .Append(hand.TweenAnchoredPosition(hand.AnchoredPosition + _drag, 0.8f).SetEase(Ease.InOutSine))
            .AppendInterval(0.5f)
            .AppendCallback(() => _hand.Sprite = _lifted)
            .Append(hand.TweenScale(1.15f, 0.25f).SetEase(Ease.OutBack))
            .Append(_hand.TweenAlpha(0, 0.35f))
            .AppendInterval(0.2f)
            .SetLoops(-1);
    }

    protected override void Update()
    {
        _timeAway = Runtime.Current.Input.IsDown ? Patience : _timeAway - Time.Delta;
        _group.Alpha = Math.Clamp(_group.Alpha + ((_timeAway > 0 ? -Time.Delta : Time.Delta) / FadeTime), 0, 1);
    }

    protected override void OnDisable() => _gesture?.Kill();
}
