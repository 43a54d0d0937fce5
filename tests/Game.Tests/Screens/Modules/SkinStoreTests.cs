/*
 * Plays the skin store demo: unlocking with coins, selecting, scrolling and restarting. An unlock
 * takes its price at the tap, runs a pick over the locked cells and grants the skin at the end, so
 * the waits decide which stage a test sees. Open prepares a player with coins and owned skins.
 * Owned and Outlined read the cells of the tab on show, while Selected asks the catalogue.
 */
using Craterfall.Design;
using UIModule.Shop;
using UIModule.Shop.Data;

namespace Craterfall.Game.Tests;

public sealed class SkinStoreTests
{
    [Fact]
    public void AnUnlockAndASelectionSurviveARestart()
    {
        using var player = Open(coins: 100);
        player.Tap("Hats").Tap("unlockBtn").Wait(3);
        // The pick may stop at any locked hat, so the test notes which one came up and only rules
        // out hat-party, which was owned before.
        var hat = Selected(SkinKind.Hat);
        Assert.Equal((0, true), (player.Coins, hat != "hat-party"));
        Assert.Equal([hat], Outlined(player));

        player.Restart().Tap("Hats").Wait(0.5);
        Assert.Equal(["hat-party", hat], Owned(player));
        Assert.Equal([hat], Outlined(player));
        // The next hat costs 150 and no coins are left, so the price shows but the button cannot
        // be tapped.
        Assert.Contains("150", player.Texts);
        Assert.DoesNotContain("unlockBtn", player.Buttons);

        Wheel(player, 9).Tap("hat-party").Restart().Tick(2);
        Assert.Equal("hat-party", Selected(SkinKind.Hat));
    }

    [Fact]
    public void AnUnlockWhileAPickRunsIsRefused()
    {
        using var player = Open(coins: 1000);
        var picks = new List<bool>();
        player.Find<SkinStoreDemo>().Controller.OnShopAnimationValueChanged += picks.Add;

        player.Tap("unlockBtn").Wait(0.5).Tap("unlockBtn").Wait(0.5);
        // The 100 coins go at the first tap while the skin is still to come, and the second tap
        // takes nothing.
        Assert.Equal((900, 1), (player.Coins, Owned(player).Count));

        player.Wait(3);
        Assert.Equal((900, 2), (player.Coins, Owned(player).Count));
        Assert.Equal([true, false], picks);
    }

    [Fact]
    public void AnUnlockWithNoLockedCellLeftIsRefused()
    {
        using var player = Open(coins: 1000);

        // With the controller gone nobody records the unlocks, so the button stays.
        player.Find<SkinStoreDemo>().Controller.OnDispose();
        for (var unlock = 0; unlock < 6; unlock++)
        {
            player.Tap("unlockBtn").Wait(2);
        }

        // Of the six bodies five are locked. The price stays at 100 as nothing is recorded, so
        // 1000 - 5 * 100 = 500 and the sixth tap is refused.
        Assert.Equal((500, 6), (player.Coins, Owned(player).Count));
    }

    [Fact]
    public void OfTheLastTwoSkinsTheFirstComesFirstAndThenTheButtonGoes()
    {
        // Together with body-bear this leaves body-imp and body-robot, at 300 and then 350: 1000 -
        // 300 = 700, 700 - 350 = 350.
        using var player = Open(coins: 1000, "body-cat", "body-bunny", "body-chick");

        player.Tap("unlockBtn").Wait(0.9);
        Assert.Equal(("body-imp", 700), (Selected(SkinKind.Body), player.Coins));

        player.Tap("unlockBtn").Wait(0.6);
        Assert.Equal(("body-robot", 350), (Selected(SkinKind.Body), player.Coins));
        Assert.DoesNotContain("Unlock", player.Texts);
    }

    [Fact]
    public void APickThatThePlayerWalksAwayFromStillUnlocksItsSkin()
    {
        using var player = Open(coins: 1000);

        // Changing the tab in mid-pick must not cancel what was paid for, nor outline anything
        // among the paints.
        player.Tap("unlockBtn").Wait(0.5).Tap("Paints").Wait(2);
        Assert.NotEqual("body-bear", Selected(SkinKind.Body));
        Assert.Equal(["paint-sunny"], Outlined(player));

        player.Tap("unlockBtn").Wait(0.5).Restart().Tap("Paints");
        // Bodies and paints are priced apart, so each first unlock costs 100. The two owned cells
        // are paints, the second granted although the game restarted during its pick.
        Assert.Equal((800, 2), (player.Coins, Owned(player).Count));
    }

    [Fact]
    public void TheGridScrollsByDragWheelAndSelectionAndOnlyATapOnAnOwnedCellSelects()
    {
        using var player = Open(coins: 0, "hat-chef");
        // hat-top is locked, so this tap must leave the selection at hat-party.
        var grid = player.Tap("Hats").Tap("hat-top").Find<ScrollView>();
        var chef = player.FindAll<ShopItemView>().Single(cell => cell.Hash == "hat-chef").ScreenCentre;

        player.Drag(chef, chef + new Vector2(0, 100)).Tap("Hats");
        // The first part of a drag may pass before the grid follows, so up to 20 of the 100 units
        // can be missing.
        Assert.InRange(grid.Offset, 80, 100);
        Assert.Equal("hat-party", Selected(SkinKind.Hat));

        player.Tap("hat-chef").Wait(0.3);
        // Selecting hat-chef scrolls its cell into view, which here means to the very end of the
        // range.
        Assert.Equal((grid.Range, "hat-chef"), (grid.Offset, Selected(SkinKind.Hat)));
        Assert.Contains("hat-flowerpot", player.Buttons);

        Assert.DoesNotContain("hat-flowerpot", Wheel(player, 9).Buttons);
        var bar = player.Find<Scrollbar>().Transform.Position.XY();
        // Dragging the bar down to the bottom gives 0, the reverse of the grid's offset, which is
        // 0 at the top.
        Assert.Equal(0, player.Drag(bar, bar - new Vector2(0, 250)).Find<Scrollbar>().Value);
        player.Tap("Bodies").Wait(0.3);
        Assert.Equal(0, grid.Offset);
    }

    internal static ScriptedPlayer Open(int coins, params string[] owned)
    {
        var player = new ScriptedPlayer(new SavedGame { Coins = coins }, SkinStoreDemo.Demo.CreateBlueprint()).Tick(2);
        // ShopSaver can save only after the catalogue is loaded, hence the ticks above. The
        // restart then builds the cells from the new state.
        Array.ForEach(owned, hash => ShopSaver.Save(hash, true));
        return (owned is [] ? player : player.Restart()).Wait(0.2);
    }

    /// <summary>
    /// The selection belongs to the shared catalogue and not to a player, so it reflects the game
    /// that was opened last.
    /// </summary>
    private static string Selected(SkinKind kind) => SkinStoreCatalogue.Selection(kind).Value!.Hash;

    /// <summary>
    /// A cell shows its picture only when the skin is owned, so locked cells are left out.
    /// </summary>
    private static List<string> Owned(ScriptedPlayer player) =>
        [.. player.FindAll<ShopItemView>().Where(cell => cell._imageHolder.IsActive).Select(cell => cell.Hash)];

    private static IEnumerable<string> Outlined(ScriptedPlayer player) =>
        player.FindAll<ShopItemView>().Where(cell => cell.Entity.Require<Image>().Color.A > 0)
            .Select(cell => cell.Hash);

    private static ScriptedPlayer Wheel(ScriptedPlayer player, int notches)
    {
        // The event is only queued for the host; the tick that follows makes the grid react.
        // Positive notches scroll towards the top.
        player.Host.Send(new InputEvent(InputKind.Wheel, player.Find<ScrollView>().Transform.Position.XY(), notches));
        return player.Tick();
    }
}
