/*
 * Shows one catalogue entry as a card with a locked, bought or equipped look, and writes purchases
 * and the equipped item into the saved progress. ShopPanel creates the cards, calls Init, and then
 * marks those already owned. A tap on a bought card and a completed purchase both raise events,
 * which the panel answers by moving the equipped mark from the old card to the new one.
 */
using SaveModule;
using WexoGames.Systems.CurrencySystem;
using WexoGames.Systems.FX;

namespace Shop;

/// <summary>The card of one weapon or skin. It starts in its template's locked look.</summary>
public sealed class ShopItem : Component
{
    [Design] public required Image _iconForGun;
    [Design] public required Image _iconForSkin;
    [Design] public required Entity _lockIcon;
    [Design] public required Image _selectIcon;
    [Design] public required Image _unselectIcon;
    [Design] public required Label _statusText;
    [Design] public required Button _button;

    /// <summary>Lights up with the highlight's pulse.</summary>
    [Design] public required Image _gameFrame;

    private ShopItemData _item = null!;
    /// <summary>
    /// Mirrors the saved lists of bought items; the panel's counts, and through them the price, are
    /// taken from this flag.
    /// </summary>
    private bool _isBought;
    private Currency _currency = null!;
    private PersistentProgress _progress = null!;
    private SaveLoad _saveLoad = null!;
    private Tween? _gameFrameTween;

    public event Action<ShopItem>? OnBuyItem;

    public event Action<ShopItem>? OnSelectItem;

    public ShopItemData Item => _item;

    public bool IsBought => _isBought;

    private bool IsSkin => _item.ShopItemType == ShopItemType.Skin;

    public void Init(ShopItemData item, PersistentProgress progress, SaveLoad saveLoad, Currency currency)
    {
        (_item, _progress, _saveLoad, _currency) = (item, progress, saveLoad, currency);
        Entity.Name = IsSkin ? $"{item.SkinType}" : $"{item.WeaponType}";
        SetIcon(item);
        _button.OnClick.Add(TryBuyOrSelectItem);
    }

    public void SetIcon(ShopItemData item)
    {
        var (shown, hidden) =
            item.ShopItemType == ShopItemType.Skin ? (_iconForSkin, _iconForGun) : (_iconForGun, _iconForSkin);
        shown.Sprite = item.Icon;
        shown.Entity.SetActive(true);
        hidden.Entity.SetActive(false);
    }

    public void TryBuyOrSelectItem()
    {
        // A tap on a locked card does nothing, because items are unlocked through the shop's
        // buttons or given as rewards.
        if (_isBought)
        {
            SetSelectedItem(true);
            OnSelectItem?.Invoke(this);
        }
    }

    /// <summary>Records the item as the current one either way, so the item to keep is selected last.</summary>
    public void SetSelectedItem(bool isSelected)
    {
        _selectIcon.Entity.SetActive(isSelected);
        _unselectIcon.Entity.SetActive(!isSelected);
        _statusText.Text = isSelected ? "EQUIPPED" : "UNEQUIPPED";
        if (IsSkin)
        {
            _progress.GameData.CurrentSkinType = _item.SkinType;
        }
        else
        {
            _progress.GameData.CurrentWeaponType = _item.WeaponType;
        }

        // Every call saves, including the one that takes the mark off a card.
        _saveLoad.SaveProgress();
    }

    public void SetBoughtItem(bool isBought)
    {
        _isBought = isBought;
        _lockIcon.SetActive(!isBought);
        _statusText.Entity.SetActive(isBought);
        if (isBought)
        {
            // Removes the tint of the locked look. Passing false brings back the lock icon but not
            // that tint.
            _iconForGun.Color = _iconForSkin.Color = _unselectIcon.Color = Color.White;
        }
    }

    /// <summary>The caller has checked that the price can be paid.</summary>
    public void TryBuyItem(int price)
    {
        // A price of 0 serves adverts and rewards, which take the same path without costing coins.
        _currency.AddToValue(-price, FxEnum.None);
        SetBoughtItem(true);
        if (IsSkin)
        {
            _progress.GameData.BoughtSkins.Add(_item.SkinType);
        }
        else
        {
            _progress.GameData.BoughtWeapons.Add(_item.WeaponType);
        }

        _saveLoad.SaveProgress();
        // Raised once the purchase is recorded; the panel then equips the item, which saves a
        // second time.
        OnBuyItem?.Invoke(this);
    }

    public void ActivateGameFrame()
    {
        _gameFrameTween?.Kill();
        // A pulse that was cut short may have left the card enlarged, so it is reset before the
        // next one starts.
        Highlight(0);
        // Two loops of 0.2 seconds: strength rises from 0 to 1 and then falls back to 0.
        _gameFrameTween = Tween.To(this, () => 0f, Highlight, 1, 0.2f).SetLoops(2, LoopType.Yoyo);
    }

    private void Highlight(float strength)
    {
        // At strength 0.5 the card is at scale 1.05 and its frame is half transparent.
        Transform.LocalScale = new Vector3(float.Lerp(1, 1.1f, strength));
        _gameFrame.Color = Color.White.WithAlpha(strength);
    }
}
