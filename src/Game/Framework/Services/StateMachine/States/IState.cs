namespace WexoGames.Services.StateMachine;

/// <summary>A state that is entered without a payload.</summary>
public interface IState : IExitableState
{
    void Enter();
}
