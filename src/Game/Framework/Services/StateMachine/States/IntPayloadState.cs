namespace WexoGames.Services.StateMachine;

/// <summary>A state that is entered with a number.</summary>
public sealed class IntPayloadState : PlayloadedState<int>;
