/*
 * Plays through the rating prompt with a scripted player: when it opens, what the stars do and
 * what it reports. Start launches the game with chosen rules and initializes the toolkit, so the
 * prompt opens by those rules. Open shows a view directly instead, with callbacks that write the
 * verdict and the closing to _heard.
 */
extern alias toolkit;

using Craterfall.Design;
using toolkit::Wexo.WexoToolKit.Runtime;

namespace Craterfall.Game.Tests;

public sealed class RatingPromptTests
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// A positive number opens the prompt after its multiples, 3 and 6 for 3, and 0 after no level.
    /// With -1 it opens after each level but the first, which has a switch of its own that works
    /// even with AutoShow off.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3, "1 3 6")]
    [InlineData(false, true, 7, "7")]
    [InlineData(false, true, 0, "")]
    [InlineData(false, true, -1, "2 3 4 5 6 7")]
    [InlineData(true, false, 3, "1")]
    public void ItOpensAfterTheLevelsThatTheSettingsName(bool first, bool auto, int every, string levels)
    {
        using var player =
            Start(new RateUsSettings { FirstLevelAutoShow = first, AutoShow = auto, NLevelToShow = every });
        var analytics = WexoToolKit.Instance.analyticsManager;

        // Odd levels are completed and even ones failed, so a prompt after level 6 shows that
        // failures count too.
        for (var level = 1; level <= 7; level++)
        {
            (level % 2 == 0 ? (Action)analytics.SendLevelFailed : analytics.SendLevelCompleted)();
            // The tap is also the probe: it succeeds when the prompt is open, and closes it before
            // the next level.
            if (player.TryTap("rateCloseButton"))
            {
                _heard.Add($"{level}");
                player.Wait(1);
            }
        }

        Assert.Equal(levels, string.Join(' ', _heard));
        Assert.Equal(first, WexoToolKit.Instance.RateUsManager.IsFirstLevelShowed());
    }

    [Fact]
    public void SwitchedOffItNeverOpens()
    {
        // One launch would be enough to open the prompt if it were enabled, so launch, level and
        // direct call are all tried.
        using var player = Start(new RateUsSettings { IsEnabled = false, NLaunchesToShow = 1 });

        WexoToolKit.Instance.analyticsManager.SendLevelCompleted();
        WexoToolKit.Instance.RateUsManager.ShowRateUs(null);

        Assert.Empty(player.FindAll<RateUsView>(includeInactive: true));
    }

    [Fact]
    public void OkWhileTheStarsAreStillFillingSubmitsTheChosenStarOnce()
    {
        // Stars are counted from 0, so index 4 is the fifth.
        using var player = Open().Tap("star", 4).Tap("okButton");
        player.Until(() => _heard.Count > 0, "the verdict");
        // The last star is still empty, which shows that the verdict didn't wait for the filling
        // to end.
        Assert.False(player.FindAll<StarView>()[4].IsFilled);

        player.Tap("okButton").Tap("rateCloseButton").Wait(2);

        Assert.Equal(["5 stars", "closed"], _heard);
        Assert.Empty(player.FindAll<RateUsView>(includeInactive: true));
    }

    [Fact]
    public void ALowerStarEmptiesThoseAboveIt()
    {
        using var player = Open().Tap("star", 4).Wait(1).Tap("star", 1).Wait(1);
        Assert.Equal([true, true, false, false, false], player.FindAll<StarView>().Select(star => star.IsFilled));

        player.Tap("okButton").Wait(1);

        Assert.Equal(["2 stars", "closed"], _heard);
    }

    [Fact]
    public void OkWaitsForAStarAndClosingGivesNoVerdict()
    {
        using var player = Open();
        Assert.DoesNotContain("okButton", player.Buttons);

        // Closing comes first here, so the chosen star must not be reported by the OK that
        // follows.
        player.Tap("star", 4).Tap("rateCloseButton").Tap("okButton").Wait(2);

        Assert.Equal(["closed"], _heard);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void OnlyFiveStarsGoOnToTheStore(int stars, int requests)
    {
        using var player = Start(new RateUsSettings { NLaunchesToShow = 1 });
        // Counts requests for the store's own dialog by listening for the event that asks for it.
        EventsObserver.Instance.SubscribeToEvent("RequestNativeShow", _ => _heard.Add("store"));

        player.Wait(1).Tap("star", stars - 1).Tap("okButton").Wait(1);

        Assert.Equal(requests, _heard.Count);
    }

    private static ScriptedPlayer Start(RateUsSettings rules)
    {
        var player = new ScriptedPlayer(blueprint: new Blueprint().WithToolkit().WithSettings(settings =>
        {
            // The rules replace the shipped object whole, so its view template has to be carried
            // over first, or there would be no view to open.
            rules.ViewTemplate = settings.rateUsSettings.ViewTemplate;
            settings._rateUsSettings = rules;
        }));
        WexoToolKit.Instance.Initilize();
        return player;
    }

    private ScriptedPlayer Open()
    {
        var player = Start(new RateUsSettings());
        SDKSettings.Instance.rateUsSettings.ViewTemplate!.Instantiate()
            .Show(stars => _heard.Add($"{stars} stars"), () => _heard.Add("closed"));
        return player.Wait(1);
    }
}
