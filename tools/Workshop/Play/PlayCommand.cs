using System.CommandLine;

namespace Craterfall.Workshop;

/// <summary><c>play SCRIPT</c>: starts the game, runs a script and quits in order.</summary>
internal static class PlayCommand
{
    public static Command Create(Terminal terminal)
    {
        var script = new Argument<string>("SCRIPT") { Description = "A script file, or - for standard input." };
        var data = new Option<string>("--data") { Description = "Keep the saves in this folder.", HelpName = "DIR" };
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", HelpName = "N" };
        var command = new Command("play", "Plays the game by a script, as fast as it can.") { script, data, seed };
        command.SetAction(parsed =>
        {
            var steps = Read(parsed.GetRequiredValue(script), terminal.Input);
            using var stage = new Stage(
                new ScriptedPlayer(host: CreateHost(parsed.GetValue(data)), seed: parsed.GetValue(seed)), terminal);
            stage.Run(steps);
            return ExitCode.Held;
        });
        return command;
    }

    /// <summary>A file is checked whole first; standard input runs as it comes, for a program to react.</summary>
    private static IEnumerable<Step> Read(string path, TextReader input)
    {
        try
        {
            return path == "-" ? Script.Parse("stdin", input) : [.. Script.Parse(path, File.ReadAllText(path))];
        }
        catch (Exception exception) when (exception.IsDiskFailure() || exception is ArgumentException)
        {
            throw new BadInputException($"{path}: {exception.Message}");
        }
    }

    private static HeadlessHost CreateHost(string? dataFolder)
    {
        if (dataFolder is null)
        {
            return new HeadlessHost();
        }

        // Saves that outlast the run carry times, so the wall clock starts at the real one.
        var now = DateTimeOffset.FromUnixTimeSeconds(TimeProvider.System.GetUtcNow().ToUnixTimeSeconds());
        return new HeadlessHost(new DiskFolder(dataFolder)) { Clock = { Now = now } };
    }
}
