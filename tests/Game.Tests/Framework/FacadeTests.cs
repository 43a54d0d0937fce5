/*
 * Plays a small duel through the whole game with the toolkit attached. The tests check the
 * recorded events, the effect of remote values, the adverts with and without a network, and that
 * play goes on when the toolkit or a listener throws. Duel supplies the level, and WithTestKeys is
 * added where events are to be recorded; these are read back from the host's data. Most tests
 * steer by button names and then compare the state, the level number or the log.
 */
extern alias toolkit;

using System.Text;
using Craterfall.Design;
using toolkit::Wexo.WexoToolKit.Runtime;

namespace Craterfall.Game.Tests;

/// <summary>The whole game on the real toolkit.</summary>
public sealed class FacadeTests
{
    /// <summary>
    /// Both aims belong to the level in Duel: the first ends in a win and the second in a loss.
    /// Moving the player or the enemy there may call for other values.
    /// </summary>
    private const float Win = 8;
    private const float Lose = -60;

    [Fact]
    public void APlayedLevelAndARewardedAdvertAreRecordedInOrder()
    {
        using var player = ScriptedPlayer.AtMenu(blueprint: Duel().WithTestKeys());

        player.Aim(Win, seconds: 3.8).Until(PlayState.Win).Tap("getCoinsButton");

        const string Level = "World/1/Phase: ab_group=none level_number=1 level_name=1_level_Tutorial level_count=1 " +
            "level_type=Tutorial level_cycle_number=0 level_index=0";
        const string Advert = "ab_group=none ad_type=Rewarded ad_placement=ad_rewarded_win_screen_mini_game";
        // Compares the whole list, so an event too many or a changed order fails as well. The
        // level must be complete before the advert starts, and the advert is watched before its
        // success is recorded.
        Assert.Equal(
            [
                $"Start {Level}",
                $"Complete {Level} level_time=5 result=Win",
                $"video_ads_started: {Advert} result=start connection=1",
                $"video_ads_watch: {Advert} result=Watched level_number=1 connection=1",
                $"video_ads_available: {Advert} result=success connection=1",
            ],
            player.Host.Data.AnalyticsEvents());
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{ "inters_level": 1, "IsDebug": true }""", true)]
    public void RemoteValuesBringAnInterstitialForwardAndStartTheConsole(string remote, bool expected)
    {
        var host = new HeadlessHost();
        // Written before the player is created, so that the values are there when the game starts.
        // An empty object leaves the defaults, under which a first loss brings neither the
        // interstitial nor the debug button.
        host.Data.Write("remote-config.json", Encoding.UTF8.GetBytes(remote));
        var blueprint = Duel().WithTestKeys().WithSettings(
            settings => settings.remoteConfigSettings.SelectedSDK = RemoteConfigSettings.SDK.GameAnalytics);
        using var player = new ScriptedPlayer(blueprint: blueprint, host: host).Until(PlayState.MainMenu);

        player.Aim(Lose).Tap("retryButton").Until(PlayState.MainMenu);

        Assert.Equal(
            expected, host.Data.AnalyticsEvents().Exists(line => line.Contains("ad_interstitial_lose_screen_retry")));
        Assert.Equal(expected, player.Buttons.Contains("debugButton"));
    }

    [Fact]
    public void AsShippedNothingIsRecordedAndTheFirstPromptComesAtTheTenthLaunch()
    {
        // Played without the test keys, so even a won level must leave the list of events empty.
        using var player = ScriptedPlayer.AtMenu(blueprint: Duel());
        player.Aim(Win).Tap("nextLevelButton").Until(PlayState.MainMenu);
        Assert.Empty(SDKSettings.Instance.Decrypt());
        Assert.Empty(player.Host.Data.AnalyticsEvents());

        // AtMenu was the first launch. The loop sees launches 1 to 9 without a prompt, and its
        // last restart is the tenth, where the prompt holds back the joystick until it is closed.
        for (var launch = 1; launch < 10; launch++)
        {
            Assert.Empty(player.FindAll<RateUsView>());
            player.Restart().Until(PlayState.MainMenu);
        }

        Assert.Null(player.Joystick);
        player.Tap("rateCloseButton").Aim(Win).Until(PlayState.Win);
    }

    [Theory]
    [InlineData("infinityBulletsButton", "booster_infinity_bullets")]
    [InlineData("getCoinsButton", "win_screen_mini_game")]
    [InlineData("skipLevelButton", "lose_screen_skip_level")]
    [InlineData("getBulletsButton", "lose_screen_get_bullets")]
    public void AnAdvertButtonGivesANoticeOfflineAndItsRewardOnline(string button, string placement)
    {
        using var player = ScriptedPlayer.AtMenu(new SavedGame { Level = 2 }, Duel().WithTestKeys());
        // Brings up the screen that has the button. The bullets are offered after a loss with no
        // shots left, and the booster is already on the menu.
        _ = button switch
        {
            "getCoinsButton" => player.Win(),
            "skipLevelButton" => player.Lose(),
            "getBulletsButton" => player.Lose(hasShots: false),
            _ => player,
        };
        // Gathers all that one of the four rewards may change, so that a single comparison serves
        // every case. The tuples compare by value, even as objects.
        object Standing() => (player.State, player.Coins, player.Progress.LevelNumber, player.Buttons.Contains(button));
        int Watched() =>
            player.Host.Data.AnalyticsEvents().Count(line => line.Contains($"ad_rewarded_{placement} result=Watched"));
        var before = Standing();

        player.SetNetwork(false).Tap(button).Wait(0.5);
        Assert.Contains("NO INTERNET CONNECTION", player.Texts);
        // Waits on after the notice, so that a reward that came late would still be noticed.
        player.Wait(2);
        Assert.Equal((before, 0), (Standing(), Watched()));

        player.SetNetwork(true).Tap(button).Wait(2);
        Assert.NotEqual(before, Standing());
        Assert.Equal(1, Watched());
    }

    [Theory]
    [InlineData(Win, "nextLevelButton", 2)]
    [InlineData(Lose, "retryButton", 1)]
    public void AFailingTrackerOrListenerIsLoggedAndTheScreenGoesOn(float aim, string button, int nextLevel)
    {
        using var player = ScriptedPlayer.AtMenu(blueprint: Duel()).Tolerate("broken");
        var tracker = new BrokenTracker();
        // Replaces the trackers once the menu is reached, so the failures come from playing the
        // level and not from starting the toolkit.
        WexoToolKit.Instance.analyticsManager.SetTrackers(
            new AnalyticsTrackersHolder { LevelStartTrackers = [tracker], LevelCompleteTrackers = [tracker] });
        EventsObserver.Instance.SubscribeToEvent("Fail", _ => throw new InvalidOperationException("broken"));

        player.Aim(aim).Tap(button).Until(PlayState.MainMenu);

        Assert.Equal(nextLevel, player.Progress.LevelNumber);
        // Win and loss each leave two errors in the log. The level number still rises to 2 after
        // the win and stays at 1 after the loss.
        Assert.Equal(2, player.Host.TakeLogged(LogLevel.Error).Count);
    }

    [Theory]
    [InlineData(SDKSettings.Path)]
    [InlineData(EncryptionSettings.Path)]
    [InlineData(AnalyticsSettings.Path)]
    public void WithAToolkitThatFailsToStartTheGameIsStillPlayed(string missing)
    {
        var blueprint = Duel();
        // Has to be removed before the player is created, as the toolkit looks for it during the
        // start. The first error must name the missing resource.
        blueprint.Resources.Remove(missing);
        using var player =
            new ScriptedPlayer(blueprint: blueprint).Tolerate("WexoToolKit").Tolerate("Infrastructure.Wexo");

        player.Until(PlayState.MainMenu).Aim(Win).Tap("nextLevelButton").Until(PlayState.MainMenu);

        Assert.Equal(2, player.Progress.LevelNumber);
        Assert.Contains(missing, player.Host.TakeLogged(LogLevel.Error)[0]);
    }

    /// <summary>
    /// Flat ground with its top at height 0. The player at -5 and the enemy at 5 stand 10 units
    /// apart with nothing between them, so the outcome depends on the aim.
    /// </summary>
    private static Blueprint Duel() => GameBlueprint.Create().WithLevelText("""
        {
          "idea": "One enemy in the open.",
          "land": [{ "polygon": "-12,-3 12,-3 12,0 -12,0" }],
          "player": { "at": [-5, 0] },
          "enemies": [{ "at": [5, 0] }]
        }
        """);

    private sealed class BrokenTracker : ITracker
    {
        /// <summary>
        /// Throws with the same word as the listener in the test, so one Tolerate covers both.
        /// </summary>
        public void TrackEvent(DesignEvent designEvent) => throw new InvalidOperationException("broken");
    }
}
