/*
 * Plays the next shot in directions round the circle, after any earlier shots, and prints the
 * resulting windows for each level. The action checks the step, then builds a Trial per level and
 * leaves the trying and grouping to Window.Scan.
 */
using System.CommandLine;
using StaticData;

namespace Craterfall.Workshop;

/// <summary><c>levels scan</c>: tells a designer what each direction of the next shot does.</summary>
internal static class ScanCommand
{
    public static Command Create(Terminal terminal)
    {
        var (names, content) = (LevelsCommand.Names(), LevelsCommand.ContentFolder());
        var weapon = new Option<WeaponType>("--weapon") { DefaultValueFactory = _ => WeaponType.Bazooka };
        var after = new Option<float[]>("--after") { Description = "An earlier shot, in degrees; may be repeated." };
        var step = new Option<int>("--step") { Description = "Degrees between tries.", DefaultValueFactory = _ => 2 };
        var command = new Command("scan", "Tries the next shot round the whole circle.")
        {
            names, weapon, after, step, content,
        };
        command.SetAction(parsed =>
        {
            var folder = new LevelFolder(parsed.GetRequiredValue(content));
            // Steps of 0 or 361 are refused here, before any level file is read.
            var degrees = parsed.GetValue(step) is >= 1 and <= 360 and var asked
                ? asked
                : throw new BadInputException("--step must be from 1 to 360");
            foreach (var level in folder.Select(parsed.GetValue(names)))
            {
                var trial = new Trial(folder.ReadBaked(level), parsed.GetValue(weapon));
                // The step goes in twice: once to make the directions, and once to tell Scan how
                // far apart they are.
                var windows = Window.Scan(trial, parsed.GetValue(after) ?? [], Window.Circle(degrees), degrees);
                // Printed level by level, so results already found stay visible if a later level
                // fails.
                terminal.Print(new { level, windows = windows.Select(window => $"{window}") });
            }

            return ExitCode.Held;
        });
        return command;
    }
}
