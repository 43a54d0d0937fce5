/*
 * Checks when adverts may be shown and which events tell of them. Each test starts a toolkit run,
 * moves its clock by hand and asks for adverts through run.Ads. Interstitials are held back by
 * level or by played time, and then by a cooldown. ShowsInterstitial asks for one and tells
 * whether it was shown; a shown one starts the cooldown, so the order of these calls matters.
 */
namespace Craterfall.Toolkit.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// The prefix counts wherever it stands in the name, but only that of the advert's own kind.
    /// Banners get none.
    /// </summary>
    [Theory]
    [InlineData("shop", AdTypes.Rewarded, "ad_rewarded_shop")]
    [InlineData("my_ad_rewarded_shop", AdTypes.Rewarded, "my_ad_rewarded_shop")]
    [InlineData("ad_rewarded_shop", AdTypes.Interstitial, "ad_interstitial_ad_rewarded_shop")]
    [InlineData("top", AdTypes.Banner, "top")]
    public void APlacementGetsItsKindsPrefixOnce(string placement, AdTypes type, string sent) =>
        Assert.Equal(sent, AdPlacementNameCreator.GetPlacementName(placement, type));

    [Fact]
    public void ARewardedAdvertClosesThenRewardsAndOnlyThenIsHeardOf()
    {
        using var run = new ToolkitRun().Start();
        // Events and callbacks write to the same list, so their order relative to each other is
        // checked too.
        var heard = run.Listen("RewardedRequest", "RewardedShown", "RewardedHidden", "RewardedAvailabilityStatus");

        run.Ads.ShowRewardedAd("shop", () => heard.Add("completed"), () => heard.Add("closed"));

        Assert.Equal(
            ["RewardedRequest", "closed", "completed", "RewardedShown", "RewardedHidden", "RewardedAvailabilityStatus"],
            heard);
    }

    [Fact]
    public void InterstitialsBeginAtLevelTwoAndWaitOutAStrictCooldown()
    {
        using var run = new ToolkitRun().Start();
        run.MoveClock(1);
        run.StartLevel(1);
        Assert.False(ShowsInterstitial(run));
        run.StartLevel(2);
        Assert.True(ShowsInterstitial(run));

        // 30.9 seconds are refused and 31 are enough, which fits whole seconds that have to exceed
        // 30. The refused try in between does not start the wait again.
        run.MoveClock(30.9);
        Assert.False(ShowsInterstitial(run));
        run.MoveClock(0.1);
        Assert.True(ShowsInterstitial(run));
    }

    [Fact]
    public void ARewardedAdvertHasACooldownOfItsOwn()
    {
        using var run = new ToolkitRun("""{ "inters_level": 1, "inters_cd": 5, "inters_cd_rv": 60 }""").Start();
        run.StartLevel(1);
        run.Ads.ShowRewardedAd("shop", null, null);

        // Exactly 60 seconds are still too few after a rewarded advert. Once an interstitial has
        // been shown, the shorter cooldown of 5 applies, and 6 seconds exceed it.
        run.MoveClock(60);
        Assert.False(ShowsInterstitial(run));
        run.MoveClock(1);
        Assert.True(ShowsInterstitial(run));
        run.MoveClock(6);
        Assert.True(ShowsInterstitial(run));
    }

    [Fact]
    public void UnderThePlayedTimeRuleTheTimeAddsUpOverRuns()
    {
        const string Remote = """{ "inters_uselvls": false }""";
        // Both runs share this host, which carries the saved time from the first to the second.
        var host = new HeadlessHost();
        using (var first = new ToolkitRun(Remote, host: host).Start())
        {
            // Level 9 is no help under this rule. The first run plays 100 + 5000 seconds; the
            // second is refused at 5149 in total and served at 5150.
            first.StartLevel(9);
            first.MoveClock(100);
            Assert.False(ShowsInterstitial(first));
            first.MoveClock(5000);
        }

        using var second = new ToolkitRun(Remote, host: host).Start();
        second.MoveClock(49);
        Assert.False(ShowsInterstitial(second));
        second.MoveClock(1);
        Assert.True(ShowsInterstitial(second));
    }

    [Fact]
    public void AKindThatIsSwitchedOffIsNotEvenRequested()
    {
        using var run = new ToolkitRun().Start();
        var (heard, adverts) = (run.Listen("RewardedRequest", "InterstitialRequest"), new DummyAdsImplementation());
        run.Ads.SetImplementation(adverts, adverts, adverts);
        run.Ads.ShowBanner();
        run.StartLevel(2);
        run.MoveClock(60);
        // Each kind has to be available first, or the refusals below would prove nothing.
        Assert.All(Enum.GetValues<AdTypes>(), type => Assert.True(run.Ads.IsAdAvailable(type, "any")));

        // The interstitial is switched off through its stored preference, the other two kinds
        // through the method.
        run.Preferences.SetInt("ads_inter_enabled", 2);
        run.Ads.ChangeAdAvailability(AdTypes.Rewarded, false);
        run.Ads.ChangeAdAvailability(AdTypes.Banner, false);
        run.Ads.ShowInterstitialAd("retry");
        run.Ads.ShowRewardedAd("shop", () => heard.Add("completed"), () => heard.Add("closed"));
        run.Ads.ShowBanner();

        // The list would also hold "completed" or "closed", so this shows that neither callback
        // ran.
        Assert.Empty(heard);
        Assert.False(adverts.IsBannerVisible);
        Assert.All(Enum.GetValues<AdTypes>(), type => Assert.False(run.Ads.IsAdAvailable(type, "any")));
    }

    [Theory]
    [InlineData(true, "ad_interstitial_on_win_screen ad_interstitial_on_lose_screen")]
    [InlineData(false, "")]
    public void ALevelsEndAsksForAnInterstitialOnlyWhenSetTo(bool isAutomatic, string placements)
    {
        using var run = new ToolkitRun();
        run.Settings.adsSettings.automaticInterOnComleteLevel = isAutomatic;
        var asked = new List<object>();
        EventsObserver.Instance.SubscribeToEvent("InterstitialRequest", data => asked.Add(data!["ad_placement"]));
        run.Start().StartLevel(2);

        // A minute before each level's end keeps the cooldown from being the reason for a refusal.
        run.MoveClock(60);
        run.Analytics.SendLevelCompleted();
        run.MoveClock(60);
        run.Analytics.SendLevelFailed();

        Assert.Equal(placements, string.Join(' ', asked));
    }

    private static bool ShowsInterstitial(ToolkitRun run)
    {
        // Each call listens with a new list, so adverts shown earlier are not counted.
        var shown = run.Listen("InterstitialShown");
        run.Ads.ShowInterstitialAd("retry");
        return shown.Count > 0;
    }
}
