/*
 * Tries each rewarded offer first offline, where nothing may change, and then online, where it
 * must pay and be logged.
 */
using SaveModule;

namespace Craterfall.Game.Tests;

public sealed class MetaAdvertTests
{
    [Theory]
    [InlineData("shopButton", "buyForAdButton", "buy_random_weapon_for_ad")]
    [InlineData("shopButton", "getFreeCoinsButton", "store_get_coins")]
    [InlineData("rouletteButton", "spinAdButton", "whell_of_fortune_spin")]
    [InlineData("missionsButton", "skipButton", "mission_skip")]
    public void AnOfferChangesNothingOfflineAndPaysOnline(string screen, string button, string placement)
    {
        using var player = MetaGame.Start(
            edit: data => data.FreeSpin = false, blueprint: MetaGame.Level().WithTestKeys());
        // Comparing coins together with the whole progress as JSON catches a change in any saved
        // field.
        object Standing() => (player.Coins, player.Progress.ToJson());
        var before = Standing();

        player.Tap(screen).SetNetwork(false).Tap(button).Wait(0.5);
        Assert.Contains("NO INTERNET CONNECTION", player.Texts);
        // Leaves time for a payout that comes late.
        player.Wait(5);
        Assert.Equal(before, Standing());

        player.SetNetwork(true).Tap(button).Settle();
        Assert.NotEqual(before, Standing());
        // Just one watched advert may be logged, so the refused attempt must not count as one.
        Assert.Single(
            player.Host.Data.AnalyticsEvents(), line => line.Contains($"ad_rewarded_{placement} result=Watched"));
    }
}
