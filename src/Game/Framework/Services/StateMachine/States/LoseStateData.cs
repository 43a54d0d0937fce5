namespace WexoGames.Services.StateMachine;

/// <summary>How a level was lost.</summary>
/// <param name="LevelNumber">The player's level number.</param>
/// <param name="IsBullets">Whether shots were left.</param>
/// <param name="IsPlayerAlive">Whether the player's character survived.</param>
public sealed record LoseStateData(int LevelNumber, bool IsBullets, bool IsPlayerAlive);
