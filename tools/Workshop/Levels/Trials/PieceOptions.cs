using System.CommandLine;
using Destructible;

namespace Craterfall.Workshop;

/// <summary>What the commands share that try something on one piece of a level's land. They change no file.</summary>
internal sealed class PieceOptions
{
    private readonly Argument<string> _level = new("level") { Description = "A name like Level7." };
    private readonly Option<int> _piece = new("--piece") { Description = "Its place in the level's land, from 0." };
    private readonly Option<float> _x = new("--x") { Description = "Where the cut is." };
    private readonly Option<float> _y = new("--y") { Description = "Where the cut is." };
    private readonly Option<float> _radius = new("--radius")
    {
        Description = "Of the cut.",
        DefaultValueFactory = _ => 1.1f,
    };

    public Command Create(string name, string description) =>
        new(name, description) { _level, _piece, _x, _y, _radius };

    /// <summary>
    /// Runs the trial on the workbench, with the piece alone in the scene and the cut's centre and radius.
    /// </summary>
    public T Try<T>(ParseResult parsed, Func<Land, Vector2, float, T> trial) => Workbench.Run(() =>
    {
        var name = parsed.GetRequiredValue(_level);
        var pieces = AuthoringScene.MakeLand(new LevelSource(name, Content.ReadText(LevelSource.PathOf(name))));
        var piece = pieces.ElementAtOrDefault(parsed.GetValue(_piece))
            ?? throw new BadInputException($"{name} has {pieces.Count} piece(s) of land.");
        KeepOnly(piece);
        return trial(piece, new Vector2(parsed.GetValue(_x), parsed.GetValue(_y)), parsed.GetValue(_radius));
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
