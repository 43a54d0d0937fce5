namespace WexoGames.Services.StateMachine;

/// <summary>The level is lost.</summary>
public sealed class LoseState : PlayloadedState<LoseStateData>;
