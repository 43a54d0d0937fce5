/*
 * Checks the toolkit's start: how it ends, what it waits for and what is left when it fails. Tests
 * that need a waiting start pass ApplovingInit to Initilize, which holds the start open until its
 * static IsInitialized is set or the wait runs out. Until a start succeeds, wasInitialized stays
 * false and placeholders answer for the managers.
 */
namespace Craterfall.Toolkit.Tests;

public sealed class StartTests
{
    /// <summary>
    /// No Run follows Start, so whatever is heard was raised inside the call. Without a network
    /// Initialized is raised twice, first while the SDKs are not ready and again once they are.
    /// </summary>
    [Theory]
    [InlineData(Reachability.LocalAreaNetwork, "RemoteConfigUpdated RemoteConfigInited ready")]
    [InlineData(Reachability.NotReachable, "unready RemoteConfigUpdated RemoteConfigInited ready")]
    public void WithNothingToWaitForTheStartEndsWithinTheCall(Reachability network, string order)
    {
        using var run = new ToolkitRun(host: new HeadlessHost { Reachability = network });
        var heard = run.Listen("RemoteConfigUpdated", "RemoteConfigInited");
        run.Toolkit.Initialized += () => heard.Add(run.Toolkit.IsAllSdkReady ? "ready" : "unready");

        run.Start();

        Assert.Equal(order, string.Join(' ', heard));
    }

    [Fact]
    public void ASecondStartWhileTheFirstWaitsIsRefused()
    {
        using var run = new ToolkitRun();
        run.Toolkit.Initilize([new GameAnalyticsInit(), new ApplovingInit()]);
        var ads = run.Ads;

        // This call must change nothing: the ad manager stays the same object, and both counters
        // end at 1, where a second start or a doubled listener would give 2.
        run.Start();
        Assert.False(run.Toolkit.wasInitialized);
        ApplovingInit.IsInitialized = true;
        run.Run(0.1);
        run.StartLevel(1);

        Assert.True(run.Toolkit.wasInitialized);
        Assert.Same(ads, run.Ads);
        Assert.Equal((1, 1), (run.Preferences.GetInt("LaunchCount"), run.Preferences.GetInt("LevelStartCount")));
    }

    [Fact]
    public void AnSdkThatNeverStartsIsNamedOnceAndThePlaceholdersServe()
    {
        using var run = new ToolkitRun();
        var (heard, callbacks) = (run.Listen("Start", "RewardedRequest", "RewardedShown"), 0);
        run.Toolkit.Initilize([new GameAnalyticsInit(), new ApplovingInit()]);

        run.Run(20);
        run.StartLevel(1);
        // The request is announced on the bus, but the placeholder shows no ad and calls neither
        // callback.
        run.Ads.ShowRewardedAd("shop", () => callbacks++, () => callbacks++);

        Assert.Contains(nameof(ApplovingInit), Assert.Single(run.Host.TakeLogged(LogLevel.Warning)));
        Assert.Equal(["Start", "RewardedRequest"], heard);
        Assert.Equal(0, callbacks);
        Assert.Empty(run.Host.Data.AnalyticsEvents());
    }

    [Fact]
    public void AStartThatFailsIsLoggedAndLeavesThePlaceholders()
    {
        // The exclamation mark is outside the Base64 alphabet, so the list fails before any
        // decryption.
        using var run = new ToolkitRun(keys: "not Base64!").Start();

        Assert.StartsWith("content/toolkit/keys.txt: ", Assert.Single(run.Host.TakeLogged(LogLevel.Error)));
        Assert.False(run.Toolkit.wasInitialized);
        Assert.False(run.Ads.IsAdAvailable(AdTypes.Rewarded, "shop"));
    }
}
