namespace StaticData;

/// <summary>The side that a character is on.</summary>
public enum CharacterType
{
    None = 0,
    Player = 1,
    Enemy = 2,
    Hostage = 3,
}
