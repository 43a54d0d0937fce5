/*
 * Checks which buttons the menu gains as levels pass, how the ammunition booster reacts to the
 * network and to repeated taps, and how the shot display draws its icons. The levels are empty, so
 * tests reach the next visit to the menu by losing and then skipping or retrying.
 */
using Craterfall.Design;
using UI.Screens;

namespace Craterfall.Game.Tests;

public sealed class MenuTests
{
    [Theory]
    [InlineData(2, "infinityBulletsButton")]
    [InlineData(3, "shopButton")]
    [InlineData(5, "rouletteButton")]
    [InlineData(10, "missionsButton")]
    public void AButtonArrivesWithItsLevel(int level, string button)
    {
        // Starts one level early and skips it, so that the difference between the two button lists
        // is just what the new level brought.
        using var player = EmptyLevel.At(level - 1);
        var before = player.Buttons;
        // The aiming hint is missing at level 1 and present from level 2 on.
        Assert.Equal(level > 2, player.Texts.Contains("DRAG TO AIM"));

        player.Lose().Tap("skipLevelButton").Until(PlayState.MainMenu);

        Assert.Equal([button], player.Buttons.Except(before));
    }

    [Fact]
    public void TheBoosterNeedsTheNetworkAndComesBackOnTheNextVisit()
    {
        using var player = EmptyLevel.At(2);
        var boosts = 0;
        GameAssets.InfiniteAmmunition.Raised += () => boosts++;

        player.SetNetwork(false).Tap("infinityBulletsButton").Wait(0.5);
        Assert.Contains("NO INTERNET CONNECTION", player.Texts);
        Assert.Equal(0, boosts);

        // Two clicks on the same spot may raise the event only once.
        player.SetNetwork(true).Hammer("infinityBulletsButton", 2);
        Assert.Equal(1, boosts);

        player.Lose().Tap("retryButton").Until(PlayState.MainMenu);
        Assert.Contains("infinityBulletsButton", player.Buttons);
    }

    [Fact]
    public void TheDisplayShowsAsManyShotsAsTheLevelAllows()
    {
        using var player = EmptyLevel.At(1);
        var display = player.Find<LevelStatusScreen>();
        // Reads the canvas afresh on each call. Images without a sprite or name become an empty
        // string, which the prefix filter drops before the prefix is cut off.
        IEnumerable<string> Icons() => Canvas.Showing()
            .Where(placed => placed.Renderer.Entity.GetInParents<LevelStatusScreen>() is not null)
            .Select(placed => (placed.Renderer as Image)?.Sprite?.Name ?? "")
            .Where(name => name.StartsWith("ui/icon/"))
            .Select(name => name["ui/icon/".Length..]);

        display.SetScreen(7, 2);
        Assert.Equal(["shot", "shot"], Icons());
        display.SetCountProjectiles(1);
        Assert.Equal(["shot", "shot-spent"], Icons());

        display.SetInfinityProjectiles();
        // A count that arrives in the infinite state must not bring the single shots back; only
        // the next SetScreen does.
        display.SetCountProjectiles(2);
        Assert.Equal(["infinity"], Icons());

        display.SetScreen(8, 3);
        Assert.Equal(["shot", "shot", "shot"], Icons());
        Assert.Contains("LEVEL 8", player.Texts);
    }
}
