namespace Craterfall.Engine;

/// <summary>A static event whose handlers end with the run.</summary>
public sealed class StaticEvent
{
    private readonly RunLocal<Action?> _handlers = new();

    public void Add(Action handler) => _handlers.Value += handler;

    public void Remove(Action handler) => _handlers.Value -= handler;

    public void Raise() => _handlers.Value?.Invoke();
}

/// <summary>A static event with a value, whose handlers end with the run.</summary>
public sealed class StaticEvent<T>
{
    private readonly RunLocal<Action<T>?> _handlers = new();

    public void Add(Action<T> handler) => _handlers.Value += handler;

    public void Remove(Action<T> handler) => _handlers.Value -= handler;

    public void Raise(T value) => _handlers.Value?.Invoke(value);
}
