using System.CommandLine;
using Destructible;

namespace Craterfall.Workshop;

/// <summary>What the commands share that try something on one piece of a level's land. They change no file.</summary>
internal sealed class PieceOptions
{
    private const float MaxSize = 20;

    private readonly Argument<string> _level = new("level") { Description = "A name like Level7." };
    private readonly Option<int> _piece = new("--piece") { Description = "Its place in the level's land, from 0." };
    private readonly Option<float> _x = new("--x") { Description = "Where the cut is." };
    private readonly Option<float> _y = new("--y") { Description = "Where the cut is." };
    private readonly Option<float> _radius = new("--radius")
    {
        Description = "Of the cut.",
        DefaultValueFactory = _ => 1.1f,
    };

    private readonly Option<string> _content = LevelsCommand.ContentFolder();

    public Command Create(string name, string description) =>
        new(name, description) { _level, _piece, _x, _y, _radius, _content };

    /// <summary>Refuses a size that would try nothing, or never end.</summary>
    public static float Size(ParseResult parsed, Option<float> option) =>
        parsed.GetValue(option) is > 0 and <= MaxSize and var size
            ? size
            : throw new BadInputException($"{option.Name} must be above 0, up to {MaxSize}");

    /// <summary>
    /// Runs the trial on the workbench, with the piece alone in the scene and the cut's centre and radius.
    /// </summary>
    public T Try<T>(ParseResult parsed, Func<Land, Vector2, float, T> trial) => Workbench.Run(() =>
    {
        var folder = new LevelFolder(parsed.GetRequiredValue(_content));
        var name = folder.Select([parsed.GetRequiredValue(_level)])[0];
        var pieces = AuthoringScene.MakeLand(new LevelSource(name, folder.ReadSource(name)));
        var piece = pieces.ElementAtOrDefault(parsed.GetValue(_piece))
            ?? throw new BadInputException($"{name} has {pieces.Count} piece(s) of land.");
        KeepOnly(piece);
        return trial(piece, new Vector2(parsed.GetValue(_x), parsed.GetValue(_y)), Size(parsed, _radius));
    });

    public static void KeepOnly(Land piece) =>
        piece
            .Entity.Scene!.FindAll<Land>()
            .FindAll(other => other != piece)
            .ForEach(other => other.Entity.DestroyNow());

    /// <summary>An outline as a level file writes it.</summary>
    public static string Written(IEnumerable<Vector2> outline) =>
        string.Join(' ', outline.Select(point => $"{point.X.Rounded()},{point.Y.Rounded()}"));
}
