using UIModule.Shop.Data;

namespace UIModule.Shop;

/// <summary>
/// One skin's cell. It answers a tap and not the press alone, because a drag of the grid starts on it too.
/// </summary>
public sealed class ShopItemView : Button
{
    public static readonly StaticEvent<ShopItemView> OnClicked = new();

    /// <summary>Seconds that a flash takes to come and go.</summary>
    [Design] public float _animTime = 0.3f;
    [Design] public required Sprite _openedCell;
    [Design] public required Sprite _lockedCell;
    [Design] public required Image _imageBg;
    [Design] public required Image _image;
    [Design] public required Entity _imageHolder;

    /// <summary>The cell's own image, whose alpha shows the selection and the flashes.</summary>
    private Image _imageOutline = null!;
    private ItemData _itemData = null!;
    private Tween? _fade;

    public bool IsPurchased { get; private set; }

    public string Hash => _itemData.Hash;

    public bool IsDefault => _itemData.IsDefault;

    public Skin ItemSkin => _itemData.ItemSkin;

    /// <summary>Its bottom edge, from the top of the grid.</summary>
    public float RectYPos => _imageOutline.RectTransform.AnchoredPosition.Y + _imageOutline.RectTransform.Rect.Min.Y;

    public void Init(ItemData itemData)
    {
        _itemData = itemData;
        _imageOutline = Entity.Require<Image>();
        IsPurchased = itemData.IsPurchased;
        Entity.Name = itemData.Hash;
        _imageOutline.Color = _imageOutline.Color.WithAlpha(0);
        _imageHolder.SetActive(false);
        _imageBg.Sprite = IsPurchased ? _openedCell : _lockedCell;
        if (IsPurchased)
        {
            SetImage();
        }
    }

    public void SetSelected(bool flag)
    {
        if (IsPurchased)
        {
            SetImage();
            _imageBg.Sprite = _openedCell;
            Play(FadeOutline(flag ? 1 : 0));
        }
    }

    public void Unlock()
    {
        IsPurchased = true;
        OnClicked.Raise(this);
    }

    /// <summary>One flash of the random pick.</summary>
    public void ScaleAnim() => Play(new Sequence(this).Append(FadeOutline(1)).Append(FadeOutline(0)));

    public void SetImage()
    {
        _imageHolder.SetActive(true);
        _image.Sprite = _itemData.Image;
    }

    protected override void Click()
    {
        if (IsPurchased)
        {
            base.Click();
            OnClicked.Raise(this);
        }
    }

    private Tween FadeOutline(float alpha) => _imageOutline.TweenAlpha(alpha, _animTime / 2);

    /// <summary>
    /// The pick's last flash would otherwise outlast the selection that follows it, and fade it away.
    /// </summary>
    private void Play(Tween fade)
    {
        _fade?.Kill();
        _fade = fade;
    }
}
