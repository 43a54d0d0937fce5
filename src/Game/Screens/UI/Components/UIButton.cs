namespace UI.Components;

/// <summary>A button that clicks once its click animation is over, however often it is tapped meanwhile.</summary>
public sealed class UIButton : Button
{
    public const string ClickTweenId = "click";

    /// <summary>When off, it clicks at once.</summary>
    [Design] public bool IsDefaultAnimationInteract = true;

    /// <summary>Taken from the button's own object when not set.</summary>
    [Design] public PunchAnimation? _clickAnimation;

    /// <summary>Raised by every tap.</summary>
    [Design] public Callbacks? _onPointerClickedEvent;

    private bool _isClickAnimationPlaying;

    protected override void Awake()
    {
        _clickAnimation ??= Entity.Get<PunchAnimation>();
        _clickAnimation?.Completed += OnClickComplete;
    }

    protected override void OnDestroy() => _clickAnimation?.Completed -= OnClickComplete;

    protected override void Click()
    {
        _onPointerClickedEvent?.Invoke();
        if (IsDefaultAnimationInteract)
        {
            _isClickAnimationPlaying = true;
            _clickAnimation?.Play(ClickTweenId);
        }
        else
        {
            base.Click();
        }
    }

    private void OnClickComplete()
    {
        var isClickPending = _isClickAnimationPlaying;
        _isClickAnimationPlaying = false;

        // Another button may have switched this one off since the tap.
        if (isClickPending && IsInteractable)
        {
            base.Click();
        }
    }
}
