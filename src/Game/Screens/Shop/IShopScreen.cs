namespace Shop;

/// <summary>What the shop's own parts see of it.</summary>
public interface IShopScreen
{
    /// <summary>Whether a random unlock is running, during which every button stays locked.</summary>
    bool IsUnlocking { get; }

    void ItemSelectInvoke(ShopItem item);

    ShopPanel? GetPanelByTab(ShopItemType tab);
}
