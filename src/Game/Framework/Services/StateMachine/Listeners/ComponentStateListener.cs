/*
 * Start adds the Invoke methods of two Callbacks to the events of the assigned state, and
 * OnDestroy removes them again. Subclasses extend the Subscribe and Unsubscribe pair, which must
 * stay mirror images.
 */
namespace WexoGames.Services.StateMachine;

/// <summary>Turns a state's events into callbacks that a builder wires.</summary>
public class ComponentStateListener : Component
{
    [Design] public ExitableState? _exitableState;
    [Design] public Callbacks OnEnterEvent = new();
    [Design] public Callbacks OnExitEvent = new();

    protected override void Start() => Subscribe();

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// Only a ScriptableState has the enter event used here, so for a payload state the cast gives
    /// null and just the exit callbacks are wired.
    /// </summary>
    protected virtual void Subscribe()
    {
        (_exitableState as ScriptableState)?.OnEnter += OnEnterEvent.Invoke;
        _exitableState?.OnExit += OnExitEvent.Invoke;
    }

    protected virtual void Unsubscribe()
    {
        (_exitableState as ScriptableState)?.OnEnter -= OnEnterEvent.Invoke;
        _exitableState?.OnExit -= OnExitEvent.Invoke;
    }
}
