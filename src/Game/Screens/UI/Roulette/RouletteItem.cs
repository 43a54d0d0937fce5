using Shop;
using StaticData;

namespace UI.Roulette;

/// <summary>
/// One segment of the wheel. Its position is the one it had in the designer's list, and decides nothing.
/// </summary>
public readonly record struct RouletteItem(
    RouletteType RouletteType, WeaponType WeaponType, SkinType SkinType, int Amount, int Position)
{
    public bool Is(ShopItemData item) => RouletteType switch
    {
        RouletteType.Weapon => item.Is(WeaponType),
        RouletteType.Skin => item.Is(SkinType),
        _ => false,
    };
}
