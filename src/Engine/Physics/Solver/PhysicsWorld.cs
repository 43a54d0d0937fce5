using nkast.Aether.Physics2D.Dynamics;

namespace Craterfall.Engine;

/// <summary>
/// One run's simulation. The game changes transforms and colliders freely, and the solver catches up before each step
/// and each query. No game code runs inside the solver, which is locked then.
/// </summary>
internal sealed class PhysicsWorld
{
    private readonly List<Rigidbody> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly Touches _touches = new();
    private readonly Sleeper _sleeper = new();
    private readonly Probe _probe = new();
    private World? _world;
    private long _lastId;

    public List<HingeJoint> Hinges { get; } = [];

    public void Add(Rigidbody body)
    {
        _world ??= CreateWorld();
        _world.Add(body.Body);
        _bodies.Add(body);
    }

    public void Remove(Rigidbody body)
    {
        _world!.Remove(body.Body);
        _bodies.Remove(body);

        // The solver's order of contacts depends on its past, and a level must play alike whatever came before it.
        if (_bodies.Count == 0)
        {
            _world = null;
            _touches.Clear();
        }
    }

    /// <returns>The collider's id.</returns>
    public long Add(Collider collider)
    {
        _colliders.Add(collider);
        return ++_lastId;
    }

    public void Remove(Collider collider) => _colliders.Remove(collider);

    public void CatchUp()
    {
        _bodies.ForEach(static body => body.FollowTransform());
        _colliders.ForEach(static collider => collider.CatchUp());
        Hinges.ForEach(static hinge => hinge.Connect());
    }

    public Probe Probe()
    {
        CatchUp();
        _probe.World = _world;
        return _probe;
    }

    public void Step()
    {
        var probe = Probe();
        if (_world is null || Time.Delta <= 0)
        {
            return;
        }

        _bodies.ForEach(static body => body.ApplyOwnGravity());
        _world.Step(Time.Delta);
        _touches.ReturnBulletsToImpact();
        _bodies.ForEach(static body => body.MoveTransform());
        _sleeper.Settle(_world);
        _touches.Renew(_world);
        foreach (var collider in _colliders)
        {
            if (collider.IsTrigger)
            {
                _touches.Renew(collider, probe.Sweep(collider));
            }
        }

        _touches.Dispatch();
    }

    private World CreateWorld()
    {
        var world = new World(Physics.Gravity.ToSolver());

        // The solver's sensors tunnel, allocate and miss fixed land, so triggers are swept by the probe instead.
        world.ContactManager.ContactFilter = static (a, b) =>
            !a.Collider().IsTrigger && !b.Collider().IsTrigger && a.Collider().CanTouch(b.Collider());
        world.ContactManager.BeginContact = contact =>
        {
            _touches.Note(contact);
            return true;
        };
        return world;
    }
}
