using StaticData;

namespace SaveModule;

/// <summary>The player's whole progress. The names and order of the fields are the stored form.</summary>
public sealed class GameData
{
    /// <summary>Counts from 1 and never wraps.</summary>
    public int LevelNumber = 1;

    /// <summary>The position in the level list.</summary>
    public int LevelIndex;

    /// <summary>How often the level list has wrapped.</summary>
    public int CycleNumber;

    public bool IsSoundOn = true;
    public bool IsBloodOn;

    /// <summary>Whether the wheel still follows <see cref="SortedRouletteItems"/>.</summary>
    public bool HasOrders = true;

    public bool FreeSpin = true;
    public int CountWatchedAdsInWeapon;
    public int CountWatchedAdsInSkin;
    public WeaponType CurrentWeaponType = WeaponType.Bazooka;
    public SkinType CurrentSkinType = SkinType.Ruckel;
    public List<WeaponType> BoughtWeapons = [WeaponType.Bazooka];
    public List<SkinType> BoughtSkins = [SkinType.Ruckel];

    /// <summary>What remains of the wheel's fixed order of outcomes.</summary>
    public int[] SortedRouletteItems = [];

    public MissionsProgress MissionsProgress = new();

    /// <summary>The start of the current missions period, in Unix seconds.</summary>
    public long LastMissionUpdateTime = Time.UtcNow.ToUnixTimeSeconds();
}
