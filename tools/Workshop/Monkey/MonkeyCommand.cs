/*
 * Builds the command that lets a Rampage play at random for a given game time and reports its
 * failures. The summary goes through the terminal's Print, while each failure's message and script
 * go to the error stream in a form that can be played again. The exit code tells whether any
 * failure was found.
 */
using System.CommandLine;
using Craterfall.Design;

namespace Craterfall.Workshop;

/// <summary><c>monkey</c>: plays at random, and looks for errors, dead ends and broken progress.</summary>
internal static class MonkeyCommand
{
    public static Command Create(Terminal terminal)
    {
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", HelpName = "N" };
        var minutes = new Option<double>("--minutes")
        {
            Description = "How long to play, in game time.",
            HelpName = "M",
            DefaultValueFactory = _ => 5,
        };
        var command = new Command("monkey", "Plays at random, and reports what went wrong.") { seed, minutes };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(minutes), terminal));
        return command;
    }

    private static int Run(int seed, double minutes, Terminal terminal)
    {
        // Written as a negated range so that NaN, which fails both comparisons, is refused along
        // with zero and negatives. With infinity, the end that Rampage plays towards would never
        // be reached.
        if (minutes is not (> 0 and < double.PositiveInfinity))
        {
            throw new BadInputException("--minutes must be a number above 0.");
        }

        var rampage = new Rampage(GameBlueprint.Create(), seed).Run(minutes);
        terminal.Print(rampage);
        foreach (var failure in rampage.Failures)
        {
            // Each line of the message gets its own "# ", so a stack trace of many lines stays
            // apart from the bare script lines below.
            terminal.Error.WriteLine($"# {failure.Message.ReplaceLineEndings("\n# ")}");
            terminal.Error.WriteLine($"# Repeat with: play --seed {seed}");
            terminal.Error.WriteLine(string.Join('\n', failure.Script));
        }

        return rampage.Failures.Count == 0 ? ExitCode.Held : ExitCode.Failed;
    }
}
