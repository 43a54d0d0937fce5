namespace WexoGames.Services.StateMachine;

/// <summary>The level is won.</summary>
public sealed class WinState : PlayloadedState<WinStateData>;
