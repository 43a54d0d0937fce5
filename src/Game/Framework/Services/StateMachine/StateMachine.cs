/*
 * Runs one set of states, of which one at most is current. EnterState lets ChangeState ask the
 * holder for the target, exit the old state and store the new one, and then raises the new state's
 * enter event. Per-tick actions share a single coroutine that lives only while at least one action
 * is registered. After DeInitialize the machine cannot be used again.
 */
extern alias toolkit;

using toolkit::Wexo.WexoToolKit.Runtime;
using WexoGames.Infrastructure;

namespace WexoGames.Services.StateMachine;

/// <summary>
/// Keeps the current state. A change runs: the old state's exit event, then the new state's enter event. The enter
/// event is raised even when the change is refused.
/// </summary>
public sealed class StateMachine
{
    private StateTransitionHolder? _stateTransitionHolder;
    private ExitableState? _currentState;
    private ICoroutineRunner? _coroutineRunner;
    private Coroutine? _updateCoroutine;

    public StateMachine(StateTransitionHolder holder, ICoroutineRunner runner, string id)
    {
        (_stateTransitionHolder, _coroutineRunner, ID) = (holder, runner, id);
        // Binds each listed state to this machine, and throws if one of them is already bound.
        holder.Initialize(this);
    }

    private event Action? OnUpdate;

    public string ID { get; }

    public ExitableState? CurrentState => _currentState;

    /// <summary>
    /// Entering or looking up a state after DeInitialize ends here with an ObjectDisposedException.
    /// </summary>
    private StateTransitionHolder Holder => _stateTransitionHolder ?? throw new ObjectDisposedException(ID);

    public void EnterState(ScriptableState state)
    {
        ChangeState(state);
        state.OnEnterState();
    }

    public void EnterState<TPayload>(PlayloadedState<TPayload> state, TPayload payload)
    {
        ChangeState(state);
        state.OnEnterPayloadedState(payload);
    }

    public ExitableState GetState(string stateName) => Holder.GetState(stateName);

    /// <summary>The action runs at the end of every tick until it is removed.</summary>
    public void AddActionOnUpdate(Action? action)
    {
        // Tested before the action is added: an empty event means that no coroutine is running
        // yet. A null action adds nothing, so it must not start one.
        if (action is not null && OnUpdate is null)
        {
            _updateCoroutine = _coroutineRunner?.StartCoroutine(UpdateEveryTick());
        }

        OnUpdate += action;
    }

    public void RemoveActionOnUpdate(Action? action)
    {
        // Delegates are equal when target and method match, so a caller may pass the same method
        // again without keeping the delegate. Removing one that was never added does nothing.
        OnUpdate -= action;
        if (OnUpdate is null && _updateCoroutine is not null)
        {
            _coroutineRunner?.StopCoroutine(_updateCoroutine);
            _updateCoroutine = null;
        }
    }

    public void DeInitialize()
    {
        // Must come before the fields are cleared, because an updatable state removes its action
        // here and that needs the runner to stop the coroutine.
        Holder.DeInitialize();
        (_stateTransitionHolder, _coroutineRunner) = (null, null);
    }

    private void ChangeState(ExitableState state)
    {
        if (Holder.CheckTransitions(_currentState, state) is not { } target)
        {
            WexoGamesLoger.DebugError($"Cannot enter state {state.Name}");
        }
        else if (target == _currentState)
        {
            WexoGamesLoger.DebugError($"Cannot enter active state {state.Name}");
        }
        else
        {
            // The exit event is raised while CurrentState is still the old state, so its handlers
            // do not see the new one.
            _currentState?.OnExitState();
            _currentState = target;
            WexoGamesLoger.DebugLog($"ID:<color=blue>{ID} </color> Current state: <color=green>{target.Name}</color>");
        }
    }

    private IEnumerator<Wait> UpdateEveryTick()
    {
        // Has no end of its own; RemoveActionOnUpdate stops it with the last action.
        while (true)
        {
            yield return Wait.EndOfTick;
            OnUpdate?.Invoke();
        }
    }
}
