/*
 * Exercises the prize wheel: the segment under the pointer, the payout, quitting in mid-spin and
 * prizes that the player already owns. SortedRouletteItems in the save scripts the results, since
 * a spin takes the first index and leaves the rest. Tests that need a certain segment therefore
 * set that list before the game starts and then spin from the roulette screen.
 */
using Craterfall.Design;
using Shop;
using StaticData;
using UI.Roulette;

namespace Craterfall.Game.Tests;

public sealed class WheelTests
{
    [Fact]
    public void EachSpinPaysTheSegmentThatStandsUnderThePointer()
    {
        using var player = MetaGame.Start(edit: data => data.SortedRouletteItems = [2, 0, 4, 1, 3, 5]);
        var segments = player.Tap("rouletteButton").Find<RouletteView>()._rouletteItemView;
        Assert.Equal("rouletteButton spinFreeButton", player.Badges());

        // foreach reads the property once, so the loop keeps to the list as it stood before the
        // first spin, provided that a spin replaces the list and does not change it in place.
        foreach (var scripted in player.Progress.SortedRouletteItems)
        {
            // Prize and coins are noted before the spin, because the payout changes the coins that
            // are compared below.
            var (prize, coins) = (segments[scripted].RouletteItem, player.Coins);
            player.Tap(player.Progress.FreeSpin ? "spinFreeButton" : "spinAdButton").Settle();

            // The pointer stands at the top, so the winner is the segment with the greatest
            // height.
            Assert.Same(segments[scripted], segments.MaxBy(segment => segment.Transform.Position.Y));
            Assert.Equal(coins + prize.Amount, player.Coins);
            Assert.True(prize.WeaponType == WeaponType.None || prize.WeaponType == player.Progress.CurrentWeaponType);
            Assert.True(prize.SkinType == SkinType.None || prize.SkinType == player.Progress.CurrentSkinType);
        }

        Assert.DoesNotContain("rouletteButton", player.Badges());
        Assert.Equal(-1, player.Reopen("rouletteButton").Find<RouletteScreen>().GetOrder());
    }

    [Theory]
    [InlineData(true, 0.5)]
    [InlineData(false, 3.5)]
    [InlineData(false, 4.5)]
    public void QuittingDuringOrAfterASpinPaysItOnce(bool isFree, double seconds)
    {
        // With [2, 0] the spin lands on segment 2, which pays 500, and only [0] may remain.
        using var player = MetaGame.Start(edit: data => (data.FreeSpin, data.SortedRouletteItems) = (isFree, [2, 0]));

        player.Tap("rouletteButton").Tap(isFree ? "spinFreeButton" : "spinAdButton").Wait(seconds);
        // A spin that was cut short is paid on the first return; the second shows that it is not
        // paid again.
        player.Reopen("rouletteButton").Reopen("rouletteButton");

        Assert.Equal(500, player.Coins);
        Assert.Equal([0], player.Progress.SortedRouletteItems);
        Assert.Equal(["closeButton", "spinAdButton"], player.Buttons);
    }

    [Fact]
    public void SpinningOnWinsEverySpecialItemAndEverySpinPays()
    {
        using var player = MetaGame.Start(edit: data => (data.FreeSpin, data.HasOrders) = (false, false));
        int Owned() => player.Progress.BoughtWeapons.Count + player.Progress.BoughtSkins.Count;
        // The goal is what the player owns at the start plus each special item of the catalogue.
        var all = Owned() + ShopCatalogue.Read().Items.Count(item => item.TypeItem == TypeItem.Special);

        player.Tap("rouletteButton");
        // The limit of 200 spins makes an item that cannot be won fail the test below instead of
        // looping for ever.
        for (var spin = 0; spin < 200 && Owned() < all; spin++)
        {
            var before = (Owned(), player.Coins);
            player.Tap("spinAdButton").Wait(4.1);
            // The pair must differ after each spin, by a new item or by coins.
            Assert.NotEqual(before, (Owned(), player.Coins));
        }

        Assert.Equal(all, Owned());
        Assert.All(
            player.Reopen("rouletteButton").FindAll<RouletteItemView>(),
            segment => Assert.True(segment.RouletteItem.Amount > 0));
    }

    [Fact]
    public void AnOwnedSegmentPaysCoinsWhenNoReplacementIsLeft()
    {
        using var player = MetaGame.Start(edit: data => data.BoughtWeapons.Add(WeaponType.BigBazooka));
        // Without replacements the owned BigBazooka cannot be exchanged for another item, so its
        // segment falls back to 150 coins.
        player.Find<RouletteScreen>()._replaceableRouletteItems.Clear();

        player.Tap("rouletteButton").Tap("spinFreeButton").Settle();

        Assert.Equal(150, player.Coins);
    }

    [Fact]
    public void ASavedSegmentThatTheWheelLacksStillPays()
    {
        using var player = MetaGame.Start(edit: data => data.SortedRouletteItems = [66]);

        player.Tap("rouletteButton").Tap("spinFreeButton").Settle();

        // Index 66 names no segment, so the prize is left open. The test only asks that something
        // changed from 0 coins and the two items owned at the start.
        Assert.NotEqual(
            (0, 2), (player.Coins, player.Progress.BoughtWeapons.Count + player.Progress.BoughtSkins.Count));
    }
}
