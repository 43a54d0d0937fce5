/*
 * Fades a screen in and out through its canvas group, and grows or shrinks single elements with
 * tweens. Awake finds the components and buttons and leaves the screen hidden. Show and Hide run
 * the same Fade coroutine with opposite ends, then call the matching hook and event. AnimElements
 * is a separate step, which pops in the listed elements and turns the buttons on at its end. Grow
 * and ScaleToZero share the record of running tweens, so that one can take over from the other
 * without losing an element's full size.
 */
namespace UI.Screens;

/// <summary>A full-screen panel that fades in and out, and whose elements pop in one after another.</summary>
public abstract class BaseScreen : Component
{
    private const float PopInterval = 0.2f;

    /// <summary>Seconds that a fade and each element's pop-in take.</summary>
    [Design] public float _animDuration = 0.5f;
    [Design] public List<Transform> _animElements = [];

    /// <summary>While an element grows or shrinks, its own scale is not the one to come back to.</summary>
    private readonly Dictionary<Transform, (Tween Tween, Vector3 FullScale)> _resizing = [];
    private List<Button> _screenButtons = [];
    private CanvasGroup _canvasGroup = null!;
    private Canvas _canvas = null!;

    public event Action? OnShowStarted;

    public event Action? OnHideStarted;

    public event Action? OnShowFinished;

    public event Action? OnHideFinished;

    /// <summary>The pop-in is over, though its last element is still growing.</summary>
    public event Action? OnAnimationFinished;

    public void Show()
    {
        OnShowStarted?.Invoke();
        _canvas.Enabled = true;
        // The screen takes the pointer only when the fade has ended. The buttons have their own
        // switch, which Show leaves alone.
        StartCoroutine(Fade(0, 1, FinishShowing));
    }

    public void Hide()
    {
        OnHideStarted?.Invoke();
        StartCoroutine(Fade(1, 0, FinishHiding));
    }

    /// <summary>Pops the elements in, with the buttons off meanwhile.</summary>
    public void AnimElements() => StartCoroutine(PopIn());

    public void ActivateButtons(bool active) => _screenButtons.ForEach(button => button.Interactable = active);

    /// <summary>Shrinks an element away, and leaves it hidden at its full scale.</summary>
    public void ScaleToZero(Transform element, float duration, float delay, Action? onComplete = null)
    {
        // Read before the new tween starts, since the element may be in the middle of another one.
        var fullScale = StopResizing(element);
        _resizing[element] = (element.TweenScale(0, duration).SetDelay(delay).OnComplete(PutAway), fullScale);

        void PutAway()
        {
            // Hidden before its scale is restored, so the full size does not show again.
            element.Entity.SetActive(false);
            element.LocalScale = fullScale;
            onComplete?.Invoke();
        }
    }

    public void ScaleToNormal(Transform element, float duration, float delay, Action? onComplete = null)
    {
        // Grow sets the scale to zero first, so the element does not appear at full size when it
        // is switched on.
        Grow(element, duration, delay).OnComplete(onComplete);
        element.Entity.SetActive(true);
    }

    protected override void Awake()
    {
        _canvasGroup = Entity.Require<CanvasGroup>();
        _canvas = Entity.Require<Canvas>();
        // Collected before InitScreen, which switches these buttons off. The list is not
        // refreshed, so ActivateButtons misses buttons added later.
        SetButtons();
        InitScreen();
    }

    protected virtual void InitScreen()
    {
        _canvasGroup.Alpha = 0;
        TakePointer(false);
        _canvas.Enabled = false;
        OnInited();
        // Comes after OnInited, so buttons that the hook turned on are off again; AnimElements or
        // ActivateButtons turns them on.
        ActivateButtons(false);
    }

    protected virtual void OnInited() { }

    protected virtual void OnShown() { }

    protected virtual void OnHidden() { }

    private void SetButtons() => _screenButtons = Entity.GetAllInChildren<Button>();

    private void TakePointer(bool takes) => _canvasGroup.Interactable = _canvasGroup.BlocksPointer = takes;

    private void FinishShowing()
    {
        TakePointer(true);
        OnShown();
        OnShowFinished?.Invoke();
    }

    private void FinishHiding()
    {
        TakePointer(false);
        OnHidden();
        // The canvas stays on through OnHidden and goes off before OnHideFinished is raised.
        _canvas.Enabled = false;
        OnHideFinished?.Invoke();
    }

    private IEnumerator<Wait> Fade(float start, float end, Action onEnded)
    {
        // With a duration of 0.5, an elapsed time of 0.25 gives halfway between start and end. A
        // duration of 0 skips the loop and finishes at once.
        for (var elapsed = 0f; elapsed < _animDuration - Time.Tolerance; elapsed += Time.Delta)
        {
            _canvasGroup.Alpha = float.Lerp(start, end, elapsed / _animDuration);
            yield return Wait.NextTick;
        }

        // The loop stops short of the end value, so it is set exactly here.
        _canvasGroup.Alpha = end;
        onEnded();
    }

    private IEnumerator<Wait> PopIn()
    {
        ActivateButtons(false);
        foreach (var (index, element) in _animElements.Index())
        {
            // Starts are staggered by index: the first element grows at once, the third after 0.4
            // seconds.
            Grow(element, _animDuration, index * PopInterval);
        }

        if (_animElements.Count > 0)
        {
            // Three elements wait 0.6 seconds. The last one started at 0.4 and, with a duration of
            // 0.5, grows until 0.9, so the buttons work before it is done.
            yield return Wait.Seconds(_animElements.Count * PopInterval);
        }

        ActivateButtons(true);
        OnAnimationFinished?.Invoke();
    }

    private Tween Grow(Transform element, float duration, float delay)
    {
        var fullScale = StopResizing(element);
        element.LocalScale = Vector3.Zero;
        var tween = element.TweenScale(fullScale, duration).SetEase(Ease.OutBack).SetDelay(delay);
        _resizing[element] = (tween, fullScale);
        return tween;
    }

    /// <returns>The element's full scale.</returns>
    private Vector3 StopResizing(Transform element)
    {
        // The entry is removed in either case. If its tween has ended, the element's own scale is
        // the full one again.
        if (!_resizing.Remove(element, out var resize) || !resize.Tween.IsAlive)
        {
            return element.LocalScale;
        }

        resize.Tween.Kill();
        // An element caught at 0.3 on its way to 1 returns 1, so interrupted tweens don't shrink
        // it for good.
        return resize.FullScale;
    }
}
