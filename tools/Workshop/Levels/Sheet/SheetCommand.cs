/*
 * Pictures each selected level: it bakes the level, replays the recorded Bazooka shots to get
 * their flights, then starts a game at the menu and saves what is seen there. Create packs the
 * switches into a Style, and Run uses it to decide on the film, the stepped-back view and the
 * marks. One Photographer serves all the levels, while each level gets a player of its own. The
 * paths gathered on the way feed the overview picture and the printed result.
 */
using System.CommandLine;
using Craterfall.Design;
using Craterfall.Desktop;
using StaticData;

namespace Craterfall.Workshop;

/// <summary><c>levels sheet</c>: pictures of the levels as their authored files stand now, baked or not.</summary>
internal static class SheetCommand
{
    public static Command Create(Terminal terminal)
    {
        var folder = new Argument<string>("folder") { Description = "Where the pictures go." };
        var names = LevelsCommand.Names();
        var plain = new Option<bool>("--plain") { Description = "As a player sees them, without grid and outlines." };
        var wide = new Option<bool>("--wide") { Description = "The view after a loss, with the authored one in red." };
        var film = new Option<bool>("--film") { Description = "Also NAME-film.png: the solution, frame by frame." };
        var command = new Command("sheet", "Writes a picture of each level, and an overview. Needs a display.")
        {
            folder, names, plain, wide, film,
        };
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(folder),
            parsed.GetValue(names),
            new Style(parsed.GetValue(plain), parsed.GetValue(wide), parsed.GetValue(film)),
            terminal));
        return command;
    }

    private static void Run(string folder, string[]? wanted, Style style, Terminal terminal)
    {
        var levels = new LevelFolder(Content.DefaultFolder);
        var pictures = new List<string>();
        Directory.CreateDirectory(folder);
        using var photographer = new Photographer();
        foreach (var name in levels.Select(wanted))
        {
            terminal.Error.WriteLine(name);
            var level = levels.Bake(name);
            // Only the Bazooka's shots are drawn. A level with none recorded gets an empty list
            // and still has its picture taken.
            var shots = Solutions.Read(levels.Root, name).GetValueOrDefault(WeaponType.Bazooka, []);
            var replay = new Replay(new Trial(level), shots);
            if (style.WithFilm)
            {
                replay.Film(photographer, Path.Combine(folder, $"{name}-film.png"));
            }

            var flights = replay.Flights();
            using var player = ScriptedPlayer.AtMenu(Arrival(name), GameBlueprint.Create().WithLevel(level)).Wait(1.5);
            if (style.IsWide)
            {
                Markings.StepBack(player);
            }

            if (!style.IsPlain)
            {
                var gizmos = Markings.Of(Runtime.Current.Scenes.Active);
                // The flights join the level's own marks before these are shown, so --plain leaves
                // out both.
                gizmos.Lines.AddRange(flights.Lines);
                Markings.Show(gizmos);
            }

            pictures.Add(Path.Combine(folder, $"{name}.png"));
            photographer.Save(player.Runtime, pictures[^1]);
        }

        // This has to wait for the loop to end, since it is made from the finished pictures, in
        // the order in which the levels were selected.
        var overview = Path.Combine(folder, "overview.png");
        Overview.Save(pictures, overview);
        terminal.Print(new { Pictures = pictures, Overview = overview });
    }

    /// <summary>Progress with the number in the level's name, so that the menu looks as it does there.</summary>
    private static SavedGame Arrival(string name) => new()
    {
        Level = int.TryParse(name.Where(char.IsAsciiDigit).ToArray(), out var number) ? Math.Max(number, 1) : 1,
        Edit = data => data.LevelIndex = 0,
    };

    /// <summary>
    /// The switches are independent: --plain with --wide gives the wide view unmarked, and the film
    /// is written before either is looked at.
    /// </summary>
    private sealed record Style(bool IsPlain, bool IsWide, bool WithFilm);
}
