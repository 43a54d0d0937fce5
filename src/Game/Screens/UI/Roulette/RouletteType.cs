namespace UI.Roulette;

/// <summary>What a segment of the wheel pays.</summary>
public enum RouletteType
{
    Coins = 0,
    Skin = 1,
    Weapon = 2,
}
