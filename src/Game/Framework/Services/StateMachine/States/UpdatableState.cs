namespace WexoGames.Services.StateMachine;

/// <summary>A state that raises an event at the end of every tick while it is current.</summary>
public class UpdatableState : ScriptableState, IUpdatable
{
    public event Action? OnUpdate;

    public void UpdateState() => OnUpdate?.Invoke();

    public override void OnEnterState()
    {
        base.OnEnterState();

        // Entering the current state again has no exit, and a second registration would outlast the state.
        Machine.RemoveActionOnUpdate(UpdateState);
        Machine.AddActionOnUpdate(UpdateState);
    }

    public override void OnExitState()
    {
        base.OnExitState();
        Machine.RemoveActionOnUpdate(UpdateState);
    }

    public override void DeInitialize()
    {
        Machine.RemoveActionOnUpdate(UpdateState);
        OnUpdate = null;
        base.DeInitialize();
    }
}
