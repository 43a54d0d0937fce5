/*
 * Adds a typed enter handler to the wiring of the base class. A payload state is no
 * ScriptableState, so the base hooks up only its exit, and OnPayloadEntered has to invoke
 * OnEnterEvent itself before it hands on the payload.
 */
namespace WexoGames.Services.StateMachine;

/// <summary>A state listener that also passes the payload on, after its callbacks.</summary>
public class PayloadedStateListener<TState, TData> : ComponentStateListener
    where TState : PlayloadedState<TData>
{
    public event Action<TData>? PayloadEntered;

    protected override void Subscribe()
    {
        base.Subscribe();
        (_exitableState as TState)?.OnEnter += OnPayloadEntered;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        (_exitableState as TState)?.OnEnter -= OnPayloadEntered;
    }

    private void OnPayloadEntered(TData payload)
    {
        OnEnterEvent.Invoke();
        PayloadEntered?.Invoke(payload);
    }
}
