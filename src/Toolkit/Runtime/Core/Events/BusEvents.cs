namespace Wexo.WexoToolKit.Runtime;

/// <summary>Shorthands for raising the toolkit's events and reading their payloads.</summary>
internal static class BusEvents
{
    /// <summary>Without a payload, the listeners get an empty one.</summary>
    public static void Raise(GameLoopEnum action, Payload? payload = null) =>
        EventsObserver.Instance.RaiseEvent(EventsNameCreator.GetName(action), payload ?? []);

    public static void Raise(AdTypes type, AdActionsEnum action, Payload payload) =>
        EventsObserver.Instance.RaiseEvent(EventsNameCreator.GetName(type, action), payload);

    /// <summary>A value that the event's raiser always supplies.</summary>
    public static T Read<T>(this Payload? payload, string key) => payload?.GetValueOrDefault(key) is T value
        ? value
        : throw new ArgumentException($"The event carries no \"{key}\" of type {typeof(T).Name}.", nameof(payload));
}
