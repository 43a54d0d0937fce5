/*
 * Finds a demo by name, then either opens it in a window or plays its main path on a stage without
 * one and saves a picture. The command's action chooses between the two by whether a picture file
 * is given. Drive can also be called without a file, which only runs the path.
 */
using System.CommandLine;
using Craterfall.Desktop;

namespace Craterfall.Workshop;

/// <summary><c>demo NAME</c>: shows a demo in a window, or drives it and takes its picture.</summary>
public static class DemoCommand
{
    public static Command Create(Terminal terminal)
    {
        var name = new Argument<string?>("NAME") { Description = "The demo.", Arity = ArgumentArity.ZeroOrOne };
        var list = new Option<bool>("--list") { Description = "Print the names of the demos." };
        var picture = new Option<string>("--picture") { Description = "Write a PNG and exit.", HelpName = "FILE" };
        var data = new Option<string>("--data") { Description = "Keep the window's saves here.", HelpName = "DIR" };
        var command = new Command("demo", "Opens a scene that the game itself never shows.")
        {
            name, list, picture, data,
        };
        command.SetAction(parsed =>
        {
            // The list comes first, so a missing or unknown name does not matter here.
            if (parsed.GetValue(list))
            {
                terminal.Print(new { Demos = Demo.All.Select(demo => demo.Name) });
                return ExitCode.Held;
            }

            var demo = Find(parsed.GetValue(name));
            // A picture file rules out the window, and then --data has no effect.
            if (parsed.GetValue(picture) is not { } file)
            {
                // The launcher's result becomes the exit code. Without --data each run gets a new
                // MemoryFolder for its saves.
                return parsed.GetValue(data) is { } folder
                    ? Launcher.Play(demo.CreateBlueprint(), folder)
                    : Launcher.Play(demo.CreateBlueprint(), new MemoryFolder());
            }

            Drive(demo, terminal, file);
            return ExitCode.Held;
        });
        return command;
    }

    /// <summary>Drives the main path on the headless host, and pictures its end if a file is given.</summary>
    public static void Drive(Demo demo, Terminal terminal, string? picture = null)
    {
        using var stage = new Stage(new ScriptedPlayer(blueprint: demo.CreateBlueprint()), terminal);
        // The picture is taken after the script has run, and a script that throws leaves none.
        stage.Run(Script.Parse(demo.Name, demo.MainPath));
        if (picture is not null)
        {
            stage.TakePicture(picture);
        }
    }

    /// <summary>
    /// A missing name matches no demo either, so it ends in the same list of valid names and the
    /// exit code for bad input.
    /// </summary>
    private static Demo Find(string? name) => Demo.All.FirstOrDefault(demo => demo.Name == name) ??
        throw new BadInputException($"Name one of the demos: {string.Join(", ", Demo.All.Select(demo => demo.Name))}.");
}
