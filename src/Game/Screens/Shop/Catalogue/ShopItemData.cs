/*
 * Describes a catalogue entry by its kind and tests it against a weapon or a skin.
 */
using StaticData;

namespace Shop;

/// <summary>One entry of the catalogue: a weapon or a skin.</summary>
public sealed record ShopItemData
{
    public required ShopItemType ShopItemType { get; init; }

    public WeaponType WeaponType { get; init; }

    public SkinType SkinType { get; init; }

    public TypeItem TypeItem { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>
    /// The kind is checked first, since a skin's entry still holds a default WeaponType that could
    /// match.
    /// </summary>
    public bool Is(WeaponType weapon) => ShopItemType == ShopItemType.Weapon && WeaponType == weapon;

    public bool Is(SkinType skin) => ShopItemType == ShopItemType.Skin && SkinType == skin;
}
