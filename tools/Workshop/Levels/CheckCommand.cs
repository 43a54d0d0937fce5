/*
 * Examines each chosen level by playing its baked scene, and prints one summary with a list of
 * names for each kind of trouble. Check fills a LevelReport for a level, and the command's action
 * gathers the reports into the result and the exit code. Levels run one after another, while the
 * trials inside a level run in parallel. Progress and details go to the error stream, so standard
 * output holds only the summary.
 */
using System.CommandLine;
using StaticData;

namespace Craterfall.Workshop;

/// <summary>
/// <c>levels check</c>: replays the recorded solutions, and looks for levels that are restless or fragile, that hide
/// what matters under the joystick or the display, or whose obstacles and land seem to hold each other and do not.
/// </summary>
internal static class CheckCommand
{
    /// <summary>
    /// Handed to IsSound with the Bazooka's solution when judging whether a level is fragile.
    /// </summary>
    private const int OtherSeeds = 2;

    public static Command Create(Terminal terminal)
    {
        var (names, content) = (LevelsCommand.Names(), LevelsCommand.ContentFolder());
        var luck = new Option<bool>("--luck")
        {
            Description = "Also the share of whole-degree first shots that win alone.",
        };
        var command = new Command("check", "Replays the recorded solutions.") { names, luck, content };
        command.SetAction(parsed =>
        {
            var folder = new LevelFolder(parsed.GetRequiredValue(content));
            var reports = folder.Select(parsed.GetValue(names)).ConvertAll(name =>
            {
                terminal.Error.WriteLine($"checking {name}");
                var report = Check(folder, name, parsed.GetValue(luck));
                report.Covered.ForEach(thing => terminal.Error.WriteLine($"{name}: {thing} is covered"));
                report.Adrift.ForEach(thing => terminal.Error.WriteLine($"{name}: {thing}"));
                return report;
            });
            var result = new Dictionary<string, object>
            {
                ["levels"] = reports.Count,
                ["restless"] = reports.Where(report => report.IsRestless).Select(report => report.Name),
                ["unsolved"] = reports.SelectMany(report =>
                    report.Unsolved.Select(weapon => new[] { report.Name, $"{weapon}" })),
                ["fragile"] = reports.Where(report => report.IsFragile).Select(report => report.Name),
                ["covered"] = reports.Where(report => report.Covered.Count > 0).Select(report => report.Name),
                ["adrift"] = reports.Where(report => report.Adrift.Count > 0).Select(report => report.Name),
            };
            if (parsed.GetValue(luck))
            {
                // The key is present only when asked for, since Luck is 0 in reports made without
                // the option. Luck does not affect the exit code.
                result["luck"] = reports.ToDictionary(report => report.Name, report => report.Luck);
            }

            terminal.Print(result);
            // One trouble of any listed kind in one level is enough to fail.
            return reports.Exists(report => report.IsRestless || report.IsFragile ||
                report is { Unsolved: [_, ..] } or { Covered: [_, ..] } or { Adrift: [_, ..] })
                ? ExitCode.Failed
                : ExitCode.Held;
        });
        return command;
    }

    private static LevelReport Check(LevelFolder folder, string name, bool withLuck)
    {
        // This trial serves as the pattern for the other weapons, which use copies of it with only
        // Weapon changed.
        var (bazooka, solutions) = (new Trial(folder.ReadBaked(name)), Solutions.Read(folder.Root, name));
        List<WeaponType> unsolved = [.. Solutions.Weapons.AsParallel().AsOrdered().Where(weapon => !IsSolved(weapon))];
        // Each whole degree is played as a lone shot, so this is the slow part. With 90 winners,
        // the report below holds 90 / 360 = 0.25.
        var luckyShots = withLuck ? Window.Circle(step: 1).AsParallel().Count(angle => bazooka.Wins([angle])) : 0;
        // Guards the lookups of the Bazooka's shots below, which need an entry. An unsolved
        // Bazooka is therefore listed as unsolved but not as fragile, and Cover.Find gets no
        // shots. Solutions.Weapons has to include the Bazooka for this to hold.
        var isBazookaSolved = !unsolved.Contains(WeaponType.Bazooka);
        return new LevelReport(
            name,
            bazooka.IsRestless(),
            unsolved,
            isBazookaSolved && !bazooka.IsSound(solutions[WeaponType.Bazooka], OtherSeeds),
            Math.Round(luckyShots / 360.0, 3),
            Cover.Find(bazooka, isBazookaSolved ? solutions[WeaponType.Bazooka] : []),
            [
                .. Adrift.AtStart(bazooka),
                .. solutions.AsParallel().AsOrdered().SelectMany(solution =>
                    Adrift.Passes(bazooka with { Weapon = solution.Key }, solution.Value)),
            ]);

        // A weapon with no entry and one with an empty list of shots both count as unsolved,
        // without a game being played.
        bool IsSolved(WeaponType weapon) =>
            solutions.GetValueOrDefault(weapon) is [_, ..] shots && (bazooka with { Weapon = weapon }).Wins(shots);
    }

    private sealed record LevelReport(
        string Name,
        bool IsRestless,
        List<WeaponType> Unsolved,
        bool IsFragile,
        double Luck,
        List<string> Covered,
        List<string> Adrift);
}
