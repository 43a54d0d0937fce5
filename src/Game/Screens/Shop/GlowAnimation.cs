namespace Shop;

/// <summary>Turns a glow slowly clockwise for as long as it shows.</summary>
public sealed class GlowAnimation : Component
{
    private Tween? _tween;

    protected override void OnEnable()
    {
        _tween?.Kill();
        _tween = Transform.TweenRotation(new Vector3(0, 0, -360), 20, RotateMode.Beyond360)
            .SetEase(Ease.Linear)
            .SetLoops(-1);
    }

    protected override void OnDisable() => _tween?.Kill();
}
