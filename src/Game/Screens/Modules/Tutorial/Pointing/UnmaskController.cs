namespace UIModule.Tutorials;

/// <summary>An overlay with a hole in it that follows a target.</summary>
public sealed class UnmaskController : Component
{
    private const float DebugAlpha = 0.3f;

    [Design] public required CutOut _unmask;
    [Design] public required Image _bgImage;

    /// <summary>Thins the overlay, so that a designer sees what lies under it.</summary>
    [Design] public bool EnableDebug;

    private Transform? _target;

    public void SetTarget(Transform? target) => _target = target;

    public void ToggleEnable(bool isEnable) => Entity.SetActive(isEnable);

    protected override void Start()
    {
        if (EnableDebug)
        {
            _bgImage.Color = _bgImage.Color.WithAlpha(DebugAlpha);
        }
    }

    // After the tweens, or the hole would trail the hand by a tick.
    protected override void LateUpdate()
    {
        if (_target.Exists())
        {
            _unmask.Transform.Position = _target.Position;
        }
    }
}
