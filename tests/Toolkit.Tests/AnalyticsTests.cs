/*
 * Checks which events leave the toolkit, with which fields, and to which trackers. The first tests
 * send events through a running toolkit and read them back from the host's data folder, where they
 * are compared as text, so the order of fields counts. Another replaces the trackers with spies to
 * see which list an event is sent to. The rest cover the choice of trackers from the settings and
 * an event file that cannot be written.
 */
namespace Craterfall.Toolkit.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void ALostLevelIsReportedWithItsWholeSecondsAndTheStartsOfAllRuns()
    {
        var host = new HeadlessHost();
        // This run leaves one level start behind on the shared host. The second run therefore
        // reports level_count=2, and its own events begin after the first record.
        using (var first = new ToolkitRun(host: host).Start())
        {
            first.StartLevel(11);
        }

        using var run = new ToolkitRun(host: host).Start();
        run.Analytics.SendLevelStart(12, 3, 7, "Regular");
        run.MoveClock(75.9);
        run.Analytics.SendLevelFailed();

        const string Level =
            "World/12/Phase: ab_group=none level_number=12 level_name=12_level_Regular level_count=2 " +
            "level_type=Regular level_cycle_number=3 level_index=7";
        // The 75.9 seconds are cut to 75, not rounded.
        Assert.Equal([$"Start {Level}", $"Fail {Level} level_time=75 result=Lose"], host.Data.AnalyticsEvents()[1..]);
        // Launches add up over runs, while the session's level count begins again with each.
        Assert.Equal((2, 1), (run.Toolkit.GameStatistic.LaunchCount, run.Toolkit.GameStatistic.SessionLevel));
    }

    [Fact]
    public void AdvertEventsTellOfAFailureAndOfTheMissingNetwork()
    {
        using var run = new ToolkitRun(host: new HeadlessHost { Reachability = Reachability.NotReachable }).Start();
        var payload = new Dictionary<string, object> { ["ad_placement"] = "p", ["ad_availability_status"] = false };

        EventsObserver.Instance.RaiseEvent("InterstitialAvailabilityStatus", payload);
        EventsObserver.Instance.RaiseEvent("InterstitialHidden", payload);
        // The copy keeps the shared payload unchanged. Without a watch result the event reports
        // Watched; here the given one is used.
        EventsObserver.Instance.RaiseEvent(
            "InterstitialHidden", new(payload) { ["ad_watch_result"] = AdActionsEnum.Cancelled });

        const string Advert = "ab_group=none ad_type=Interstitial ad_placement=p";
        Assert.Equal(
            [
                $"video_ads_available: {Advert} result=not_available connection=0",
                $"video_ads_watch: {Advert} result=Watched level_number=0 connection=0",
                $"video_ads_watch: {Advert} result=Cancelled level_number=0 connection=0",
            ],
            run.Host.Data.AnalyticsEvents());
    }

    [Fact]
    public void EachOfferedEventGoesToTheListOfItsKind()
    {
        using var run = new ToolkitRun().Start();
        var (holder, seen, analytics) = (new AnalyticsTrackersHolder(), new List<string>(), run.Analytics);
        // Each list gets a spy named after its property without the "Trackers" ending. A new
        // property is picked up by itself, but it must be a List<ITracker> and keep that ending.
        foreach (var list in typeof(AnalyticsTrackersHolder).GetProperties())
        {
            ((List<ITracker>)list.GetValue(holder)!).Add(new Spy(list.Name[..^"Trackers".Length], seen));
        }

        var spent = new CurrencyAnalyticsData("shop", "gold", 5, 20, CurrencyTransactionType.Outcome);
        analytics.SetTrackers(holder);
        analytics.SendTutorialStep("aim", "drag");
        analytics.SendTutorialCompleted();
        analytics.SendStageStart("a", 1);
        analytics.SendStageComplete("b", 2);
        analytics.SendStageFail("c", 3);
        analytics.SendSoftCurrencyTransition(spent);
        // A change of zero is not sent, so only one soft currency line is expected below.
        analytics.SendSoftCurrencyTransition(spent with { CurrencyChangeValue = 0 });
        analytics.SendHardCurrencyTransition(spent);
        analytics.SendCurrentBalance(new Dictionary<string, string> { ["gold"] = "15" });
        analytics.SendExtraLevelStart("d", 4);
        analytics.SendExtraLevelComplete("e", 5);
        analytics.SendExtraLevelFailed("f", 6);
        analytics.SendRewardButtonAppear("shop");
        // The given ab_group must neither appear twice nor stay in the middle. The spy drops the
        // first pair, and z and a are left in the order they were given.
        analytics.SendDesignEvent(
            "mine", new Dictionary<string, string> { ["z"] = "1", ["ab_group"] = "none", ["a"] = "2" });

        const string Spent = "currency_name=gold currency_change_value=5 currency_initial_amount=20 " +
            "currency_placement=shop currency_transition_type=Outcome";
        Assert.Equal(
            [
                "TutorialStep tutorial tutorial_name=aim tutorial_step=drag",
                "TutorialComplete tutorial_complete",
                "StageStart stage_start stage_name=a stage_number=1",
                "StageComplete stage_complete stage_name=b stage_number=2",
                "StageFail stage_fail stage_name=c stage_number=3",
                $"SoftCurrency soft_currency_transition currency_type=Soft {Spent}",
                $"HardCurrency hard_currency_transition currency_type=Hard {Spent}",
                "CurrentBalance CurrentBalance",
                "ExtraLevelStart extra_level_start extra_level_name=d extra_level_number=4",
                "ExtraLevelComplete extra_level_complete extra_level_name=e extra_level_number=5",
                "ExtraLevelFail extra_level_failed extra_level_name=f extra_level_number=6",
                "RewardButtonAppear reward_button_appear ad_placement=shop",
                "DesignEvents mine z=1 a=2",
            ],
            seen);
    }

    /// <summary>
    /// Names are kept in order, and repeated ones stay repeated. Those without an implementation
    /// here are dropped, and if nothing is left a dummy tracker takes their place.
    /// </summary>
    [Theory]
    [InlineData("GALevelStartTracker DTDLevelStartTracker GALevelStartTracker",
        "GALevelStartTracker GALevelStartTracker")]
    [InlineData("DTDLevelStartTracker", "DummyEventTracker")]
    public void TheSettingsSelectOnlyTrackersOfThisBuild(string named, string selected)
    {
        var trackers = AnalyticsImplementationFactory.CreateTrackersFromSettings(
            named.Split().Select(Enum.Parse<TrackersEnum>), AnalyticsImplementationFactory.TrackersImplementations);

        Assert.Equal(selected.Split(), trackers.Select(tracker => tracker.GetType().Name));
    }

    [Fact]
    public void AnEventFileThatCannotBeWrittenCostsOneWarningAndNothingElse()
    {
        var folder = Directory.CreateTempSubdirectory();
        // A directory that bears the event file's name makes each attempt to write the file fail.
        folder.CreateSubdirectory("analytics.jsonl");
        using (var run = new ToolkitRun(host: new HeadlessHost(new DiskFolder(folder.FullName))).Start())
        {
            run.StartLevel(1);
            run.Analytics.SendLevelCompleted();
            // Two events were sent, yet Single allows just one warning.
            Assert.Contains("analytics.jsonl", Assert.Single(run.Host.TakeLogged(LogLevel.Warning)));
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Writes down its list's name, the event's name and the values after the first, which is left
    /// out because it is the ab_group.
    /// </summary>
    private sealed class Spy(string list, List<string> seen) : ITracker
    {
        public void TrackEvent(DesignEvent designEvent) => seen.Add(string.Join(
            ' ',
            [list, designEvent.EventName, .. designEvent.Values.Skip(1).Select(pair => $"{pair.Key}={pair.Value}")]));
    }
}
