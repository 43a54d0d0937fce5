namespace WexoGames.Services.StateMachine;

/// <summary>How a level was won.</summary>
/// <param name="LevelIndex">The player's level number, not the position in the level list.</param>
/// <param name="Reward">In coins.</param>
public sealed record WinStateData(int LevelIndex, int Reward);
