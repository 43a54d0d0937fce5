/*
 * Checks what the lose screen offers, and that its buttons act once, or not at all when the
 * network is missing. Most tests enter the lose state directly through EmptyLevel, choosing
 * whether shots and life are left; one fires its shots for real, because it needs the joystick of
 * a running level.
 */
using Craterfall.Design;
using UI.Screens;

namespace Craterfall.Game.Tests;

public sealed class LoseScreenTests
{
    [Theory]
    [InlineData(1, false, true, "getBulletsButton", "Retry")]
    [InlineData(2, false, false, "skipLevelButton", "Try again after 5 seconds ad")]
    [InlineData(2, true, true, "skipLevelButton", "Try again after 5 seconds ad")]
    public void MoreShotsAreOfferedOnlyToALivingPlayerWhoRanOut(
        int level, bool hasShots, bool isAlive, string offer, string retry)
    {
        using var player = EmptyLevel.At(level).Lose(hasShots, isAlive);

        Assert.Equal(["settingsButton", offer, "retryButton"], player.Buttons);
        Assert.Contains(retry, player.Texts);
    }

    [Theory]
    [InlineData("retryButton", 5, 0)]
    [InlineData("skipLevelButton", 6, 1)]
    public void RepeatedTapsActOnce(string button, int level, int index)
    {
        using var player = EmptyLevel.At(5).Lose();
        var loads = 0;
        GameStates.Loading.OnEnter += () => loads++;

        player.Hammer(button, 40);
        Assert.All(
            player.Find<LoseScreen>().Entity.GetAllInChildren<Button>(), each => Assert.False(each.Interactable));

        player.Until(PlayState.MainMenu);
        Assert.Equal((1, level, index), (loads, player.Progress.LevelNumber, player.Progress.LevelIndex));
    }

    [Fact]
    public void AfterMoreShotsAPressReachesTheJoystickThroughTheFadingScreen()
    {
        using var player = ScriptedPlayer.AtMenu();
        // Three shots use up the level's supply and lead to defeat.
        player.Aim(150).Aim(150).Aim(150).Until(PlayState.Lose).Wait(1);
        Assert.Null(player.Joystick);

        player.Tap("getBulletsButton").Wait(0.1);

        // The title still showing proves that the screen has not finished fading when the joystick
        // answers.
        Assert.Contains("DEFEAT!", player.Texts);
        Assert.NotNull(player.Joystick);
    }

    [Theory]
    [InlineData(true, "skipLevelButton")]
    [InlineData(false, "getBulletsButton")]
    public void AnOfferRefusedOfflineLeavesTheScreenUsable(bool hasShots, string offer)
    {
        using var player = EmptyLevel.At(5).Lose(hasShots).SetNetwork(false);

        player.Tap(offer).Wait(2);

        // A refused offer must neither resume play nor skip the level.
        Assert.Equal((PlayState.Lose, 5), (player.State, player.Progress.LevelNumber));
        Assert.Equal(["settingsButton", offer, "retryButton"], player.Buttons);
    }
}
