namespace WexoGames.Services.StateMachine;

/// <summary>A state with work to do on every tick.</summary>
public interface IUpdatable : IState
{
    void UpdateState();
}
