using Craterfall.Design;
using WexoGames.Modules.LevelModule;

namespace Craterfall.Workshop;

/// <summary>Looks for leaks: one game loads level after level, and fires each one's solution.</summary>
internal static class HeapBench
{
    private const int EarlyLoad = 20;
    private const int LateLoad = 200;

    public static double GrowthMb(List<SolvedLevel> levels)
    {
        var blueprint = GameBlueprint.Create().WithLevels([.. levels.Select(level => level.Name)]);
        using var player = ScriptedPlayer.AtMenu(blueprint: blueprint);
        var early = 0L;
        for (var load = 1; load < LateLoad; load++)
        {
            early = load == EarlyLoad ? HeapBytes(player) : early;
            player.Play(levels[player.Progress.LevelIndex].Shots);
            player.Wait(3).Resolve<LevelController>().LoadNextLevel();
            player.Until(PlayState.MainMenu).TryTap("rateCloseButton", seconds: 0);
        }

        return (HeapBytes(player) - early) / 1e6;
    }

    /// <summary>Without the console, which only the headless host keeps in memory.</summary>
    private static long HeapBytes(ScriptedPlayer player)
    {
        player.Host.Console.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
