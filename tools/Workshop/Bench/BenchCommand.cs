/*
 * Reads the chosen levels with their solutions, runs the benches over them one after another and
 * prints the figures as one dictionary. The order is part of the measurement, since earlier work
 * warms up what later benches use. Progress words go to the terminal's error writer, apart from
 * the figures.
 */
using System.CommandLine;
using System.Diagnostics;
using Craterfall.Design;
using Craterfall.Desktop;

namespace Craterfall.Workshop;

/// <summary><c>bench</c>: how fast the game is. It gives figures and judges none of them.</summary>
internal static class BenchCommand
{
    public static Command Create(Terminal terminal)
    {
        // The same object is added to the command and later serves as the key to the parsed value.
        var names = LevelsCommand.Names();
        var command = new Command("bench", "Measures ticks, cuts, memory and, with a display, frames.") { names };
        command.SetAction(parsed =>
        {
            var folder = new LevelFolder(Content.DefaultFolder);
            var levels = folder.Select(parsed.GetValue(names)).ConvertAll(name => SolvedLevel.Read(folder, name));
            terminal.Print(Measure(levels, terminal.Error));
        });
        return command;
    }

    private static Dictionary<string, object> Measure(List<SolvedLevel> levels, TextWriter progress)
    {
        // The window does this while it opens and shows the loading overlay.
        var clock = Stopwatch.StartNew();
        // Waited for, so that it is timed alone and does not run on into the tick figures.
        WarmUp.Start().Wait();
        var warmUpMs = clock.ElapsedMilliseconds;

        // Ticks come first, so that the player's first blast is among them.
        progress.WriteLine("ticks");
        var ticks = TickBench.Measure(levels);
        progress.WriteLine("aiming, cuts and loads");
        // A plain mean, in which each level weighs the same. Average throws on an empty list.
        var aimBytes = levels.Average(level => level.AimBytesPerTick());
        var (cutMs, bareClipMs) = CutBench.Measure();
        // The heap is measured while this is being filled, so after the cuts and before the
        // frames.
        var figures = new Dictionary<string, object>
        {
            ["levels"] = levels.Count,
            ["warmUpMs"] = warmUpMs,
            ["tickP99Ms"] = Rounded(ticks.P99Ms),
            ["tickMaxMs"] = Rounded(ticks.MaxMs),
            ["slowestTickIn"] = ticks.SlowestLevel,
            ["aimBytesPerTick"] = aimBytes,
            ["timesRealTime"] = (int)ticks.TimesRealTime,
            ["cutMs"] = Rounded(cutMs),
            ["bareClipMs"] = Rounded(bareClipMs),
            ["heapGrowthMb"] = Rounded(HeapBench.GrowthMb(levels)),
        };
        // Without a display the frame keys are absent, not zero, so readers of the figures must
        // allow for that.
        if (Photographer.HasDisplay)
        {
            progress.WriteLine("frames");
            var frames = FrameBench.Measure(levels);
            figures["frameMs"] = Rounded(frames.FrameMs);
            figures["drawCalls"] = frames.DrawCalls;
            figures["floorFrameMs"] = Rounded(frames.FloorMs);
            figures["busiestLevel"] = frames.Level;
        }

        return figures;
    }

    /// <summary>
    /// Keeps three decimals: 1.23456 becomes 1.235.
    /// </summary>
    private static double Rounded(double figure) => Math.Round(figure, 3);
}
