using System.Diagnostics;

namespace Craterfall.Workshop;

/// <summary>Times every tick from a level's menu to its win screen.</summary>
/// <param name="TimesRealTime">Game time over wall time, with each game's start and load.</param>
internal sealed record TickBench(double P99Ms, double MaxMs, string SlowestLevel, double TimesRealTime)
{
    public static TickBench Measure(List<SolvedLevel> levels)
    {
        var ticks = new List<(double Ms, string Level)>();
        var (gameSeconds, clock) = (0.0, Stopwatch.StartNew());
        foreach (var level in levels)
        {
            using var player = level.Start();

            // The window's host does so after each load, where the headless one only counts the request.
            clock.Stop();
            GC.Collect();
            clock.Start();
            player.Ticked += () => ticks.Add((player.LastTick.Time.TotalMilliseconds, level.Name));
            level.Win(player);
            gameSeconds += Time.RealNow;
        }

        var timesRealTime = gameSeconds / clock.Elapsed.TotalSeconds;
        ticks.Sort();
        return new TickBench(ticks[ticks.Count * 99 / 100].Ms, ticks[^1].Ms, ticks[^1].Level, timesRealTime);
    }
}
