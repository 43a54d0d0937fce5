namespace StaticData;

/// <summary>The player's skins. Saved progress holds these numbers, so they never change.</summary>
public enum SkinType
{
    None = 0,
    Ruckel = 1,
    Pumpkin = 2,
    Ostrev = 3,
    Pemrik = 4,
    Sheriff = 5,
    Pirate = 6,
    Alien = 7,
    Zinnet = 8,
    Dulvera = 9,
    Frankenstein = 10,
    Santa = 11,
    Turkey = 12,
}
