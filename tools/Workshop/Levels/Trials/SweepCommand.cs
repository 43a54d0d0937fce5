using System.CommandLine;
using Craterfall.Design;
using Destructible;
using GD;

namespace Craterfall.Workshop;

/// <summary>
/// <c>levels sweep</c>: cuts a piece at every point of a fine grid, and lists the cuts that leave gaps in its mesh.
/// </summary>
internal static class SweepCommand
{
    /// <summary>The share of an outline's area by which its mesh may differ.</summary>
    private const float Tolerance = 0.001f;

    public static Command Create(Terminal terminal)
    {
        var options = new PieceOptions();
        var size = new Option<float>("--size")
        {
            Description = "Of the square, right and down from the first cut.",
            DefaultValueFactory = _ => 1,
        };
        var command = options.Create("sweep", "Sweeps test cuts across a piece of land.");
        command.Add(size);
        command.SetAction(parsed =>
        {
            var (cuts, gaps) = options.Try(parsed, (piece, start, radius) =>
                Sweep(piece, start, radius, PieceOptions.Size(parsed, size)));
            terminal.Print(new { Cuts = cuts, Gaps = PieceOptions.Written(gaps) });
            return gaps.Count == 0 ? ExitCode.Held : ExitCode.Failed;
        });
        return command;
    }

    private static (int Cuts, List<Vector2> Gaps) Sweep(Land piece, Vector2 start, float radius, float size)
    {
        var cutter = CutterTemplates.Hole(start, radius);
        var helper = cutter.Entity.Add(new CutHelper
        {
            _cutPosition = start.WithZ(),
            _endPosition = new Vector3(start.X + size, start.Y, 0),
            _polygonCutter = cutter,
            _meshCreator = piece.MeshCreator,
        });

        var (cuts, gaps) = (0, new List<Vector2>());
        for (; helper._offset.Y >= -size; cuts++)
        {
            helper.Cut();
            if (!piece.Entity.Scene!.FindAll<Land>().TrueForAll(land => land.MeshCreator.Mismatch() <= Tolerance))
            {
                gaps.Add(cutter.Transform.Position.XY());
            }

            PieceOptions.KeepOnly(piece);
        }

        return (cuts, gaps);
    }

    /// <summary>By what share the area of the mesh differs from that of the outline.</summary>
    private static float Mismatch(this MeshCreator creator)
    {
        var (area, mesh) = (PathCalculator.CalculateArea(creator._polygonCollider.Points), creator._meshFilter.Mesh!);
        var covered = mesh
            .Triangles.Chunk(3)
            .Sum(corners => PathCalculator.CalculateArea([.. corners.Select(i => mesh.Vertices[i].XY())]));
        return area > 0 ? MathF.Abs(covered - area) / area : 0;
    }
}
