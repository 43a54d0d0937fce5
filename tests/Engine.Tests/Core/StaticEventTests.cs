/*
 * Checks that StaticEvent, with and without a value, calls handlers in the order they were added
 * and lets one handler be registered more than once.
 */
namespace Craterfall.Engine.Tests;

public sealed class StaticEventTests
{
    [Fact]
    public void RemovingAHandlerWithdrawsItsLatestRegistrationInBothKinds()
    {
        using var game = new Sandbox();
        var calls = new List<string>();
        Action first = () => calls.Add("A"), second = () => calls.Add("B");
        Action<int> firstWithValue = _ => calls.Add("A"), secondWithValue = _ => calls.Add("B");
        var (plain, withValue) = (new StaticEvent(), new StaticEvent<int>());
        plain.Add(first);
        plain.Add(second);
        plain.Add(first);
        withValue.Add(firstWithValue);
        withValue.Add(secondWithValue);
        withValue.Add(firstWithValue);

        // A, B, A must become A, B; taking away the earliest registration would leave B, A.
        plain.Remove(first);
        withValue.Remove(firstWithValue);
        // This lambda equals no registered handler, so removing it must change nothing.
        withValue.Remove(_ => calls.Add("never added"));
        plain.Raise();
        withValue.Raise(0);

        Assert.Equal(["A", "B", "A", "B"], calls);
    }
}
