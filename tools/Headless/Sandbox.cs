namespace Craterfall.Headless;

/// <summary>
/// The real engine on the headless host, with only what a test puts into it. A logged error fails the test.
/// </summary>
public sealed class Sandbox : IDisposable
{
    public Sandbox(Blueprint? blueprint = null, HeadlessHost? host = null, int seed = 0)
    {
        Host = host ?? new HeadlessHost();
        Runtime = new Runtime(Host, blueprint ?? new Blueprint(), seed);
        Runtime.Start();
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime { get; }

    public Entity Add(Entity entity) => Runtime.Scenes.Active.Add(entity);

    /// <summary>Brings a component to life on an object of its own.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        var entity = new Entity(typeof(T).Name);
        entity.Add(component);
        Add(entity);
        return component;
    }

    public void Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Tick(Runtime);
        }
    }

    public void Run(double seconds) => Tick(Time.ToTicks(seconds));

    /// <summary>Presses and releases within one tick, at a point from the screen's bottom left.</summary>
    public void Click(Vector2 point)
    {
        Host.Send(new InputEvent(InputKind.Down, point));
        Host.Send(new InputEvent(InputKind.Up, point));
        Tick();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        var errors = Host.TakeLogged(LogLevel.Error);
        if (errors.Count > 0)
        {
            throw new PlayException($"The game logged errors:\n{string.Join('\n', errors)}", Fault.Error);
        }
    }
}
