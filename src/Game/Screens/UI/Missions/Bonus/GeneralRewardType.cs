namespace UI.Missions;

/// <summary>What the missions' bonus pays. The wheel numbers its weapon and skin the other way round.</summary>
public enum GeneralRewardType
{
    Coins = 0,
    Weapon = 1,
    Skin = 2,
}
