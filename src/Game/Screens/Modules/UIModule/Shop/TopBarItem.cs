/*
 * Swaps a tab's background, logo and height between an open and a closed look, which only
 * SetEnabled changes; a press merely raises a static event that carries the tab.
 */
namespace UIModule.Shop;

/// <summary>One tab. It opens on the press, and stands taller while it is open.</summary>
public sealed class TopBarItem : Button
{
    public static readonly StaticEvent<TopBarItem> OnClicked = new();

    private const float ClosedHeight = 0.8f;

    [Design] public required Sprite _activeBtn;
    [Design] public required Sprite _unActiveBtn;
    [Design] public required Image _bg;
    [Design] public required Image _logo;

    private Vector2 _startBgSizeDelta;
    private Sprite? _activeLogo;
    private Sprite? _inActiveLogo;

    public void Init(Sprite? logoSp, Sprite? inactiveLogoSp, bool isActive)
    {
        // Captured before the first SetEnabled, which scales from it. Calling Init again on a
        // closed tab would capture the reduced height.
        _startBgSizeDelta = _bg.RectTransform.SizeDelta;
        (_activeLogo, _inActiveLogo) = (logoSp, inactiveLogoSp);
        SetEnabled(isActive);
    }

    public void SetEnabled(bool flag)
    {
        // Scaled from the stored size, not the current one, so repeated calls don't compound: a
        // height of 100 closes to 80 every time.
        _bg.RectTransform.SizeDelta = _startBgSizeDelta * new Vector2(1, flag ? 1 : ClosedHeight);
        _bg.Sprite = flag ? _activeBtn : _unActiveBtn;
        _logo.Sprite = flag ? _activeLogo : _inActiveLogo;
        _logo.RectTransform.SizeDelta = _logo.Sprite?.Size ?? Vector2.Zero;
    }

    public override void OnPointerDown(Vector2 position)
    {
        base.OnPointerDown(position);
        if (IsPressed)
        {
            OnClicked.Raise(this);
        }
    }
}
