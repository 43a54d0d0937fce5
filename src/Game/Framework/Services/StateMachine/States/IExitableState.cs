namespace WexoGames.Services.StateMachine;

/// <summary>Marks every state.</summary>
public interface IExitableState;
