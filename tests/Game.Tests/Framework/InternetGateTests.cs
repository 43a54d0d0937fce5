/*
 * Checks the gate that lets a rewarded advert through only when there is a network. Offline, a
 * request shows a notice and calls neither callback; online, the reward arrives and no notice
 * shows.
 */
using Craterfall.Design;
using WexoGames.Infrastructure;

namespace Craterfall.Game.Tests;

public sealed class InternetGateTests
{
    [Fact]
    public void OfflineRewardIsDroppedBehindANoticeThatEachRequestRestarts()
    {
        using var player = ScriptedPlayer.AtMenu().SetNetwork(false);
        var (notice, heard) = (InternetChecker.Instance._canvas, new List<string>());
        void Ask() => Wexo.AdvertisingReward("mission_skip", () => heard.Add("reward"), () => heard.Add("closed"));

        Ask();
        player.Wait(1);
        Ask();
        // Now 2.3 seconds after the first request but only 1.3 after the second, which must have
        // restarted the notice. It is gone by 1.5.
        player.Wait(1.3);
        Assert.True(notice.Enabled);
        player.Wait(0.2);
        Assert.False(notice.Enabled);
        Assert.Empty(heard);

        player.SetNetwork(true);
        Ask();
        Assert.Contains("reward", heard);
        Assert.False(notice.Enabled);
    }

    [Fact]
    public void SecondGateRemovesItself()
    {
        using var game = new Sandbox();
        var first = game.Add(OfflineNotice.Build());
        var second = game.Add(OfflineNotice.Build());

        game.Tick();

        Assert.Same(first, InternetChecker.Instance.Entity);
        Assert.False(second.Exists());
    }
}
