namespace Shop;

/// <summary>What the shop announces.</summary>
public interface IShopEvents
{
    /// <summary>An item was equipped, by a tap or because it was just obtained.</summary>
    event Action<ShopItem>? OnSelectItem;

    event Action? OnAllButtonsDisabled;
}
