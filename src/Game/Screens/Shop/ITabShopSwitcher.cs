namespace Shop;

/// <summary>Tells which tab of the shop is open.</summary>
public interface ITabShopSwitcher
{
    event Action<ShopItemType>? OnTabChanged;

    ShopItemType GetCurrentTab();
}
