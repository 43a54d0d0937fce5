/*
 * Builds the root command from its subcommands, parses the arguments, runs the command they choose
 * and gives the shell an exit code. Commands report trouble by throwing, and the exception's type
 * decides both the message and the code.
 */
using System.CommandLine;

namespace Craterfall.Workshop;

/// <summary>The workshop's command line.</summary>
public static class Commands
{
    public static int Run(string[] args, Terminal terminal)
    {
        var root = new RootCommand("Plays Craterfall without a person, and helps to make its levels.")
        {
            PlayCommand.Create(terminal),
            LevelsCommand.Create(terminal),
            MonkeyCommand.Create(terminal),
            DemoCommand.Create(terminal),
            SoundsCommand.Create(),
            BenchCommand.Create(terminal),
        };

        var parsed = root.Parse(args);
        var isBad = parsed.Errors.Count > 0;
        try
        {
            // A bad parse makes Invoke print errors and help, so its output moves to the error
            // stream and leaves standard output for results. The default handler is off so that
            // exceptions reach the catch below.
            var exitCode = parsed.Invoke(new InvocationConfiguration
            {
                Output = isBad ? terminal.Error : terminal.Output,
                Error = terminal.Error,
                EnableDefaultExceptionHandler = false,
            });
            return isBad ? ExitCode.BadInput : exitCode;
        }
        catch (Exception exception)
        {
            var isBadInput = exception is BadInputException or ContentException;
            // Foreseen failures print their message alone; anything else prints whole, with its
            // stack trace.
            terminal.Error.WriteLine(isBadInput || exception is PlayException ? exception.Message : $"{exception}");
            return isBadInput ? ExitCode.BadInput : ExitCode.Failed;
        }
    }
}
