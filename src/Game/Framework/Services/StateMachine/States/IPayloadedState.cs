namespace WexoGames.Services.StateMachine;

/// <summary>A state that is entered with a payload.</summary>
public interface IPayloadedState<in TPayload> : IExitableState
{
    void Enter(TPayload payload);
}
