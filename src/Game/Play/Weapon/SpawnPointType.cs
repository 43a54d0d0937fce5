namespace Weapon;

/// <summary>What one trigger pull sends off.</summary>
public enum SpawnPointType
{
    Single = 0,

    /// <summary>A fan, all at once.</summary>
    Multiple = 1,

    /// <summary>A row, one after another.</summary>
    MultipleWithDelay = 2,
}
