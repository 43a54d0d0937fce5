/*
 * Tests the small helpers for numbers, delayed calls, subscriptions, shuffling, movement and taps.
 * The number helpers are called directly, while delayed calls and taps run as coroutines in a
 * sandbox, where the test decides when time passes and where a click lands.
 */
using WexoGames.Helpers;
using WexoGames.Infrastructure;

namespace Craterfall.Game.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The unit is chosen before rounding: 999,999 becomes 999.999 thousand and is shown as 1000K,
    /// not 1M. Negative numbers are not shortened.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(0, "0")]
    [InlineData(0.5f, "0.5")]
    [InlineData(999, "999")]
    [InlineData(1234, "1.23K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_500_000, "2.5M")]
    [InlineData(3e12f, "3T")]
    public void CountersAreShortened(float value, string text) => Assert.Equal(text, value.ToUiFormat());

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 falls to 2 while 3.5 rises to 4.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 2)]
    [InlineData(3.5f, 0, 4)]
    [InlineData(-2.5f, 0, -2)]
    [InlineData(1.126f, 2, 1.13f)]
    public void TiesRoundToEven(float value, int places, float rounded) =>
        Assert.Equal(rounded, value.RoundToDecimalPlaces(places));

    [Fact]
    public void NumbersOutOfRangeAreRefused()
    {
        Assert.Throws<NotImplementedException>(() => 2e15f.ToUiFormat());
        Assert.Throws<ArgumentOutOfRangeException>(() => 1f.RoundToDecimalPlaces(-1));
    }

    [Fact]
    public void DelayedCallFollowsGameTimeAndCanBeStopped()
    {
        using var game = new Sandbox();
        var runner = game.Add(new CoroutineRunner());
        var calls = new List<string>();
        // At half speed one second of game time takes two seconds to run. After 1.9 only 0.95 have
        // passed, so neither call is due and the second can still be stopped.
        Time.Scale = 0.5f;
        runner.StartCoroutine(Extensions.WaitDo(1, () => calls.Add("kept")));
        var stopped = runner.StartCoroutine(Extensions.WaitDo(1, () => calls.Add("stopped")));

        game.Run(1.9);
        Assert.Empty(calls);
        runner.StopCoroutine(stopped);
        game.Run(5);

        Assert.Equal(["kept"], calls);
    }

    [Fact]
    public void SubscriptionDisposedTwiceRemovesOnlyItself()
    {
        var (callbacks, all, calls) = (new Callbacks(), new CompositeDisposable(), 0);
        void Count() => calls++;
        callbacks.Add(Count);
        // Count is now held twice, once added directly and once by subscription. The first Invoke
        // makes 2 calls and the second makes 1, so the second Dispose must not take away the
        // direct entry.
        var subscription = callbacks.Subscribe(Count);
        all.Retain(subscription);

        callbacks.Invoke();
        all.Dispose();
        subscription.Dispose();
        callbacks.Invoke();

        Assert.Equal(3, calls);
    }

    [Fact]
    public void ShuffleKeepsTheFixedHeadAndTheInput()
    {
        using var game = new Sandbox();
        int[] input = [.. Enumerable.Range(0, 20)];

        var shuffled = input.ShuffleArray(3);

        // The first three stay in place and the rest still hold the same numbers. The input must
        // remain in order, since the later checks compare with it. A head of 25, longer than the
        // array, leaves nothing to shuffle.
        Assert.Equal([0, 1, 2], shuffled[..3]);
        Assert.NotEqual(input, shuffled);
        Assert.Equal(input, shuffled.Order());
        Assert.Equal(input, input.ShuffleArray(25));
    }

    /// <summary>
    /// The target is 5 away, so a step of 9 stops at 5. A negative speed moves away from it.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 5)]
    [InlineData(-2, -2)]
    public void StepTowardsATargetNeverOvershoots(float speed, float x)
    {
        var transform = new Entity("Mover").Transform;

        transform.MoveTowards(new Vector3(5, 0, 0), speed);

        Assert.Equal(new Vector3(x, 0, 0), transform.Position);
    }

    [Fact]
    public void WaitForATapIgnoresTapsOnTheUi()
    {
        using var game = new Sandbox();
        var panel = new Entity("Canvas", new RectTransform()).Add(new Canvas()).Entity;
        panel.AddChild(new Entity("Panel", new RectTransform { SizeDelta = new(200) }))
            .Add(new Image { BlocksPointer = true });
        game.Add(panel);
        var taps = 0;
        game.Add(new CoroutineRunner()).StartCoroutine(Utils.CheckClickPlay(() => taps++));

        // The centre lies on the panel, so this tap is ignored. The first tap in the corner ends
        // the wait, and the second must not count.
        game.Click(Screen.Centre);
        Assert.Equal(0, taps);
        game.Click(Vector2.One);
        game.Click(Vector2.One);

        Assert.Equal(1, taps);
    }
}
