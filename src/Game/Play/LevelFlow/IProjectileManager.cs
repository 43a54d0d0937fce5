namespace LevelFlow;

/// <summary>The level's ammunition.</summary>
public interface IProjectileManager
{
    /// <summary>The last shot has left.</summary>
    event Action? OnProjectilesLaunchedEnded;

    /// <summary>The last shot has resolved.</summary>
    event Action? OnProjectilesExhausted;

    void HandleProjectileHit();

    void SubscribeToEvents();

    void UnsubscribeFromEvents();
}
