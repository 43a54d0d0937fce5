/*
 * Takes components from waking to destruction. Refresh compares what a component should be doing
 * with its IsRunning flag and calls Awake, OnEnable or OnDisable at once, while Start and entry
 * into the hook lists wait in a queue that is emptied before each list runs. Doom only queues, and
 * DestroyDoomed carries the destruction out later. Progress is kept in flags on the component
 * itself, so a repeated call finds nothing left to do.
 */
namespace Craterfall.Engine;

/// <summary>Calls the components' hooks. A hook that fails is logged, and the tick goes on.</summary>
internal sealed class Lifecycle
{
    private readonly HookList _physicsSteps = new(Hooks.PhysicsStep, static component => component.PhysicsStep());
    private readonly HookList _updates = new(Hooks.Update, static component => component.Update());
    private readonly HookList _lateUpdates = new(Hooks.LateUpdate, static component => component.LateUpdate());
    private readonly Queue<Component> _newcomers = new();
    private readonly Queue<Component> _doomed = new();

    /// <summary>Wakes, enables or disables a component, to match its flag and its object.</summary>
    public void Refresh(Component component)
    {
        if (!component.IsAwake && !component.IsDestroyed && component.Entity.IsActiveInScene)
        {
            // Set before the hook runs, so an Awake that leads back into Refresh cannot wake the
            // component twice.
            component.IsAwake = true;
            Log.Guard(static waking => waking.Awake(), component);
        }

        // Worked out only now because Awake may have changed the flag, the object's activity or
        // even destroyed the component.
        var running = component.Enabled && !component.IsDestroyed && component.Entity.IsActiveInScene;
        if (running == component.IsRunning)
        {
            return;
        }

        component.IsRunning = running;
        if (running)
        {
            _newcomers.Enqueue(component);
            Log.Guard(static enabled => enabled.OnEnable(), component);
        }
        else
        {
            Log.Guard(static disabled => disabled.OnDisable(), component);
        }
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            // A component that was disabled while it waited is dropped here; enabling it again
            // queues it anew.
            if (!component.IsRunning)
            {
                continue;
            }

            _physicsSteps.Offer(component);
            _updates.Offer(component);
            _lateUpdates.Offer(component);
            // The Start bit stays set when a component is disabled, so enabling it again does not
            // call Start a second time.
            if ((component.Listed & Hooks.Start) == 0)
            {
                component.Listed |= Hooks.Start;
                Log.Guard(static starting => starting.Start(), component);
            }
        }
    }

    public void PhysicsStep() => Run(_physicsSteps);

    public void Update() => Run(_updates);

    public void LateUpdate() => Run(_lateUpdates);

    /// <summary>Queues a component for the end of the tick. A transform stands for its whole object.</summary>
    public void Doom(Component component) => _doomed.Enqueue(component);

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var component))
        {
            if (component is Transform)
            {
                component.Entity.DestroyNow();
            }
            else
            {
                Destroy(component);
                component.Entity.Forget(component);
            }
        }
    }

    public void Destroy(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        component.IsDestroyed = true;
        // With IsDestroyed already set, Refresh can only switch the component off, so OnDisable
        // comes before OnDestroy. One that never woke gets neither.
        Refresh(component);
        if (component.IsAwake)
        {
            Log.Guard(static destroyed => destroyed.OnDestroy(), component);
        }
    }

    private void Run(HookList list)
    {
        StartNewcomers();
        list.Run();
    }
}
