/*
 * Turns a verb and the words after it into a delegate that later drives a stage's player. Each
 * reader below takes its words from the front of the same queue, so the order in which they are
 * called is the order of the arguments in the script. A wrong or missing word throws while the
 * line is parsed, and the game state is touched only when the returned delegate gets its Stage.
 */
using SaveModule;
using StaticData;

namespace Craterfall.Workshop;

/// <summary>Turns the words of each kind of line into what it does.</summary>
internal static class ScriptLines
{
    /// <summary>
    /// Tuple elements are evaluated from left to right, so they must stay in script order. For
    /// example, "drag 1 2 3 4" reads From as (1, 2) and To as (3, 4), and lasts 0.5 seconds because
    /// no fifth word is left.
    /// </summary>
    public static Action<Stage> Parse(string verb, Words words) => verb switch
    {
        "given" => With(ReadGiven(words), (stage, given) => given.Store(stage.Player.Runtime.Preferences)),
        "wait" => With(Seconds(words), (stage, seconds) => stage.Player.Wait(seconds)),
        "until" => With(words.Name<PlayState>("the state"), (stage, state) => stage.Player.Until(state)),
        "tap" => With(ReadButton(words), (stage, button) => stage.Player.Tap(button.Name, button.Index)),
        "tap?" => With(ReadButton(words), (stage, button) => stage.Player.TryTap(button.Name, button.Index)),
        "click" => With(Point(words), (stage, point) => stage.Player.Click(point)),
        "drag" => With(
            (From: Point(words), To: Point(words), Seconds: words.Any ? Seconds(words) : 0.5),
            (stage, drag) => stage.Player.Drag(drag.From, drag.To, drag.Seconds)),
        "aim" => With(
            (Degrees: Degrees(words), Seconds: words.Any ? Seconds(words) : 1),
            (stage, aim) => stage.Player.Aim(aim.Degrees, aim.Seconds)),
        "hold" => With(Degrees(words), (stage, degrees) => stage.Player.HoldAim(degrees)),
        "press" => With(Point(words), (stage, point) => stage.Player.Press(point)),
        "move" => With(Point(words), (stage, point) => stage.Player.MoveTo(point)),
        "blur" => stage => stage.Player.LoseFocus(),
        "minimise" => With(Hours(words), (stage, hours) => stage.Player.Minimise(hours)),
        "watch" => stage => Watchdog.Watch(stage.Player),
        "play-on" => stage => stage.Player.PlayOn(),
        "release" => stage => stage.Player.Release(),
        "type" => With(words.Rest("the text"), (stage, text) => stage.Player.Type(text)),
        "solve" => stage => stage.Player.Solve(),
        "clock" => With(words.Number("the hours"), (stage, hours) => stage.Player.MoveClock(hours)),
        "network" => With(IsOn(words), (stage, isOn) => stage.Player.SetNetwork(isOn)),
        "restart" => With(Hours(words), (stage, hours) => stage.Player.Restart(hours)),
        "picture" => With(
            (Path: words.Next("the file"), Size: ReadSize(words)),
            (stage, picture) => stage.TakePicture(picture.Path, picture.Size.Width, picture.Size.Height)),
        "report" => stage => stage.Terminal.Print(stage.Player.Report()),
        "expect" => With(Expectation.Parse(words), (stage, check) => check(stage.Player.Report())),
        _ => throw new FormatException($"there is no command \"{verb}\""),
    };

    /// <summary>Reads the arguments now and acts later, so that a bad line is found before anything runs.</summary>
    private static Action<Stage> With<T>(T arguments, Action<Stage, T> act) => stage => act(stage, arguments);

    /// <summary>
    /// A negative duration is refused here, since the default range of Number would allow it.
    /// </summary>
    private static double Seconds(Words words) => words.Number("the seconds", min: 0, max: 1e6);

    /// <summary>
    /// Optional: no word means 0, and a negative number is accepted.
    /// </summary>
    private static double Hours(Words words) => words.Any ? words.Number("the hours") : 0;

    private static float Degrees(Words words) => (float)words.Number("the angle");

    /// <summary>
    /// Both or neither: once a width is given, a missing height is an error rather than a default.
    /// </summary>
    private static (int Width, int Height) ReadSize(Words words) => words.Any
        ? (words.Whole("the width", min: 1, max: 8192), words.Whole("the height", min: 1, max: 8192))
        : (Screen.Width, Screen.Height);

    /// <summary>
    /// The conversion to screen coordinates happens at parse time, x being read before y.
    /// </summary>
    private static Vector2 Point(Words words) => Spot.ToScreen(words.Number("x"), words.Number("y"));

    /// <summary>
    /// The match is case-sensitive, so "On" is refused.
    /// </summary>
    private static bool IsOn(Words words) => words.Next("on or off") switch
    {
        "on" => true,
        "off" => false,
        _ => throw new FormatException("the network is on or off"),
    };

    /// <summary>
    /// The index may be left out and is then 0; Whole refuses a negative one.
    /// </summary>
    private static (string Name, int Index) ReadButton(Words words) =>
        (words.Next("the button"), words.Any ? words.Whole("the index") : 0);

    /// <summary>
    /// Reads pairs of key and value until the line ends. A repeated "level" replaces the earlier
    /// one, while each "owns" adds to the others.
    /// </summary>
    private static SavedGame ReadGiven(Words words)
    {
        var given = new SavedGame();
        while (words.Any)
        {
            // Each arm yields a changed copy, so the result has to be assigned back. Edit is a
            // delegate, and + chains the new change after the earlier ones.
            given = words.Next("a key") switch
            {
                "level" => given with { Level = words.Whole("the level", min: 1, max: 100_000) },
                "coins" => given with { Coins = words.Whole("the coins") },
                "weapon" => given with { Weapon = words.Name<WeaponType>("the weapon") },
                "skin" => given with { Skin = words.Name<SkinType>("the skin") },
                "owns" => given with { Edit = given.Edit + ReadOwned(words) },
                var key => throw new FormatException($"given takes level, coins, weapon, skin and owns, not \"{key}\""),
            };
        }

        return given;
    }

    /// <summary>
    /// Comparing with the enum's names keeps out numbers such as "3", which Enum.Parse would
    /// accept. Weapons are tried before skins, and Union keeps an item that is already owned from
    /// being listed twice.
    /// </summary>
    private static Action<GameData> ReadOwned(Words words) => words.Next("the item") switch
    {
        var name when Enum.GetNames<WeaponType>().Contains(name) =>
            data => data.BoughtWeapons = [.. data.BoughtWeapons.Union([Enum.Parse<WeaponType>(name)])],
        var name when Enum.GetNames<SkinType>().Contains(name) =>
            data => data.BoughtSkins = [.. data.BoughtSkins.Union([Enum.Parse<SkinType>(name)])],
        var name => throw new FormatException($"\"{name}\" is neither a weapon nor a skin"),
    };
}
