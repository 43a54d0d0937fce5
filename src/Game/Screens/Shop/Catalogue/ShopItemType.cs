namespace Shop;

/// <summary>What an entry of the catalogue is, and so which tab shows it.</summary>
public enum ShopItemType
{
    None = 0,
    Skin = 1,
    Weapon = 2,
}
