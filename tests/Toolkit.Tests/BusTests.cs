/*
 * Checks who hears an event on the one shared bus, by the order in which listeners write to a
 * list.
 */
namespace Craterfall.Toolkit.Tests;

public sealed class BusTests : IDisposable
{
    private readonly Sandbox _sandbox = new();
    private readonly List<string> _heard = [];

    private static EventsObserver Bus => EventsObserver.Instance;

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void AnEventReachesThoseWhoListenedWhenItWasRaised()
    {
        Bus.SubscribeToEvent("Win", Fickle);
        Bus.SubscribeToEvent("Win", Steady);
        Bus.SubscribeToEvent("Win", Steady);

        // The first raise still reaches both Steady entries although Fickle removes one of them
        // midway, so a raise goes by the listeners it began with. "win" finds nobody, as names are
        // case-sensitive. The last raise finds the one Steady entry left, which makes three in
        // all.
        Bus.RaiseEvent("Win", null);
        Bus.RaiseEvent("win", null);
        Bus.RaiseEvent("Win", null);

        Assert.Equal(["fickle", "steady", "steady", "steady"], _heard);

        void Fickle(Dictionary<string, object>? data)
        {
            _heard.Add("fickle");
            Bus.UnsubscribeFromEvent("Win", Fickle);
            Bus.UnsubscribeFromEvent("Win", Steady);
        }
    }

    [Fact]
    public void AFailingListenerStopsTheRestAndReachesTheRaiser()
    {
        Bus.SubscribeToEvent("Win", _ => throw new InvalidOperationException());
        Bus.SubscribeToEvent("Win", Steady);

        Assert.Throws<InvalidOperationException>(() => Bus.RaiseEvent("Win", []));
        Assert.Empty(_heard);
    }

    private void Steady(Dictionary<string, object>? data) => _heard.Add("steady");
}
