namespace Wexo.WexoToolKit.Runtime;

/// <summary>The event bus: events by name, each with a map of loosely typed values or none.</summary>
public sealed class EventsObserver
{
    private static readonly RunLocal<EventsObserver> Single = new(() => new EventsObserver());

    private readonly Dictionary<string, EventData<Action<Payload?>>> _listenersDictionary = [];

    private EventsObserver()
    {
    }

    public static EventsObserver Instance => Single.Value;

    public void SubscribeToEvent(string eventName, Action<Payload?> listener)
    {
        if (!_listenersDictionary.TryGetValue(eventName, out var entry))
        {
            _listenersDictionary[eventName] = entry = new EventData<Action<Payload?>>();
        }

        entry.registredActions += listener;
    }

    /// <summary>Withdraws the listener's latest subscription, if it has one.</summary>
    public void UnsubscribeFromEvent(string eventName, Action<Payload?> listener)
    {
        if (_listenersDictionary.TryGetValue(eventName, out var entry))
        {
            entry.registredActions -= listener;
        }
    }

    /// <summary>
    /// Calls those who listen now, in order. A listener's failure stops the rest and reaches the raiser.
    /// </summary>
    public void RaiseEvent(string eventName, Payload? data) =>
        _listenersDictionary.GetValueOrDefault(eventName)?.registredActions?.Invoke(data);

    /// <summary>The listeners of one event.</summary>
    public sealed class EventData<T>
        where T : Delegate
    {
        public T? registredActions;
        public T? connectionCallBack;
    }
}
