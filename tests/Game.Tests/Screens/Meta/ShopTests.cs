/*
 * Checks the shop: what is equipped, how an unlock by coins or advert runs, when badges show and
 * how the price moves. An unlock is not instant. The tap starts a run of flashes over the cards,
 * and the item is granted at its end, which Settle waits for. Tests that care about the time in
 * between use Wait or Reopen to look, or quit, before the grant.
 */
using Craterfall.Design;
using Shop;
using StaticData;
using WeaponProjectile;

namespace Craterfall.Game.Tests;

public sealed class ShopTests
{
    [Fact]
    public void WhatIsEquippedShowsOnThePreviewAndTheHeroAtOnceAndAfterARestart()
    {
        using var player = MetaGame.Start(edit: data =>
        {
            data.BoughtWeapons.Add(WeaponType.ShotgunBazooka);
            data.BoughtSkins.Add(SkinType.Pirate);
        });
        (int Weapons, int Heads) Drawn()
        {
            // The art is counted by sprite name: 2 means that the preview and the hero both show
            // it, 0 that neither does.
            var list = new DrawList();
            player.Runtime.Draw(list);
            return (
                list.Items.Count(item => item.Sprite.Name == "weapons/ShotgunBazooka"),
                list.Items.Count(item => item.Sprite.Name == "figures/Pirate#head"));
        }

        player.Tap("shopButton").Tap("ShotgunBazooka").Tap("skinsTabButton");
        Assert.Equal((2, 0), Drawn());
        player.Tap("Pirate");
        Assert.Equal((2, 2), Drawn());
        Assert.Equal(["UNEQUIPPED", "EQUIPPED"], player.Texts.Where(text => text.EndsWith("EQUIPPED")));

        player.Tap("closeButton").Aim(45).Tick(3);
        // One shot yields three projectiles here, which shows that the equipped weapon is also the
        // one that fires.
        Assert.Equal(3, player.FindAll<ProjectileCutter>().Count);

        player.Reopen("shopButton").Tap("skinsTabButton");
        Assert.Equal((2, 2), Drawn());
    }

    /// <summary>
    /// The first unlock costs 450, so coins fall from 500 to 50 and the next price is 650. An
    /// advert costs no coins, and its count offsets the extra weapon, so the price stays at 450.
    /// </summary>
    [Theory]
    [InlineData("buyForAdButton", 500, "450")]
    [InlineData("buyForCoinsButton", 50, "650")]
    public void QuittingDuringAnUnlockDeliversItOnceAndKeepsThePriceTrue(string button, int coinsLeft, string price)
    {
        using var player = MetaGame.Start(coins: 500);

        player.Tap("shopButton").Tap(button).Wait(1);
        // One second in, the save shows neither the weapon nor the advert yet.
        Assert.Equal((1, 0), (player.Progress.BoughtWeapons.Count, player.Progress.CountWatchedAdsInWeapon));

        // The first reopening has to deliver the interrupted unlock, and the second shows that it
        // is not delivered again.
        player.Reopen("shopButton").Reopen("shopButton");
        Assert.Equal([WeaponType.Bazooka, WeaponType.BurstBazooka], player.Progress.BoughtWeapons);
        Assert.Equal(coinsLeft, player.Coins);
        Assert.Contains(price, player.Texts);
    }

    [Fact]
    public void NothingAnswersDuringAnUnlockEvenWhenTheCoinsChange()
    {
        using var player = MetaGame.Start(coins: 2000);

        player.Tap("shopButton").Tap("skinsTabButton").Hammer("buyForCoinsButton", 3);
        GameAssets.Wallet.AddToValue(100);

        Assert.Empty(player.Tick().Buttons);
        Assert.Equal("rouletteButton shopButton", player.Badges());
        // 2000 + 100 - 450 = 1650, so three quick taps were charged once.
        Assert.Equal(1650, player.Settle().Coins);
    }

    [Theory]
    [InlineData(7, 15)]
    [InlineData(5, 11)]
    [InlineData(1, 2)]
    public void TheCardsFlashInWholePassesBeforeTheItemIsGranted(int locked, int flashes)
    {
        // The range keeps all but the last few weapons of the order, which leaves exactly that
        // many locked.
        using var player = MetaGame.Start(
            edit: data => data.BoughtWeapons = ShopCatalogue.Read().WeaponOrder[..^locked]);

        player.Tap("shopButton").Tap("buyForAdButton");
        var start = Time.Now;
        player.Settle();

        // A flash lasts 0.2 seconds, so 15 flashes take 3 seconds. The tolerance is a quarter of a
        // flash, so one too many or too few fails.
        Assert.Equal(flashes * 0.2, Time.Now - start, tolerance: 0.05);
    }

    [Fact]
    public void ABadgeShowsExactlyWhereACoinUnlockCanBePaid()
    {
        using var player = MetaGame.Start(coins: 200, data =>
        {
            data.FreeSpin = false;
            data.BoughtWeapons = ShopCatalogue.Read().WeaponOrder[..^2];
            data.BoughtSkins = ShopCatalogue.Read().SkinOrder[..2];
            data.CountWatchedAdsInWeapon = 5;
        });
        Assert.Equal("", player.Tap("shopButton").Badges());

        // Five adverts have left the weapons at 450; the skins cost 650.
        Assert.Equal("buyForCoinsButton shopButton weaponTabButton", player.Tap("getFreeCoinsButton").Badges());
        // On the skins tab the buy button loses its badge, since 650 is out of reach there, while
        // the weapons tab keeps its own.
        Assert.Equal("shopButton weaponTabButton", player.Tap("skinsTabButton").Badges());

        player.Tap("weaponTabButton").Tap("buyForAdButton").Settle();
        Assert.Equal("buyForCoinsButton shopButton weaponTabButton", player.Badges());
        // That advert unlocks the last weapon, so nothing is left to buy on this tab and the
        // badges go although the coins remain.
        Assert.Equal("", player.Tap("buyForAdButton").Settle().Badges());

        GameAssets.Wallet.AddToValue(10_000);
        Assert.Equal("shopButton skinsTabButton", player.Badges());
        Assert.DoesNotContain("buyForCoinsButton", player.Buttons);
    }

    [Fact]
    public void NeitherSpecialItemsNorADamagedAdvertCountMoveThePrice()
    {
        using var player = MetaGame.Start(edit: data =>
        {
            data.BoughtWeapons.Add(WeaponType.LaserBazooka);
            data.CountWatchedAdsInSkin = 9;
        });

        // A counted special weapon would raise the first price to 650, and nine adverts with no
        // unlocked skins behind them would lower the second.
        Assert.Equal([450, 450], player.Find<ShopBuyButtonsController>().GetPriceFromAllTabs());
    }
}
