using System.Runtime.InteropServices;

namespace Looks;

/// <summary>Finds the sides of a polygon that are near a point, without looking at the rest.</summary>
public sealed class SideGrid
{
    private readonly Dictionary<long, List<Side>> _cells = [];

    /// <param name="corners">In order.</param>
    /// <param name="reach">Every side within this distance of a point is found.</param>
    public SideGrid(Vector2[] corners, float reach)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var side = new Side(corners[i], corners[(i + 1) % corners.Length]);
            var low = Vector2.Min(side.From, side.To) - new Vector2(reach);
            var high = Vector2.Max(side.From, side.To) + new Vector2(reach);
            for (var x = MathF.Floor(low.X); x <= high.X; x++)
            {
                for (var y = MathF.Floor(low.Y); y <= high.Y; y++)
                {
                    (CollectionsMarshal.GetValueRefOrAddDefault(_cells, Cell(x, y), out _) ??= []).Add(side);
                }
            }
        }
    }

    public ReadOnlySpan<Side> Near(Vector2 point) =>
        CollectionsMarshal.AsSpan(_cells.GetValueOrDefault(Cell(point.X, point.Y)));

    /// <summary>Cells are one unit square.</summary>
    private static long Cell(float x, float y) => ((long)MathF.Floor(x) << 16) + (long)MathF.Floor(y);

    public readonly record struct Side(Vector2 From, Vector2 To);
}
