namespace Wexo.WexoToolKit.Runtime;

/// <summary>The rating prompt: a row of stars that fill one by one, an OK button and a close button.</summary>
public sealed class RateUsView : Component
{
    [Design] public required RateUsScaleAnimation _okButtonAnimation;
    [Design] public required RateUsScaleAnimation _closeButtonAnimation;
    [Design] public required StarView[] _starViews;
    [Design] public required Transform _viewHolder;

    private Button _okButton = null!;

    /// <summary>The star that the player chose. The filling may not have reached it yet.</summary>
    private int _currentStarIndex;
    private bool _fillFinished;
    private bool _isClosing;
    private Action<int>? _rateUsSubmitted;
    private Action? _rateClosed;

    /// <param name="submitted">Given the number of stars, at most once.</param>
    /// <param name="closed">Called when the prompt has gone, with or without a verdict.</param>
    public void Show(Action<int>? submitted, Action? closed)
    {
        Entity.SetActive(true);
        _okButton.Interactable = false;
        _viewHolder.LocalScale = Vector3.Zero;
        ScaleTo(1);
        _fillFinished = true;
        foreach (var (index, star) in _starViews.Index())
        {
            star.Init(index);
            star.RateClicked += OnStarClicked;
        }

        (_rateUsSubmitted, _rateClosed) = (submitted, closed);
    }

    public void Close()
    {
        if (_isClosing)
        {
            return;
        }

        _isClosing = true;
        ScaleTo(0).OnComplete(() =>
        {
            Entity.Destroy();
            _rateClosed?.Invoke();
        });
    }

    protected override void Awake()
    {
        Entity.SetActive(false);
        _okButton = _okButtonAnimation.Entity.Require<Button>();
        _okButtonAnimation.AnimationComplete += OnOk;
        _closeButtonAnimation.AnimationComplete += Close;
        Entity.KeepAcrossScenes();
    }

    private Tween ScaleTo(float scale) => _viewHolder.TweenScale(scale, 0.3f).SetEase(Ease.InOutQuad).SetDelay(0.2f);

    private void OnOk()
    {
        if (!_isClosing)
        {
            Close();
            _rateUsSubmitted?.Invoke(_currentStarIndex + 1);
        }
    }

    private void OnStarClicked(int index)
    {
        _okButton.Interactable = true;
        if (_fillFinished)
        {
            var from = _currentStarIndex;
            (_currentStarIndex, _fillFinished) = (index, false);
            Walk(from, index);
        }
    }

    private void Walk(int from, int to)
    {
        var star = _starViews[from];
        if (from == to)
        {
            star.PlayLastFilled(() => _fillFinished = true);
        }
        else if (from > to)
        {
            star.PlayEmpty(() => Walk(from - 1, to));
        }
        else if (star.IsFilled)
        {
            Walk(from + 1, to);
        }
        else
        {
            star.PlayFilled(() => Walk(from + 1, to));
        }
    }
}
