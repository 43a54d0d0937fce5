/*
 * Ties the shop together: it sets up the panels, tabs, hero view, buy buttons and badges, and
 * passes events between them. A buy button's event starts an unlock in the other half of this
 * class, which ends in the card's TryBuyItem. The card's panel then equips the item and calls
 * ItemSelectInvoke, so that the hero view can change clothes. Special items won elsewhere enter
 * through GetItemByType and skip the unlock animation.
 */
using SaveModule;
using UI.Missions;
using UI.Roulette;
using WexoGames.Systems.CurrencySystem;

namespace Shop;

/// <summary>The shop of weapons and skins. It also hands out the special items that are won elsewhere.</summary>
public sealed partial class ShopScreen : Component, IShopScreen, IShopEvents
{
    private static readonly RunLocal<ShopScreen?> First = new();

    [Design] public required Canvas _canvas;
    [Design] public required List<ShopPanel> _shopPanels;
    [Design] public required ShopItem _shopItemTemplate;
    [Design] public required ShopData _shopData;
    [Design] public required TabShopSwitcher _tabShopSwitcher;
    [Design] public required PlayerShopView _playerShopView;
    [Design] public required ShopBuyButtonsController _shopBuyButtonsController;
    [Design] public required ShopNotification _shopNotification;
    [Design] public required Currency _currency;

    private List<Button> _allShopButtons = [];
    private PersistentProgress _progress = null!;
    private SaveLoad _saveLoad = null!;

    public event Action<ShopItem>? OnSelectItem;

    public event Action? OnAllButtonsDisabled;

    public static ShopScreen? Instance => First.Value;

    /// <summary>
    /// Has to run before Awake, which hands both objects to the panels.
    /// </summary>
    [Inject]
    public void Constructor(PersistentProgress progress, SaveLoad saveLoad) =>
        (_progress, _saveLoad) = (progress, saveLoad);

    public void ItemSelectInvoke(ShopItem item) => OnSelectItem?.Invoke(item);

    /// <summary>
    /// Null for a kind without a panel; callers treat that as nothing to sell or unlock.
    /// </summary>
    public ShopPanel? GetPanelByTab(ShopItemType tab) => _shopPanels.Find(panel => panel.ShopItemType == tab);

    public void SetActiveShopButtons(bool isActive)
    {
        // Turning the buttons on includes the coins button, whatever the balance, so FinishUnlock
        // updates the price afterwards to set that one again.
        _allShopButtons.ForEach(button => button.Interactable = isActive);
        if (!isActive)
        {
            OnAllButtonsDisabled?.Invoke();
        }
    }

    public void GetItemByType(RouletteItem reward) => GiveSpecialItem(reward.Is);

    public void GetItemByType(GeneralRewardData reward) => GiveSpecialItem(reward.Is);

    protected override void Awake()
    {
        // A second shop destroys itself before it builds any cards or subscribes to anything.
        if (Instance.Exists())
        {
            Entity.Destroy();
            return;
        }

        First.Value = this;
        _canvas.Enabled = false;
        // The panels come first: the buy controller's Init already computes a price from their
        // card counts, and the badges in turn ask the controller for prices.
        _shopPanels.ForEach(panel => panel.Init(_shopItemTemplate, _shopData, _progress, _saveLoad, _currency, this));
        _tabShopSwitcher.Init();
        _playerShopView.Init(_progress.GameData.CurrentWeaponType, _progress.GameData.CurrentSkinType, this);
        _shopBuyButtonsController.Init(this, _tabShopSwitcher, _currency, _progress);
        _shopBuyButtonsController.OnBuyForCoins += TryBuyForCoins;
        _shopBuyButtonsController.OnBuyForAd += TryBuyForAd;
        _shopNotification.Init(_shopBuyButtonsController, this, _tabShopSwitcher);

        // The page that is hidden now may be the open one during an unlock.
        _allShopButtons = Entity.GetAllInChildren<Button>(includeInactive: true);
    }

    protected override void OnDestroy()
    {
        _shopBuyButtonsController.OnBuyForCoins -= TryBuyForCoins;
        _shopBuyButtonsController.OnBuyForAd -= TryBuyForAd;
    }

    /// <summary>Does nothing for a reward that is no locked special item.</summary>
    private void GiveSpecialItem(Func<ShopItemData, bool> isReward)
    {
        // Only locked special cards are searched, so a reward already owned finds nothing and is
        // not given twice.
        var item = _shopPanels
            .SelectMany(panel => panel.GetLockedItems(TypeItem.Special))
            .FirstOrDefault(view => isReward(view.Item));
        item?.ActivateGameFrame();
        // Costs nothing, and equips the item through the panel's handler.
        item?.TryBuyItem(0);
    }
}
