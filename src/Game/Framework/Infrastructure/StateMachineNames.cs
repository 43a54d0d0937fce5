namespace WexoGames.Infrastructure;

/// <summary>The ids of the game's state machines.</summary>
public static class StateMachineNames
{
    public const string GameLoopStateMachine = "GameLoopStateMachine";
}
