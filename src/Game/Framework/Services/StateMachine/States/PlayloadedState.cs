/*
 * Enter asks the machine to make this state current, and the machine then calls back
 * OnEnterPayloadedState, which only raises the event and changes no state.
 */
namespace WexoGames.Services.StateMachine;

/// <summary>A state whose enter event carries a payload.</summary>
public class PlayloadedState<TPayload> : ExitableState, IPayloadedState<TPayload>
{
    public event Action<TPayload>? OnEnter;

    public void Enter(TPayload payload) => Machine.EnterState(this, payload);

    public void OnEnterPayloadedState(TPayload payload) => OnEnter?.Invoke(payload);

    public override void DeInitialize()
    {
        OnEnter = null;
        base.DeInitialize();
    }
}
