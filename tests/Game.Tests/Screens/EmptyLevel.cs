using Craterfall.Design;
using WexoGames.Services.StateMachine;

namespace Craterfall.Game.Tests;

/// <summary>The real screens over a level with nothing in it, whose outcome the test decides.</summary>
internal static class EmptyLevel
{
    public static ScriptedPlayer At(int level) => ScriptedPlayer.AtMenu(
        new SavedGame { Level = level, Edit = data => data.LevelIndex = 0 },
        GameBlueprint.Create().WithLevel(() => []).WithLevels([.. Enumerable.Repeat("CustomLevel", 10)]));

    public static ScriptedPlayer Win(this ScriptedPlayer player, int reward = 150)
    {
        GameStates.Game.Enter();
        GameStates.Win.Enter(new WinStateData(player.Progress.LevelNumber, reward));
        return player.Until(() => player.Buttons.Contains("nextLevelButton"), "the win screen");
    }

    public static ScriptedPlayer Lose(this ScriptedPlayer player, bool hasShots = true, bool isAlive = true)
    {
        GameStates.Game.Enter();
        GameStates.Lose.Enter(new LoseStateData(player.Progress.LevelNumber, hasShots, isAlive));
        return player.Until(() => player.Buttons.Contains("retryButton"), "the lose screen");
    }

    /// <summary>Clicks a button, and then the same spot again on each of the next ticks.</summary>
    public static ScriptedPlayer Hammer(this ScriptedPlayer player, string name, int clicks)
    {
        player.Tap(name);
        var spot = player.Runtime.Input.Position;
        for (var i = 1; i < clicks; i++)
        {
            player.Click(spot);
        }

        return player;
    }
}
