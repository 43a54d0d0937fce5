/*
 * Keeps the name and delegate of each subscription, because the bus can withdraw a listener only
 * when it is given both again, and an owner's lambda has no name to find it by. The Add overloads
 * meet in the one that takes a name.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>One owner's subscriptions to the bus, which end together.</summary>
internal sealed class BusSubscriptions : IDisposable
{
    private readonly List<(string Name, Action<Payload?> Listener)> _subscriptions = [];

    public void Add(GameLoopEnum action, Action<Payload?> listener) => Add(EventsNameCreator.GetName(action), listener);

    public void Add(AdTypes type, AdActionsEnum action, Action<Payload?> listener) =>
        Add(EventsNameCreator.GetName(type, action), listener);

    public void Add(string name, Action<Payload?> listener)
    {
        _subscriptions.Add((name, listener));
        EventsObserver.Instance.SubscribeToEvent(name, listener);
    }

    public void Dispose()
    {
        _subscriptions.ForEach(
            static entry => EventsObserver.Instance.UnsubscribeFromEvent(entry.Name, entry.Listener));
        // Emptied so that a second Dispose withdraws nothing.
        _subscriptions.Clear();
    }
}
