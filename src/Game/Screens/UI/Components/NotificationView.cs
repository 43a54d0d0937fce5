namespace UI.Components;

/// <summary>Makes a badge pulse for as long as it shows.</summary>
public sealed class NotificationView : Component
{
    private Tween? _pulse;

    protected override void OnEnable()
    {
        _pulse?.Kill();
        Transform.LocalScale = Transform.LocalScale with { X = 1, Y = 1 };
        _pulse = Transform.TweenScale(1.2f, 0.5f).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisable() => _pulse?.Kill();
}
