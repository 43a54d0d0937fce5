namespace Craterfall.Engine;

/// <summary>
/// Sets its object's active children in rows from the top left, and makes the object as high as they are.
/// </summary>
public sealed class CellGrid : Component
{
    [Design]
    public Vector2 CellSize { get; init; } = new(100);

    /// <summary>Call it after adding, showing or hiding children.</summary>
    public void Arrange()
    {
        var grid = (RectTransform)Transform;
        var columns = Math.Max(1, (int)(grid.Size.X / CellSize.X));
        var count = 0;
        foreach (var cell in grid.Children.OfType<RectTransform>().Where(cell => cell.Entity.IsActive))
        {
            var (row, column) = Math.DivRem(count++, columns);
            cell.AnchorMin = cell.AnchorMax = Vector2.UnitY;
            cell.SizeDelta = CellSize;
            cell.AnchoredPosition = (new Vector2(column, -row - 1) + cell.Pivot) * CellSize;
        }

        grid.SizeDelta = grid.SizeDelta with { Y = MathF.Ceiling((float)count / columns) * CellSize.Y };
    }

    protected internal override void Start() => Arrange();
}
