/*
 * Ties a state to one machine at a time. Initialize binds it and DeInitialize releases it together
 * with its exit handlers; between the two, subclasses reach the machine through Machine.
 */
extern alias toolkit;

using toolkit::Wexo.WexoToolKit.Runtime;

namespace WexoGames.Services.StateMachine;

/// <summary>A game state as a shared asset. It outlives its listeners, so they must remove their handlers.</summary>
public class ExitableState : IExitableState
{
    private StateMachine? _stateMachine;

    public event Action? OnExit;

    public string Name { get; init; } = "";

    protected StateMachine Machine =>
        _stateMachine ?? throw new InvalidOperationException($"The state {Name} belongs to no state machine.");

    public virtual void Initialize(StateMachine stateMachine)
    {
        // Even the same machine is refused, so a holder that lists a state twice throws on the
        // second entry.
        if (_stateMachine is not null)
        {
            var message =
                $"This state is already in use by {_stateMachine.ID}, you are trying to use it in {stateMachine.ID}";
            WexoGamesLoger.DebugError(message);
            throw new InvalidOperationException(message);
        }

        _stateMachine = stateMachine;
    }

    public virtual void DeInitialize()
    {
        // From here on Machine throws, so an override that needs it must do its work before
        // calling the base.
        _stateMachine = null;
        OnExit = null;
    }

    public virtual void OnExitState() => OnExit?.Invoke();
}
