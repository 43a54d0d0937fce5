namespace WexoGames.Services.StateMachine;

/// <summary>A state that anyone who holds it can enter.</summary>
public class ScriptableState : ExitableState, IState
{
    public event Action? OnEnter;

    public void Enter() => Machine.EnterState(this);

    public virtual void OnEnterState() => OnEnter?.Invoke();

    public override void DeInitialize()
    {
        base.DeInitialize();
        OnEnter = null;
    }
}
