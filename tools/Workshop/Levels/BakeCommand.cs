/*
 * Bakes the chosen levels in memory, compares each text with the scene on disk, and writes those
 * that differ. Run works in three steps: bake all, stop if any was refused, then check or write.
 * Bake turns a ContentException into a result, so that one run can report several bad levels.
 */
using System.CommandLine;

namespace Craterfall.Workshop;

/// <summary>
/// <c>levels bake</c>: from content/levels to content/scenes. While any file is bad, nothing is written.
/// </summary>
internal static class BakeCommand
{
    public static Command Create(Terminal terminal)
    {
        var (names, content) = (LevelsCommand.Names(), LevelsCommand.ContentFolder());
        var check = new Option<bool>("--check")
        {
            Description = "Writes nothing, and fails if a baked level is out of date.",
        };
        var command = new Command("bake", "Turns authored levels into the scenes that the game loads.")
        {
            names,
            check,
            content,
        };
        command.SetAction(parsed =>
            Run(
                new LevelFolder(parsed.GetRequiredValue(content)),
                parsed.GetValue(names),
                parsed.GetValue(check),
                terminal));
        return command;
    }

    private static int Run(LevelFolder folder, string[]? names, bool onlyCheck, Terminal terminal)
    {
        // Levels bake in parallel, but AsOrdered keeps the results in the order of the names, so
        // reports do not change from run to run. ToList finishes each bake before anything is
        // judged or written.
        var results = folder.Select(names).AsParallel().AsOrdered().Select(name => Bake(folder, name)).ToList();
        if (results.FindAll(result => result.IsRefused) is [_, ..] refused)
        {
            refused.ForEach(result => terminal.Error.WriteLine(result.Text));
            return ExitCode.BadInput;
        }

        // A level with no scene yet reads as null, which differs from any text, so it counts as
        // stale. Levels whose text is unchanged are not rewritten.
        var stale = results.FindAll(result => result.Text != folder.ReadScene(result.Name));
        var staleNames = stale.ConvertAll(result => result.Name);
        if (onlyCheck)
        {
            terminal.Print(new { Levels = results.Count, OutOfDate = staleNames });
            // Only --check fails on stale levels; a plain bake writes them and succeeds.
            return stale.Count == 0 ? ExitCode.Held : ExitCode.Failed;
        }

        stale.ForEach(result => folder.WriteScene(result.Name, result.Text));
        terminal.Print(new { Levels = results.Count, Written = staleNames });
        return ExitCode.Held;
    }

    /// <returns>The scene's text, or the reason for the refusal.</returns>
    private static (string Name, string Text, bool IsRefused) Bake(LevelFolder folder, string name)
    {
        try
        {
            return (name, SceneFile.Format(name, folder.Bake(name)), false);
        }
        catch (ContentException refusal)
        {
            // Other exceptions are not caught here and end the whole command.
            return (name, refusal.Message, true);
        }
    }
}
