/*
 * Checks how states and their machine work together: the order of events on a change, refused
 * changes, updates, ownership of states and listener components. The constructor puts a plain, a
 * payload and an updatable state into one machine named "loop", and the handlers write into
 * _heard, whose order the tests compare. xUnit creates a new instance for each test, so states and
 * handlers do not leak from one to the next.
 */
using WexoGames.Infrastructure;
using WexoGames.Services.StateMachine;

namespace Craterfall.Game.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly Sandbox _game = new();
    private readonly ScriptableState _menu = new() { Name = "Menu" };
    private readonly IntPayloadState _score = new() { Name = "Score" };
    private readonly UpdatableState _running = new() { Name = "Running" };
    private readonly List<string> _heard = [];
    private readonly StateMachineService _service;
    private readonly StateMachine _machine;

    public StateMachineTests()
    {
        // The runner lives in the sandbox, so updates of a state advance only when _game ticks.
        _service = new StateMachineService(_game.Add(new CoroutineRunner()));
        _service.CreateStateMachine("loop", new StateTransitionHolder(_menu, _score, _running));
        _machine = _service.GetStateMachine("loop");
        _menu.OnEnter += () => _heard.Add("enter menu");
        _menu.OnExit += () => _heard.Add("exit menu");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OldStateExitsBeforeTheNewOneHearsItsPayload()
    {
        // Reading CurrentState inside the handler shows that the machine has already switched when
        // the payload arrives.
        _score.OnEnter += points => _heard.Add($"{points} in {_machine.CurrentState?.Name}");

        _menu.Enter();
        _score.Enter(7);

        Assert.Equal(["enter menu", "exit menu", "7 in Score"], _heard);
    }

    [Fact]
    public void RefusedChangeStillRaisesTheEnterEvent()
    {
        var stranger = new ScriptableState();
        stranger.OnEnter += () => _heard.Add("enter stranger");

        _menu.Enter();
        _menu.Enter();
        _machine.EnterState(stranger);

        // Entering the current state again raises no exit event. The stranger belongs to no
        // machine, so the machine stays with _menu although the stranger's own event is raised.
        Assert.Equal(["enter menu", "enter menu", "enter stranger"], _heard);
        Assert.Same(_menu, _machine.CurrentState);
    }

    [Fact]
    public void UpdatableStateTicksOnceATickAndOnlyWhileCurrent()
    {
        var updates = 0;
        _running.OnUpdate += () => updates++;

        _running.Enter();
        // A second entry must not begin a second round of updates, or three ticks would count six.
        _running.Enter();
        _game.Tick(3);
        _menu.Enter();
        _game.Tick(3);

        Assert.Equal(3, updates);
    }

    [Fact]
    public void StateServesOneMachineUntilThatIsDeleted()
    {
        // Creating a machine under a taken name keeps the first one, so "Menu" is still found
        // although this holder is empty.
        _service.CreateStateMachine("loop", new StateTransitionHolder());
        Assert.Same(_menu, _service.GetStateMachine("loop").GetState("Menu"));
        // Names of states are case-sensitive.
        Assert.Throws<InvalidOperationException>(() => _machine.GetState("menu"));

        var refusal = Assert.Throws<InvalidOperationException>(
            () => _service.CreateStateMachine("other", new StateTransitionHolder(_menu)));
        Assert.Equal("This state is already in use by loop, you are trying to use it in other", refusal.Message);

        _service.DeleteStateMachine("loop");
        // Deleting a name that is already gone must not throw.
        _service.DeleteStateMachine("loop");
        _service.CreateStateMachine("other", new StateTransitionHolder(_menu));
        _menu.Enter();
        // Deleting the machine also drops the handlers that the constructor added, so entering
        // _menu is no longer heard.
        Assert.Empty(_heard);
        Assert.Throws<KeyNotFoundException>(() => _service.GetStateMachine("loop"));
    }

    [Fact]
    public void ListenerCallsBackBeforeThePayloadAndLeavesWithItsObject()
    {
        var listener = _game.Add(new IntStateListener
        {
            _exitableState = _score,
            OnEnterEvent = new(() => _heard.Add("entered")),
            OnExitEvent = new(() => _heard.Add("left")),
        });
        listener.PayloadEntered += points => _heard.Add($"{points}");
        // A listener without a state must get through waking and ticking too.
        _game.Add(new ComponentStateListener());
        _game.Tick();

        _score.Enter(1);
        _running.Enter();
        // Destroying the object ends its subscriptions, so the second round adds nothing to
        // _heard.
        listener.Entity.DestroyNow();
        _score.Enter(2);
        _running.Enter();

        Assert.Equal(["entered", "1", "left"], _heard);
    }
}
