namespace UI.Missions;

/// <summary>What a mission counts.</summary>
public enum MissionType
{
    Kill = 0,
    Levels = 1,
    Shoots = 2,
    Tnt = 3,
    Weapon = 4,
    ShotsPerLevel = 5,
}
