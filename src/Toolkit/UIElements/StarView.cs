/*
 * Shows a star's state through the scale of its filled image, which the three animations change
 * and IsFilled reads back. RateUsView gives each star its index, listens for clicks and chains the
 * animations through their done callbacks, so a callback that never came would stall the filling.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>One star of the rating prompt. It fills by growing a filled image over the empty one.</summary>
public sealed class StarView : Component
{
    [Design] public required Button _button;
    [Design] public required Image _filledStar;
    [Design] public ScaleAnimationSettings _fillSettings = new();
    [Design] public ScaleAnimationSettings _lastSettings = new();
    [Design] public ScaleAnimationSettings _emptySettings = new();

    private int _index;

    /// <summary>Carries the star's index.</summary>
    public event Action<int>? RateClicked;

    /// <summary>
    /// Derived from the scale, so it turns true as soon as the growth starts. Emptying must bring X
    /// down to 0 for the star to count as empty again.
    /// </summary>
    public bool IsFilled => _filledStar.Transform.LocalScale.X > 0;

    public void Init(int index) => _index = index;

    public void PlayFilled(Action? done) => Pop(_fillSettings, settleTime: 0.05f, done);

    public void PlayLastFilled(Action? done) => Pop(_lastSettings, settleTime: 0.1f, done);

    public void PlayEmpty(Action? done) => Scale(_emptySettings).OnComplete(done);

    protected override void Awake()
    {
        _filledStar.Transform.LocalScale = Vector3.Zero;
        _button.OnClick.Add(() => RateClicked?.Invoke(_index));
    }

    private Tween Scale(ScaleAnimationSettings settings) => _filledStar.Transform
        .TweenScale(settings.Scale, settings.Duration)
        .SetEase(settings.Ease)
        .SetDelay(settings.Delay);

    /// <summary>
    /// Overshoots, then settles at full size: with the default settings PlayFilled grows to 1.1 in
    /// 0.2 s and returns to 1 in 0.05 s. Only then is done called.
    /// </summary>
    private void Pop(ScaleAnimationSettings settings, float settleTime, Action? done) => new Sequence(this)
        .Append(Scale(settings))
        .Append(_filledStar.Transform.TweenScale(1, settleTime).SetEase(Ease.InOutQuad))
        .OnComplete(done);
}
