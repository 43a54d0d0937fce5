/*
 * Checks when delayed work runs and when it is dropped, for coroutines, tweens, alarms, awaited
 * delays and event listeners. A test opens its own Sandbox, registers callbacks that note a tick
 * or append to a list, then moves time on with Run or Tick and compares what was noted. The static
 * event needs no clock, as its calls come straight from Raise.
 */
namespace Craterfall.Engine.Tests;

public sealed class WaitingTests
{
    /// <summary>
    /// At 60 ticks a second, one game second at scale 0.5 takes two real ones and ends at tick 120.
    /// The real wait and the awaited delay end at tick 60 in both rows.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0.5f, 120)]
    public void GameTimeWaitsFollowTheTimeScaleAndRealOnesDoNot(float scale, long expectedTick)
    {
        using var game = new Sandbox();
        var runner = game.Add(new Diary([]));
        long scaled = 0, real = 0, awaited = 0;
        Time.Scale = scale;

        runner.StartCoroutine(After(Wait.Seconds(1), () => scaled = Time.Tick));
        runner.StartCoroutine(After(Wait.RealSeconds(1), () => real = Time.Tick));
        MainThread.Forget(AwaitOneSecond());
        game.Run(3);

        Assert.Equal((expectedTick, 60, 60), (scaled, real, awaited));

        async Task AwaitOneSecond()
        {
            await MainThread.Delay(1000);
            awaited = Time.Tick;
        }
    }

    [Fact]
    public void WhatAnObjectOwnsEndsWithItButAnOwnerlessCallLivesOn()
    {
        using var game = new Sandbox();
        var (hidden, destroyed) = (game.Add(new Diary([])), game.Add(new Diary([])));
        var calls = new List<string>();
        hidden.StartCoroutine(After(Wait.Seconds(1), () => calls.Add("hidden")));
        destroyed.StartCoroutine(After(Wait.Seconds(1), () => calls.Add("destroyed")));
        Tween.After(1, () => calls.Add("owned"), destroyed);
        Tween.After(1, () => calls.Add("ownerless"));

        // Showing the object again matters: a coroutine that was merely paused while hidden would
        // resume and add "hidden".
        hidden.Entity.SetActive(false);
        hidden.Entity.SetActive(true);
        destroyed.Entity.Destroy();
        game.Run(2);

        Assert.Equal(["ownerless"], calls);
    }

    [Fact]
    public void AnAlarmThatIsSetAgainRingsOnceAndLastAndEndsWhenItsObjectHides()
    {
        using var game = new Sandbox();
        var owner = game.Add(new Diary([]));
        var (alarm, calls) = (new Alarm(owner), new List<string>());
        alarm.Set(0.5f, () => calls.Add("replaced"));
        owner.StartCoroutine(After(Wait.Seconds(1), () => calls.Add("coroutine")));
        // Falls due in the same tick as the coroutine but was set after it, so it rings second.
        // Set to 0 from its own callback, the alarm rings one tick later, at 61 and not 60.
        alarm.Set(1, () =>
        {
            calls.Add("alarm");
            alarm.Set(0, () => calls.Add($"again at {Time.Tick}"));
        });
        game.Run(2);

        alarm.Set(1, () => calls.Add("hidden"));
        owner.Entity.SetActive(false);
        owner.Entity.SetActive(true);
        game.Run(2);

        Assert.Equal(["coroutine", "alarm", "again at 61"], calls);
    }

    [Fact]
    public void AStaticEventCallsThoseWhoListenedWhenItWasRaised()
    {
        using var game = new Sandbox();
        var (raised, calls) = (new StaticEvent<int>(), new List<string>());
        raised.Add(Once);
        raised.Add(value => calls.Add($"always {value}"));

        // This raise keeps to the two listeners it began with, so the late one hears the nested 2
        // but not the 1.
        raised.Raise(1);

        Assert.Equal(["once 1", "always 2", "late 2", "always 1"], calls);

        void Once(int value)
        {
            calls.Add($"once {value}");
            // Once has to leave before the nested raise, or it would call itself without end.
            raised.Remove(Once);
            raised.Add(later => calls.Add($"late {later}"));
            raised.Raise(2);
        }
    }

    [Fact]
    public void AForgottenTaskThatFailsIsLogged()
    {
        using var game = new Sandbox();
        MainThread.Forget(FailLater());

        game.Tick(2);

        Assert.Contains("late", Assert.Single(game.Host.TakeLogged(LogLevel.Error)));

        static async Task FailLater()
        {
            await MainThread.NextTick();
            throw new InvalidOperationException("late");
        }
    }

    /// <summary>
    /// An iterator's body runs as it is advanced, so the call happens when the coroutine resumes
    /// after its wait.
    /// </summary>
    private static IEnumerator<Wait> After(Wait wait, Action call)
    {
        yield return wait;
        call();
    }
}
