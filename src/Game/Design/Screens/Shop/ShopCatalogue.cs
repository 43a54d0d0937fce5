/*
 * Reads the shop's prices, orders and items from JSON, afresh on each call, for ShopLayout to hand
 * to the shop's components.
 */
using Shop;
using StaticData;

namespace Craterfall.Design;

/// <summary>The content of content/catalogues/shop.json.</summary>
public sealed record ShopCatalogue(
    int FirstPrice, List<WeaponType> WeaponOrder, List<SkinType> SkinOrder, ShopItemData[] Items)
{
    public static ShopCatalogue Read() => Content.ReadJson<ShopCatalogue>("catalogues/shop.json");
}
