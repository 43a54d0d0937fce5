namespace Craterfall.Engine;

/// <summary>A static event whose handlers end with the run.</summary>
public sealed class StaticEvent
{
    private readonly RunLocal<Action?> _handlers = new();

    public void Add(Action handler) => _handlers.Value += handler;

    public void Remove(Action handler) => _handlers.Value -= handler;

    public void Raise() => _handlers.Value?.Invoke();
}

/// <summary>A static event with a value, whose handlers end with the run. Coming and going allocates nothing.</summary>
public sealed class StaticEvent<T>
{
    private readonly RunLocal<List<Action<T>>> _handlers = new(() => []);

    // A stack, since a handler may raise the event again.
    private readonly RunLocal<List<Action<T>>> _beingCalled = new(() => []);

    public void Add(Action<T> handler)
    {
        _handlers.Value.Add(handler);
        _beingCalled.Value.EnsureCapacity(_handlers.Value.Count);
    }

    /// <summary>Withdraws the latest registration of the handler, as removing a delegate does.</summary>
    public void Remove(Action<T> handler)
    {
        var handlers = _handlers.Value;
        if (handlers.LastIndexOf(handler) is var latest and >= 0)
        {
            handlers.RemoveAt(latest);
        }
    }

    /// <summary>Calls those that listen now, whoever comes or goes meanwhile.</summary>
    public void Raise(T value)
    {
        var called = _beingCalled.Value;
        var (first, count) = (called.Count, _handlers.Value.Count);
        called.AddRange(_handlers.Value);
        try
        {
            for (var i = first; i < first + count; i++)
            {
                called[i](value);
            }
        }
        finally
        {
            called.RemoveRange(first, count);
        }
    }
}
