/*
 * RewardType decides which of Coins, WeaponType and SkinType counts, and the name, shop match and
 * ownership checks all branch on it. GeneralRewardsData writes the array position into an entry
 * just before handing it out.
 */
using SaveModule;
using Shop;
using StaticData;

namespace UI.Missions;

/// <summary>One entry of the bonus list.</summary>
public sealed class GeneralRewardData
{
    private int _index;

    public required GeneralRewardType RewardType { get; init; }

    public WeaponType WeaponType { get; init; }

    public SkinType SkinType { get; init; }

    public int Coins { get; init; }

    public Sprite? Icon { get; init; }

    public void SetIndex(int index) => _index = index;

    /// <summary>The position in the list, once a lookup has found the entry.</summary>
    public int GetIndex() => _index;

    public string GetRewardName() => RewardType switch
    {
        GeneralRewardType.Coins => $"{Coins}",
        GeneralRewardType.Weapon => $"{WeaponType}",
        GeneralRewardType.Skin => $"{SkinType}",
        _ => "",
    };

    public bool Is(ShopItemData item) => RewardType switch
    {
        GeneralRewardType.Weapon => item.Is(WeaponType),
        GeneralRewardType.Skin => item.Is(SkinType),
        _ => false,
    };

    /// <summary>
    /// Coins fall to the default and so are never owned. The search in GeneralRewardsData skips
    /// owned entries, and a coins entry is what guarantees that it finds one.
    /// </summary>
    public bool IsOwned(GameData data) => RewardType switch
    {
        GeneralRewardType.Weapon => data.BoughtWeapons.Contains(WeaponType),
        GeneralRewardType.Skin => data.BoughtSkins.Contains(SkinType),
        _ => false,
    };
}
