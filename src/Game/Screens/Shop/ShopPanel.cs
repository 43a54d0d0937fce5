/*
 * Builds the cards of one item kind and keeps at most one of them as the equipped card. Init
 * creates a card per catalogue entry, subscribes to it, and then restores the bought and equipped
 * state from the progress. Later taps and purchases arrive through the cards' events and end in
 * OnSelectItem, which moves the mark and tells the shop screen.
 */
using SaveModule;
using WexoGames.Systems.CurrencySystem;

namespace Shop;

/// <summary>The page of one tab: a card for each of its items, of which one is equipped.</summary>
public sealed class ShopPanel : Component
{
    [Design] public required ShopItemType _shopItemType;
    [Design] public required Transform _shopItemBaseContainer;
    [Design] public required Transform _shopItemSpecialContainer;

    private readonly List<ShopItem> _shopItemViews = [];
    /// <summary>
    /// Null until a bought card matches the saved current type or a card is selected.
    /// </summary>
    private ShopItem? _selectedItem;
    private IShopScreen _shopScreen = null!;

    public ShopItemType ShopItemType => _shopItemType;

    public void Init(
        ShopItem template,
        ShopData shopData,
        PersistentProgress progress,
        SaveLoad saveLoad,
        Currency currency,
        IShopScreen shopScreen)
    {
        _shopScreen = shopScreen;
        foreach (var item in shopData.GetShopItemsByType(_shopItemType))
        {
            var container = item.TypeItem == TypeItem.Special ? _shopItemSpecialContainer : _shopItemBaseContainer;
            var view = template.Instantiate(container);
            _shopItemViews.Add(view);
            view.OnSelectItem += OnSelectItem;
            view.OnBuyItem += OnBuyItem;
            view.Init(item, progress, saveLoad, currency);
        }

        CheckBoughtItems(progress);
    }

    public void CheckBoughtItems(PersistentProgress progress)
    {
        var data = progress.GameData;
        foreach (var view in _shopItemViews)
        {
            // Is compares the kind as well, so a weapon's card can only match in the weapons' list
            // and a skin's only in the skins'.
            if (!data.BoughtWeapons.Exists(view.Item.Is) && !data.BoughtSkins.Exists(view.Item.Is))
            {
                continue;
            }

            view.SetBoughtItem(true);
            if (view.Item.Is(data.CurrentWeaponType) || view.Item.Is(data.CurrentSkinType))
            {
                view.SetSelectedItem(true);
                _selectedItem = view;
            }
        }
    }

    public ShopItem[] GetLockedItems(TypeItem group) => [.. ViewsOf(group).Where(view => !view.IsBought)];

    /// <summary>
    /// Zero for the base group means the tab is sold out, which PriceOf turns into a null price.
    /// </summary>
    public int GetCountLockedItems(TypeItem group) => ViewsOf(group).Count(view => !view.IsBought);

    public int GetCountUnlockedItems(TypeItem group) => ViewsOf(group).Count(view => view.IsBought);

    public void OnSelectItem(ShopItem item)
    {
        // The old card goes first, because taking its mark off also records it as the current
        // item; the new card's call then overwrites that. Tapping the equipped card again ends
        // with it equipped, for the same reason.
        _selectedItem?.SetSelectedItem(false);
        _selectedItem = item;
        item.SetSelectedItem(true);
        _shopScreen.ItemSelectInvoke(item);
    }

    public void OnBuyItem(ShopItem item) => OnSelectItem(item);

    private IEnumerable<ShopItem> ViewsOf(TypeItem group) => _shopItemViews.Where(view => view.Item.TypeItem == group);
}
