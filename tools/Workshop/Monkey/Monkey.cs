using StaticData;

namespace Craterfall.Workshop;

/// <summary>
/// Makes up a script as it goes: each line is chosen from what is on the screen once the last one has run. It acts
/// through script lines alone, so whatever it finds can be played again.
/// </summary>
internal sealed class Monkey(ScriptedPlayer player, Rng rng)
{
    private static readonly double[] Pauses = [0, 0, 0.02, 0.05, 0.1, 0.1, 0.2, 0.3, 0.3, 0.5, 0.5, 0.8, 1, 1.5, 3];
    private static readonly double[] Absences = [0, 0, 0, 0.01, 1, 23.999, 24, 25, 72, 9000, -0.5, -25, -9000];
    private static readonly int[] Levels = [1, 2, 3, 4, 9, 10, 10, 12, 19, 39, 59, 60, 112];
    private static readonly int[] Purses = [0, 449, 450, 1100, 5000, 100_000];
    private static readonly string[] Settings = ["settingsButton", "soundButton", "bloodButton"];

    /// <summary>Where buttons have been, to tap there while they fade, grow or lie under something.</summary>
    private readonly List<Spot> _remembered = [new(null, Screen.Width / 2, Screen.Height / 2)];

    /// <summary>Endless.</summary>
    public IEnumerable<string> Improvise()
    {
        (int Weight, Func<IEnumerable<string>> Lines)[] moves =
        [
            (8, TapButton), (14, Browse), (8, TapWhereAButtonWas), (3, TapAnywhere), (8, Leave), (10, Shoot),
            (8, Solve), (4, HoldOn), (2, Drag), (2, Interrupt), (2, () => ["play-on"]),
        ];
        var urn = moves.SelectMany(move => Enumerable.Repeat(move.Lines, move.Weight)).ToList();
        return Enumerable.InfiniteSequence(0, 1)
            .SelectMany(_ => rng.Pick(urn)().Concat(Pause()))
            .Prepend("watch")
            .Prepend(Given());
    }

    private string Given()
    {
        var level = OneIn(2) ? rng.Pick(Levels) : rng.Range(1, 130);
        var skins = Enum.GetValues<SkinType>().Except([SkinType.None]).ToList();
        var share = rng.Pick([0, 0.3f, 0.9f, 1]);
        var owned = Solutions.Weapons.Cast<Enum>().Concat(skins.Cast<Enum>()).Where(_ => rng.Value() < share);
        return $"given level {level} coins {rng.Pick(Purses)} weapon {rng.Pick(Solutions.Weapons)} " +
            $"skin {rng.Pick(skins)}{string.Concat(owned.Select(item => $" owns {item}"))}";
    }

    private IEnumerable<string> TapButton() => AnyButton(_ => true) is { } button ? Tap(button) : [];

    /// <summary>Stays a while on whatever screen it is, and away from the settings, which are always at hand.</summary>
    private IEnumerable<string> Browse() => Enumerable.Range(0, rng.Range(1, 12))
        .Select(_ => AnyButton(name => !Settings.Contains(name) && !WayOut.Exits.Contains(name)))
        .TakeWhile(button => button is not null)
        .SelectMany(button => Tap(button!).Concat(Pause()));

    private IEnumerable<string> Leave() => AnyButton(WayOut.Exits.Contains) is { } button ? Tap(button) : [];

    private IEnumerable<string> TapWhereAButtonWas() => Tap(rng.Pick(_remembered));

    private IEnumerable<string> TapAnywhere() => Tap(Anywhere());

    private IEnumerable<string> Tap(Spot spot)
    {
        yield return Line("click", spot);
        while (OneIn(4))
        {
            yield return $"wait {rng.Pick([0, 0.05, 0.1, 0.2, 0.4])}";

            // A second button, hit before the first one's screen has covered it.
            yield return Line("click", OneIn(3) ? AnyButton(_ => true) ?? spot : spot);
        }

        // A quit while the tap's work is under way, and at times another while the game starts.
        for (var odds = 25; OneIn(odds); odds = 3)
        {
            yield return $"wait {rng.Pick(Pauses)}";
            yield return $"restart {rng.Pick(Absences)}";
        }
    }

    private IEnumerable<string> Shoot()
    {
        var degrees = OneIn(2) ? rng.Range(-20, 80) : rng.Range(0, 24) * 15;
        return player.Joystick is null ? [] : [$"aim {degrees} {rng.Pick([0, 0.1, 0.2, 0.3, 0.3, 0.5, 1])}"];
    }

    private IEnumerable<string> Solve()
    {
        var recorded = player.State == PlayState.MainMenu && player.Joystick is not null
            ? Solutions.Read(player.Host.ContentFolder, player.Runtime.Scenes.Active.Name)
                .GetValueOrDefault(player.Progress.CurrentWeaponType)
            : null;
        return (recorded ?? []).TakeWhile(_ => player.Joystick is not null)
            .SelectMany(degrees => new[] { $"aim {degrees} 0.4", "wait 3.5" });
    }

    /// <summary>A press that lasts while the game moves on beneath it.</summary>
    private IEnumerable<string> HoldOn()
    {
        yield return player.Joystick is not null && OneIn(2)
            ? $"hold {rng.Range(0, 360)}"
            : Line("press", AnyButton(_ => true) ?? rng.Pick(_remembered));
        yield return $"wait {rng.Pick([0.1, 0.5, 1, 2, 5])}";
        if (OneIn(4))
        {
            yield return Line("move", Anywhere());
        }

        yield return rng.Pick(["release", "release", "release", "blur", $"minimise {rng.Pick(Absences)}"]);
    }

    private IEnumerable<string> Drag()
    {
        var (from, to) = (OneIn(2) ? rng.Pick(_remembered) : Anywhere(), Anywhere());
        return [$"drag {from.X} {from.Y} {to.X} {to.Y} {rng.Pick([0, 0.1, 0.5])}"];
    }

    private IEnumerable<string> Interrupt() =>
    [
        rng.Pick([
            $"restart {rng.Pick(Absences)}", $"clock {rng.Pick(Absences)}", $"minimise {rng.Pick(Absences)}", "blur",
            "network off", "network on", "network on", "network on",
        ]),
    ];

    private IEnumerable<string> Pause() => rng.Pick(Pauses) is > 0 and var seconds ? [$"wait {seconds}"] : [];

    private Spot? AnyButton(Func<string, bool> isWanted)
    {
        var buttons = player.Report().Buttons;
        _remembered.AddRange(buttons.ExceptBy(_remembered.Select(spot => spot.Name), spot => spot.Name).ToList());
        return buttons.Where(spot => isWanted(spot.Name!)).ToList() is [_, ..] wanted ? rng.Pick(wanted) : null;
    }

    /// <summary>A little beyond the screen too, where the window's bars are.</summary>
    private Spot Anywhere() => new(null, rng.Range(-50, Screen.Width + 50), rng.Range(-50, Screen.Height + 50));

    private bool OneIn(int times) => rng.Range(0, times) == 0;

    private static string Line(string verb, Spot spot) =>
        $"{verb} {spot.X} {spot.Y}{(spot.Name is null ? "" : $" # {spot.Name}")}";
}
