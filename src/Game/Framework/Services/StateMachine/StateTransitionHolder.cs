namespace WexoGames.Services.StateMachine;

/// <summary>The states that a machine may enter. Any of them may follow any other.</summary>
public sealed class StateTransitionHolder(params IEnumerable<ExitableState> states)
{
    public List<StateTransition> Transitions { get; } = [.. states.Select(state => new StateTransition(state))];

    public void Initialize(StateMachine machine) => Transitions.ForEach(transition => transition.Initialize(machine));

    public void DeInitialize() => Transitions.ForEach(transition => transition.DeInitialize());

    /// <summary>The target state if it is listed, otherwise null.</summary>
    public ExitableState? CheckTransitions(ExitableState? currentState, ExitableState targetState) =>
        Transitions.Find(transition => transition.TargetState == targetState)?.TargetState;

    public ExitableState GetState(string stateName) =>
        Transitions.First(transition => transition.TargetState.Name == stateName).TargetState;
}
