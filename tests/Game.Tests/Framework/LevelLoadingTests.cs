/*
 * Tests the order in which levels follow one another and what happens while one loads. Most tests
 * use empty levels named after their index, so the name of the loaded scene tells which level was
 * chosen. LoadNextLevel and LoadCurrentLevel start a load that goes on over several ticks, so a
 * test must run the player until the menu before it looks at the result.
 */
using Craterfall.Design;
using WexoGames.Modules.LevelModule;

namespace Craterfall.Game.Tests;

public sealed class LevelLoadingTests
{
    /// <summary>
    /// The game starts at index 0, so with ten levels load 9 reaches index 9 and load 10 goes back
    /// to index 7, the eighth level. Loads 10 and 13 make two cycles. Five levels have no eighth,
    /// so play goes back to index 0, at loads 5 and 10.
    /// </summary>
    [Theory]
    [InlineData(10, "8 9 7 8 9 7", 2)]
    [InlineData(8, "7 7 7 7 7 7", 6)]
    [InlineData(5, "3 4 0 1 2 3", 2)]
    public void AfterTheLastLevelPlayGoesOnAtTheEighth(int levelCount, string eighthToThirteenthLoad, int cycles)
    {
        using var player = WithEmptyLevels(levelCount);
        var played = new List<string>();

        for (var load = 1; load <= 13; load++)
        {
            player.Resolve<LevelController>().LoadNextLevel();
            played.Add(LoadedLevel(player.Until(PlayState.MainMenu)));
        }

        Assert.Equal(eighthToThirteenthLoad, string.Join(' ', played[7..]));
        // The level and the cycle count must also come back from the saved game.
        player.Restart().Until(PlayState.MainMenu);
        Assert.Equal((played[^1], cycles), (LoadedLevel(player), player.Progress.CycleNumber));
    }

    [Fact]
    public void StoredIndexBeyondTheListPlaysTheFirstLevelAndThenTheSecond()
    {
        // Index 40 is outside a list of three, so level 0 is played while the stored value stays
        // 40. The next load must go to 1 and not count on from 40.
        using var player = WithEmptyLevels(3, new SavedGame { Edit = data => data.LevelIndex = 40 });
        Assert.Equal(("0", 40), (LoadedLevel(player), player.Progress.LevelIndex));

        player.Resolve<LevelController>().LoadNextLevel();

        Assert.Equal(("1", 1), (LoadedLevel(player.Until(PlayState.MainMenu)), player.Progress.LevelIndex));
    }

    [Fact]
    public void RetryBuildsTheLevelAnewBehindAnOverlayThatStaysOneMoreSecond()
    {
        using var player = WithEmptyLevels(3);
        var (before, collections) = (player.Runtime.Scenes.Active, player.Host.GarbageCollections);
        Scene? activeAtMenu = null;
        // Notes the scene at the moment the menu is entered, to show that the new level is already
        // active by then.
        GameStates.MainMenu.OnEnter += () => activeAtMenu = player.Runtime.Scenes.Active;
        // With game time stopped, the load and the overlay's last second can only end if they do
        // not depend on it.
        Time.Scale = 0;

        player.Resolve<LevelController>().LoadCurrentLevel();
        player.Until(() => activeAtMenu is not null, "the menu").Wait(0.95);
        Assert.True(player.IsOverlayShowing);
        Assert.Empty(player.Buttons);
        Assert.False(player.Wait(0.1).IsOverlayShowing);

        Assert.NotSame(before, activeAtMenu);
        Assert.Equal(("0", "0"), (LoadedLevel(player), activeAtMenu!.Name));
        Assert.Equal((collections + 1, 60), (player.Host.GarbageCollections, player.Host.TargetFrameRate));
    }

    [Fact]
    public void RequestsDuringALoadAreIgnored()
    {
        using var player = WithEmptyLevels(5);
        var levels = player.Resolve<LevelController>();
        var completed = new List<string>();

        levels.LoadNextLevel(onLoaded: () => completed.Add("first"));
        // Asks for other levels on every tick of the load. The limit on time makes a load that
        // hangs fail the test and not run forever.
        while (player.State == PlayState.Loading)
        {
            levels.LoadNextLevel(onLoaded: () => completed.Add("next"));
            levels.LoadCurrentLevel(onLoaded: () => completed.Add("retry"));
            Assert.True(player.Tick().IsOverlayShowing && Time.Now < 10);
        }

        // Gives a request that was wrongly kept for later the time to show itself.
        player.Wait(2);
        Assert.Equal(["first"], completed);
        Assert.Equal(("1", 1), (LoadedLevel(player), player.Progress.LevelIndex));
    }

    [Fact]
    public void MissingLevelIsLoggedByItsFileAndDoesNotBlockTheNext()
    {
        var blueprint = GameBlueprint.Create().WithLevels("Nowhere", "Empty");
        // This level is built in code and needs no file, whereas "Nowhere" has neither a scene nor
        // a file.
        blueprint.Scenes["Empty"] = () => [];
        using var player = new ScriptedPlayer(blueprint: blueprint).Tolerate("Nowhere").Wait(3);

        Assert.Equal(PlayState.Loading, player.State);
        var error = Assert.Single(player.Host.TakeLogged(LogLevel.Error));
        Assert.Matches(@"content/\S*Nowhere\.json: there is no such file$", error);

        player.Resolve<LevelController>().LoadNextLevel();
        Assert.Equal("Empty", LoadedLevel(player.Until(PlayState.MainMenu)));
    }

    /// <summary>Each is named after its index.</summary>
    private static ScriptedPlayer WithEmptyLevels(int count, SavedGame? given = null)
    {
        string[] names = [.. Enumerable.Range(0, count).Select(index => $"{index}")];
        var blueprint = GameBlueprint.Create().WithLevels(names);
        // Gives a scene without entities for any name, so the numbered levels need no files.
        blueprint.OtherScenes = _ => [];
        return ScriptedPlayer.AtMenu(given, blueprint);
    }

    /// <summary>
    /// The persistent scene stays loaded beside the level. Single throws unless exactly one other
    /// scene is loaded, so this also shows that the previous level is gone.
    /// </summary>
    private static string LoadedLevel(ScriptedPlayer player) =>
        player.Runtime.Scenes.Loaded.Single(scene => scene.Name != "PersistentScene").Name;
}
