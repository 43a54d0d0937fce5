/*
 * Builds a command that applies editing operations to one piece of land, in the order given, and
 * prints the outlines after each. Create leaves loading the piece, and removing the level's other
 * land, to PieceOptions.Try, which calls Run as its trial. Run first sets up the cutters and masks
 * that the operations need. Its local Apply then runs each operation on the same scene, so a later
 * one starts from what the earlier ones left.
 */
using System.CommandLine;
using Craterfall.Design;
using Destructible;
using GD;

namespace Craterfall.Workshop;

/// <summary>
/// <c>levels piece</c>: runs the editing operations on a piece of land, and prints the outlines after each.
/// </summary>
internal static class PieceCommand
{
    /// <summary>
    /// The operations argument is parsed into these members, so their names are also the words
    /// typed on the command line, and renaming one changes the command.
    /// </summary>
    private enum Operation
    {
        Cut,
        InspectorCut,
        RemoveOllSpheres,
        ResetLand,
        CreateLend,
        SetLend,
        CreateMask,
    }

    public static Command Create(Terminal terminal)
    {
        var options = new PieceOptions();
        var operations = new Argument<Operation[]>("operations") { Arity = ArgumentArity.OneOrMore };
        var scale = new Option<float>("--scale")
        {
            Description = "Scales the piece first.",
            DefaultValueFactory = _ => 1,
        };
        var command = options.Create("piece", "Runs editing operations on a piece of land and prints its outline.");
        command.Add(operations);
        command.Add(scale);
        command.SetAction(parsed =>
            options
                .Try(parsed, (piece, centre, radius) =>
                    Run(piece, centre, radius, PieceOptions.Size(parsed, scale), parsed.GetRequiredValue(operations)))
                .ForEach(terminal.Print));
        return command;
    }

    private static List<object> Run(Land piece, Vector2 centre, float radius, float scale, Operation[] operations)
    {
        var (scene, creator) = (piece.Entity.Scene!, piece.MeshCreator);
        var cutter = CutterTemplates.Hole(centre, radius);
        cutter.CreatorForm.CreateForm(radius);
        // Taking the centre off makes the points relative to it: with the centre at (3, 2), a
        // point at (4, 2) becomes (1, 0).
        var circle = cutter.Entity.Add(
            new PolygonCollider { Points = [.. cutter.CreatorForm.Shape.Select(point => point - centre)] });
        var old = scene
            .Add(cutter.Entity)
            .Add(new CutterOld { _cutter = cutter.CreatorForm, _circleCollider = circle });
        // This entity takes the piece's position but not its scale, which is set below on the
        // piece's own transform alone.
        creator._polygonColliderWoden = new Entity("Shape")
            .Posed(piece.Transform.Position.XY(), 0)
            .Add(new PolygonCollider { Points = creator._points });
        piece.Transform.LocalScale = new Vector3(scale);
        var masks = scene.Add(new Entity("Masks")).Add(new LendMask { _maskTemplate = CutterTemplates.Mask() });

        // ToList writes down the outlines before the next operation runs. Left lazy, they would be
        // read only at printing, when all the operations had already changed the scene.
        return
        [
            .. operations.Select(operation => new
            {
                Operation = operation,
                Outlines = Apply(operation).Select(PieceOptions.Written).ToList(),
            }),
        ];

        IEnumerable<IEnumerable<Vector2>> Apply(Operation operation)
        {
            // The last arm stands for CreateMask, so a new Operation without an arm of its own
            // would end up there. The mask gets the diameter: a radius of 1.1 gives 2.2.
            Action run = operation switch
            {
                Operation.Cut => cutter.Cut,
                Operation.InspectorCut => old.InspectorCut,
                Operation.RemoveOllSpheres => old.RemoveOllSpheres,
                Operation.ResetLand => creator.ResetLand,
                Operation.CreateLend => creator.CreateLend,
                Operation.SetLend => creator.SetLend,
                _ => () => masks.CreateMask(centre.WithZ(), 2 * radius),
            };
            run();

            // Two leave the land alone: show what the old cutter would have left, and the squares of the masks.
            return operation switch
            {
                Operation.InspectorCut => old.DoCut(piece, radius),
                Operation.CreateMask => masks.Entity.GetAllInChildren<SpriteRenderer>().Select(Square),
                _ => scene.FindAll<Land>().SelectMany(land => land.Collider.WorldPaths()),
            };
        }
    }

    private static IEnumerable<Vector2> Square(SpriteRenderer mask) =>
        Rect.Around(mask.Transform.Position.XY(), mask.Size!.Value * mask.Transform.WorldScale().XY()).Corners();
}
