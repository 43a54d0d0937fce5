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
        var (folder, names) = (new Argument<string>("folder") { Description = "Where the pictures go." }, LevelsCommand.Names());
        var plain = new Option<bool>("--plain") { Description = "As a player sees them, without grid and outlines." };
        var film = new Option<bool>("--film") { Description = "Also NAME-film.png: the Bazooka's solution, frame by frame." };
        var command = new Command("sheet", "Writes a picture of each level, and an overview. Needs a display.") { folder, names, plain, film };
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(folder), parsed.GetValue(names), parsed.GetValue(plain), parsed.GetValue(film), terminal));
        return command;
    }

    private static void Run(string folder, string[]? wanted, bool isPlain, bool withFilm, Terminal terminal)
    {
        var levels = new LevelFolder(Content.DefaultFolder);
        var pictures = new List<string>();
        Directory.CreateDirectory(folder);
        using var photographer = new Photographer();
        foreach (var name in levels.Select(wanted))
        {
            terminal.Error.WriteLine(name);
            var number = int.TryParse(name.Where(char.IsAsciiDigit).ToArray(), out var digits) ? Math.Max(digits, 1) : 1;
            var given = new SavedGame { Level = number, Edit = data => data.LevelIndex = 0 };
            var level = levels.Bake(name);
            var replay = new Replay(new Trial(level), Solutions.Read(levels.Root, name).GetValueOrDefault(WeaponType.Bazooka, []));
            if (withFilm)
            {
                replay.Film(photographer, Path.Combine(folder, $"{name}-film.png"));
            }

            var flights = replay.Flights();
            using var player = ScriptedPlayer.AtMenu(given, GameBlueprint.Create().WithLevel(level)).Wait(1.5);
            if (!isPlain)
            {
                var gizmos = Markings.Of(Runtime.Current.Scenes.Active);
                gizmos.Lines.AddRange(flights.Lines);
                Markings.Show(gizmos);
            }

            pictures.Add(Path.Combine(folder, $"{name}.png"));
            photographer.Save(player.Runtime, pictures[^1]);
        }

        var overview = Path.Combine(folder, "overview.png");
        Overview.Save(pictures, overview);
        terminal.Print(new { Pictures = pictures, Overview = overview });
    }
}
