/*
 * Groups the subcommands for levels, and makes the argument and option that they share.
 */
using System.CommandLine;

namespace Craterfall.Workshop;

/// <summary><c>levels</c>: the commands for making levels.</summary>
internal static class LevelsCommand
{
    public static Command Create(Terminal terminal) => new("levels", "Makes and examines levels.")
    {
        BakeCommand.Create(terminal),
        SolveCommand.Create(terminal),
        CheckCommand.Create(terminal),
        ScanCommand.Create(terminal),
        SheetCommand.Create(terminal),
        SweepCommand.Create(terminal),
        PieceCommand.Create(terminal),
        ColliderCommand.Create(terminal),
    };

    /// <summary>The argument that names levels; see <see cref="LevelFolder.Select"/>.</summary>
    public static Argument<string[]> Names() => new("levels") { Description = "Names like Level7; none means all." };

    /// <summary>
    /// Like Names, makes a new object on each call, so a subcommand must keep the one it adds and
    /// read its value through that same object. The default lets GetRequiredValue succeed when the
    /// option is left out.
    /// </summary>
    public static Option<string> ContentFolder() =>
        new("--content") { Description = "The content folder.", DefaultValueFactory = _ => Content.DefaultFolder };
}
