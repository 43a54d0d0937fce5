namespace UIModule.Popups;

/// <summary>
/// A popup that fades in when its event is raised. Its object stays active; its group does the hiding.
/// </summary>
public abstract class BasePopup<T> : Component, IElement, IInitializable<object?>
    where T : EventAsset
{
    /// <summary>Seconds that each fade takes.</summary>
    [Design] public float _animDuration = 0.5f;

    private T? _onShowEvent;
    private IElement _element = null!;
    private CanvasGroup _canvasGroup = null!;
    private Tween? _fade;

    /// <summary>Null, with an error, when the popup was given an event of another kind.</summary>
    protected T? ShowEvent
    {
        get
        {
            if (_onShowEvent is null)
            {
                Log.Error($"Cannot convert type {typeof(EventAsset).FullName} to {typeof(T).FullName}");
            }

            return _onShowEvent;
        }
    }

    public virtual void Show() => Fade(isShown: true, OnShown);

    public virtual void Hide() => Fade(isShown: false, OnHidden);

    public virtual void Init(object? OnShowEvent)
    {
        _onShowEvent = OnShowEvent as T;
        _element = this;
        SubscribeShowElement();
        _canvasGroup = Entity.Require<CanvasGroup>();
        _canvasGroup.Alpha = 0;
        SetInput(false);
    }

    public void ShowElement() => _element.Show();

    public void Close() => _element.Hide();

    /// <summary>After every fade in, also of a popup that was showing already.</summary>
    protected abstract void OnShown();

    protected abstract void OnHidden();

    protected abstract void SubscribeShowElement();

    protected abstract void UnsubscribeShowElement();

    protected override void OnDestroy() => UnsubscribeShowElement();

    private void Fade(bool isShown, Action then)
    {
        // A fade out that ran on would switch off a popup that has been opened again.
        _fade?.Kill();
        _fade = _canvasGroup.TweenAlpha(isShown ? 1 : 0, _animDuration).OnComplete(() =>
        {
            SetInput(isShown);
            then();
        });
    }

    private void SetInput(bool isOn) => _canvasGroup.Interactable = _canvasGroup.BlocksPointer = isOn;
}
