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
    private enum Operation
    {
        Cut,
        InspectorCut,
        RemoveOllSpheres,
        ResetLand,
        CreateLend,
        SetLend,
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
                    Run(piece, centre, radius, parsed.GetValue(scale), parsed.GetRequiredValue(operations)))
                .ForEach(terminal.Print));
        return command;
    }

    private static List<object> Run(Land piece, Vector2 centre, float radius, float scale, Operation[] operations)
    {
        var (scene, creator) = (piece.Entity.Scene!, piece.MeshCreator);
        var cutter = CutterTemplates.Hole(centre, radius);
        cutter.CreatorForm.CreateForm(radius);
        var circle = cutter.Entity.Add(
            new PolygonCollider { Points = [.. cutter.CreatorForm.Shape.Select(point => point - centre)] });
        var old = scene
            .Add(cutter.Entity)
            .Add(new CutterOld { _cutter = cutter.CreatorForm, _circleCollider = circle });
        creator._polygonColliderWoden = new Entity("Shape")
            .Posed(piece.Transform.Position.XY(), 0)
            .Add(new PolygonCollider { Points = creator._points });
        piece.Transform.LocalScale = new Vector3(scale);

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
            Action run = operation switch
            {
                Operation.Cut => cutter.Cut,
                Operation.InspectorCut => old.InspectorCut,
                Operation.RemoveOllSpheres => old.RemoveOllSpheres,
                Operation.ResetLand => creator.ResetLand,
                Operation.CreateLend => creator.CreateLend,
                _ => creator.SetLend,
            };
            run();

            // The old cutter leaves the land alone, so show what it would have left.
            return operation == Operation.InspectorCut
                ? old.DoCut(piece, radius)
                : scene.FindAll<Land>().SelectMany(land => land.Collider.WorldPaths());
        }
    }
}
