/*
 * Searches for winning angles for each chosen level and weapon, and writes them to the level's
 * solutions. The command's action loops over levels and weapons; Solve runs one search and updates
 * the dictionary that the level's weapons share; IsGoodEnough tells the Solver which wins may end
 * it. The file is rewritten after each weapon, so a run that is broken off keeps its earlier
 * results.
 */
using System.CommandLine;
using StaticData;

namespace Craterfall.Workshop;

/// <summary><c>levels solve</c>: searches for winning shots for each weapon, and records them.</summary>
internal static class SolveCommand
{
    /// <summary>
    /// More than <c>check</c> asks for, since a long game meets each level with yet another run of chance.
    /// </summary>
    private const int BazookaSeeds = 8;

    public static Command Create(Terminal terminal)
    {
        var (names, content) = (LevelsCommand.Names(), LevelsCommand.ContentFolder());
        var weapon = new Option<WeaponType[]>("--weapon") { Description = "Only this weapon; may be repeated." };
        var budget = new Option<int>("--trials")
        {
            Description = "Give a weapon up after so many plays.",
            DefaultValueFactory = _ => 1500,
        };
        var command = new Command("solve", "Finds and records a solution for each weapon.")
        {
            names, weapon, budget, content,
        };
        command.SetAction(parsed =>
        {
            var folder = new LevelFolder(parsed.GetRequiredValue(content));
            // With --weapon absent or empty, each weapon but None is tried.
            var weapons = parsed.GetValue(weapon) is [_, ..] some ? some : Solutions.Weapons;
            var unsolved = new List<string[]>();
            foreach (var name in folder.Select(parsed.GetValue(names)))
            {
                var level = folder.ReadBaked(name);
                var solutions = Solutions.Read(folder.Root, name);
                foreach (var kind in weapons)
                {
                    // The budget holds for one weapon on one level, and is checked only between
                    // positions, so a search can overrun it.
                    var verdict = Solve(new Trial(level, kind), solutions, parsed.GetValue(budget));
                    terminal.Error.WriteLine($"{name} {kind}: {verdict}");
                    Solutions.Write(folder.Root, name, solutions);
                    // A fragile solution keeps its entry and counts as solved; only a weapon
                    // without any win makes the command fail.
                    if (!solutions.ContainsKey(kind))
                    {
                        unsolved.Add([name, $"{kind}"]);
                    }
                }
            }

            terminal.Print(new { unsolved });
            return unsolved.Count == 0 ? ExitCode.Held : ExitCode.Failed;
        });
        return command;
    }

    /// <summary>
    /// Starts from what is recorded, so a designer can write a rough idea of the Bazooka's shots there.
    /// </summary>
    private static string Solve(Trial trial, SortedDictionary<WeaponType, float[]> solutions, int budget)
    {
        var solver = new Solver(trial, shots => IsGoodEnough(trial, shots));
        // The weapon's own shots come first. For the Bazooka both kinds are the same, and Distinct
        // leaves one guess. Empty guesses must go, because Trial.Play slices off a last shot.
        var guesses = new[] { trial.Weapon, WeaponType.Bazooka }
            .Distinct()
            .Select(kind => solutions.GetValueOrDefault(kind) ?? [])
            .Where(guess => guess.Length > 0);
        var sound = solver.Solve([.. guesses], budget);
        if ((sound ?? solver.NextBest) is not { } shots)
        {
            // This also drops recorded shots that no longer win.
            solutions.Remove(trial.Weapon);
            return "UNSOLVED";
        }

        solutions[trial.Weapon] = shots;
        return $"{string.Join(' ', shots)}{(sound is null ? " (FRAGILE)" : "")}";
    }

    /// <summary>
    /// The Solver asks only after a win with seed 0. The Bazooka must then win ten more plays: two
    /// with the aim half a degree off, and seeds 1 to 8. Other weapons need just seed 1.
    /// </summary>
    private static bool IsGoodEnough(Trial trial, float[] shots) =>
        trial.Weapon == WeaponType.Bazooka ? trial.IsSound(shots, BazookaSeeds) : trial.Wins(shots, seed: 1);
}
