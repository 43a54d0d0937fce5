namespace WexoGames.Services.StateMachine;

/// <summary>Listens to a state that is entered with a number.</summary>
public sealed class IntStateListener : PayloadedStateListener<IntPayloadState, int>;
