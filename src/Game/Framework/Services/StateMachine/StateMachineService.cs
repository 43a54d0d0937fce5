/*
 * Creates, finds and deletes state machines under string ids that must be unique. Creating a
 * machine binds the states of its holder, and deleting it frees them for another machine. A
 * missing id is logged in both cases, but only GetStateMachine throws.
 */
extern alias toolkit;

using toolkit::Wexo.WexoToolKit.Runtime;
using WexoGames.Infrastructure;

namespace WexoGames.Services.StateMachine;

/// <summary>Owns the state machines, by id.</summary>
public sealed class StateMachineService(ICoroutineRunner coroutineRunner) : IService
{
    private readonly Dictionary<string, StateMachineValue> _stateMachines = [];
    private readonly ICoroutineRunner _coroutineRunner = coroutineRunner;

    public static void InitializeService(Container container, Transform parent) =>
        container.BindNew<StateMachineService>(eager: true);

    public void CreateStateMachine(string id, StateTransitionHolder transitionHolder)
    {
        // Checked before the constructor runs, since that would already bind the holder's states.
        if (_stateMachines.ContainsKey(id))
        {
            WexoGamesLoger.DebugError("StateMachineService StateMachine with this id already exists");
            return;
        }

        // The machine is built before the entry is stored, so a state that is already in use
        // throws and leaves the id free.
        _stateMachines[id] = new(new StateMachine(transitionHolder, _coroutineRunner, id), transitionHolder);
    }

    public bool HasStateMachine(string id) => _stateMachines.ContainsKey(id);

    /// <summary>
    /// ReportMissing logs the message and also returns it as the text of the exception.
    /// </summary>
    public StateMachine GetStateMachine(string id) =>
        _stateMachines.GetValueOrDefault(id)?.StateMachine ?? throw new KeyNotFoundException(ReportMissing(id));

    public void DeleteStateMachine(string id)
    {
        // The entry goes first, so the id is free again by the time the machine shuts down.
        if (_stateMachines.Remove(id, out var value))
        {
            value.StateMachine.DeInitialize();
        }
        else
        {
            ReportMissing(id);
        }
    }

    private static string ReportMissing(string id)
    {
        var message = $"StateMachineService StateMachine with this id: {id} does not exist";
        WexoGamesLoger.DebugError(message);
        return message;
    }

    private sealed record StateMachineValue(StateMachine StateMachine, StateTransitionHolder TransitionHolder);
}
