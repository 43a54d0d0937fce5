namespace LevelFlow;

/// <summary>The deaths that decide a level.</summary>
public interface ICharacterManager
{
    event Action? PlayerHasKilled;

    event Action? AllEnemiesKilled;

    /// <summary>Despite its name, at the death of any hostage.</summary>
    event Action? AllHostagesKilled;
}
