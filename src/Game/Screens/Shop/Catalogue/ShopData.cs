namespace Shop;

/// <summary>The catalogue of weapons and skins, in display order.</summary>
public sealed class ShopData(IReadOnlyList<ShopItemData> shopItems)
{
    private readonly IReadOnlyList<ShopItemData> _shopItems = shopItems;

    public ShopItemData[] GetShopItemsByType(ShopItemType type) =>
        [.. _shopItems.Where(item => item.ShopItemType == type)];
}
