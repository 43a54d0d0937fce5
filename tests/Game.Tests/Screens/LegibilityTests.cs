/*
 * Leads a player through the screens while a Proofreader watches, and asks for its faults only at
 * the end. A text is therefore covered only if the walk brings it on show, which is why the routes
 * take in refusals, sold-out pages and rewards.
 */
using Craterfall.Design;

namespace Craterfall.Game.Tests;

public sealed class LegibilityTests
{
    [Theory]
    [InlineData(1, 0, 150)]
    [InlineData(10_000, 9_999_999, 5000)]
    public void PlayAndItsResultsCanBeRead(int level, int coins, int reward)
    {
        using var player = MetaGame.Start(coins, data => data.LevelNumber = level);
        var proofreader = new Proofreader(player);

        // The tap is made offline to bring up the refusal as well; the network returns before the
        // later offers need it.
        player.Wait(2).Lose(hasShots: false).SetNetwork(false).Tap("getBulletsButton").Wait(1).SetNetwork(true);
        player.Tap("retryButton").Until(PlayState.MainMenu).Lose().Tap("skipLevelButton").Until(PlayState.MainMenu);
        player.Win(reward).Until(() => player.Texts.Contains("Collect! x5"), "the best zone");
        player.Tap("getCoinsButton").Wait(2);

        Assert.Empty(proofreader.Faults);
    }

    [Fact]
    public void TheShopAndTheWheelCanBeReadFromTheFirstItemToTheLast()
    {
        using var player = MetaGame.Start(coins: 999_999);
        var proofreader = new Proofreader(player);

        player.Tap("shopButton");
        // SOLD OUT is the only way out of this loop, so the starting coins must cover everything
        // the shop sells.
        while (!player.Texts.Contains("SOLD OUT"))
        {
            player.Tap("buyForCoinsButton").Settle();
        }

        player.Tap("skinsTabButton").Wait(0.5).Tap("closeButton").Tap("rouletteButton");
        player.Tap("spinFreeButton").Settle();

        Assert.Empty(proofreader.Faults);
    }

    [Fact]
    public void EverySetOfMissionsAndEveryBonusCanBeRead()
    {
        using var player = MetaGame.Start();
        var proofreader = new Proofreader(player);

        player.Tap("missionsButton");
        foreach (var bonus in MissionsCatalogue.Read().Bonuses)
        {
            Assert.Contains(bonus.GetRewardName(), player.Texts);
            // Each pass skips the three missions, collects their rewards and then the bonus;
            // moving the clock by 24 brings the next set, whose bonus must follow the catalogue's
            // order.
            player.Tap("skipButton").Tap("skipButton").Tap("skipButton");
            player.Tap("rewardButton").Tap("rewardButton").Tap("rewardButton").Tap("getRewardButton");
            player.MoveClock(24).Tick(2);
        }

        Assert.Empty(proofreader.Faults);
    }
}
