/*
 * Plays a level to its win screen and checks what is paid, when it is paid and that it is paid
 * once. Each test wins through the scripted player, then taps the next button or the advert
 * button. Stored reads coins and progress back together, so a double payment or a skipped level
 * fails the same assertion.
 */
using UI.Screens;

namespace Craterfall.Game.Tests;

public sealed class WinScreenTests
{
    [Fact]
    public void NextPaysWhenTheCoinsLandAndMovesOnOnceHoweverOftenItIsTapped()
    {
        using var player = EmptyLevel.At(4).Win(reward: 175);
        Assert.Subset(player.Texts.ToHashSet(), new HashSet<string> { "LEVEL 4", "+175" });

        player.Hammer("nextLevelButton", 55);
        // The taps alone pay nothing; the coins are added later, on the way to the main menu.
        Assert.Equal((0, PlayState.Win), (player.Coins, player.State));

        player.Until(PlayState.MainMenu);
        Assert.Equal((175, 5, 1), Stored(player));
        Assert.Contains("175", player.Texts);
    }

    [Fact]
    public void TheAdvertPaysWhatTheButtonSaidAlsoWhenTheNextLevelIsAlreadyLoading()
    {
        using var player = EmptyLevel.At(1).Win();
        player.Until(() => player.Texts.Contains("Collect! x5"), "the best zone");

        player.Tap("getCoinsButton").Hammer("continueButton", 30).Until(PlayState.MainMenu);
        // The plain reward is 150, so the best zone pays 150 * 5 = 750.
        Assert.Equal((750, 2, 1), Stored(player));

        player.Win().Wait(1);
        Assert.Equal(["getCoinsButton", "nextLevelButton", "settingsButton"], player.Buttons.Order());
        Assert.All(player.Find<WinScreen>()._animElements, element => Assert.Equal(Vector3.One, element.LocalScale));
    }

    [Fact]
    public void OfflineTheArrowSweepsOnThereAndBack()
    {
        using var player = EmptyLevel.At(1).Win().SetNetwork(false).Tap("getCoinsButton");
        var game = player.Find<MiniGame>();

        var seen = new List<float>();
        for (var tick = 0; tick < Time.ToTicks(2 * game._speedArrow); tick++)
        {
            player.Tick();
            // Only changes are noted, so the 2 at the turning point appears once. The first value
            // is noted too, since an empty list yields 0. Two sweeps fit into twice _speedArrow
            // seconds.
            if (seen.LastOrDefault() != game.GetMultiplier())
            {
                seen.Add(game.GetMultiplier());
            }
        }

        Assert.Equal([2, 3, 5, 3, 2, 3, 5, 3, 2], seen);
        Assert.Equal(0, player.Coins);
        Assert.Contains("nextLevelButton", player.Buttons);
    }

    /// <summary>
    /// The advert is taken while the arrow is still in the first zone: 150 * 2 = 300. The times
    /// quit both early and late in the payout.
    /// </summary>
    [Theory]
    [InlineData("nextLevelButton", 0.3, 150)]
    [InlineData("nextLevelButton", 1.1, 150)]
    [InlineData("getCoinsButton", 0.3, 300)]
    [InlineData("getCoinsButton", 3, 300)]
    public void ARewardThatWasTakenSurvivesQuittingAndIsPaidOnce(string button, double quitAfter, int coins)
    {
        using var player = EmptyLevel.At(1).Win().Tap(button).Wait(quitAfter);

        // The first restart must make up a payment that was cut short, and the second must not pay
        // it again.
        player.Restart().Until(PlayState.MainMenu).Restart().Until(PlayState.MainMenu);

        Assert.Equal((coins, 2, 1), Stored(player));
    }

    private static (int Coins, int Level, int Index) Stored(ScriptedPlayer player) =>
        (player.Coins, player.Progress.LevelNumber, player.Progress.LevelIndex);
}
