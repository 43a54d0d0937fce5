using WexoGames.Systems.CurrencySystem;

namespace Shop;

/// <summary>The badges that show where a coin unlock can be paid: in the menu, on each tab and on the button.</summary>
public sealed class ShopNotification : Component
{
    [Design] public required Entity _shopNotifications;
    [Design] public required Entity _shopBuyButtonNotification;

    /// <summary>Of the weapons, then of the skins.</summary>
    [Design] public required List<Entity> _tabsNotifications;
    [Design] public required Currency _currency;

    private ShopBuyButtonsController? _shopBuyButtonsController;
    private IShopEvents? _shopEvents;

    public void Init(ShopBuyButtonsController controller, IShopEvents shopEvents, ITabShopSwitcher tabSwitcher)
    {
        (_shopBuyButtonsController, _shopEvents) = (controller, shopEvents);
        shopEvents.OnAllButtonsDisabled += HideShopBuyButtonNotification;

        // The price is updated on every coin change, tab change and unlock: all that a badge depends on.
        controller.OnButtonUpdated += HandleButtonUpdated;
        HandleButtonUpdated(_currency.Value.Coins >= controller.PriceOf(tabSwitcher.GetCurrentTab()));
    }

    public void ShowShopNotification(CurrencyData balance)
    {
        var prices = _shopBuyButtonsController!.GetPriceFromAllTabs();
        UpdateTabsNotifications(prices);
        _shopNotifications.SetActive(prices.Any(price => balance.Coins >= price));
    }

    public void UpdateTabsNotifications(int?[] prices)
    {
        foreach (var (badge, price) in _tabsNotifications.Zip(prices))
        {
            badge.SetActive(_currency.Value.Coins >= price);
        }
    }

    public void ShowShopBuyButtonNotification(bool isActive) => _shopBuyButtonNotification.SetActive(isActive);

    public void HideShopBuyButtonNotification()
    {
        ShowShopBuyButtonNotification(false);
        _tabsNotifications.ForEach(badge => badge.SetActive(false));
    }

    protected override void OnDestroy()
    {
        _shopEvents?.OnAllButtonsDisabled -= HideShopBuyButtonNotification;
        _shopBuyButtonsController?.OnButtonUpdated -= HandleButtonUpdated;
    }

    private void HandleButtonUpdated(bool canBuy)
    {
        if (!_shopBuyButtonsController!.IsUnlocking)
        {
            ShowShopBuyButtonNotification(canBuy);
            ShowShopNotification(_currency.Value);
        }
    }
}
