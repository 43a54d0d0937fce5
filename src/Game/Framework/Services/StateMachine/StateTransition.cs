namespace WexoGames.Services.StateMachine;

/// <summary>One state that a machine may enter.</summary>
public sealed record StateTransition(ExitableState TargetState)
{
    public void Initialize(StateMachine machine) => TargetState.Initialize(machine);

    public void DeInitialize() => TargetState.DeInitialize();
}
