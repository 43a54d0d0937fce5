namespace Looks;

/// <summary>Grass, sand or crust on the edges that faced upwards when the land was made; never on a cut.</summary>
public sealed class Topping : Dressing
{
    /// <summary>The upward share of an edge's normal below which nothing grows on it.</summary>
    private const float SteepestSlope = 0.4f;

    /// <summary>The length over which it rounds off at either end.</summary>
    private const float Taper = 0.3f;

    /// <summary>A strip that tiles sideways, with its pivot on the line of the land's edge.</summary>
    [Design] public required Sprite _strip;

    /// <summary>The other land as it was made, in this piece's frame. Nothing grew under it.</summary>
    [Design] public Loop[] _neighbours = [];

    protected override Sprite Texture => _strip;

    protected override void Build(Contour contour, StripMesh strips)
    {
        // Starting on a bare point keeps the list's end from splitting a run.
        var start = contour.Points.TakeWhile(IsCovered).Count();
        var run = new List<EdgePoint>();
        for (var i = 1; i <= contour.Points.Count; i++)
        {
            var point = contour.Points[(start + i) % contour.Points.Count];
            if (!IsCovered(point))
            {
                Cover(run, contour, strips);
                run.Clear();
            }
            else if (run.Count == 0 || point.Position != run[^1].Position)
            {
                run.Add(point);
            }
        }
    }

    private bool IsCovered(EdgePoint point) =>
        !point.IsCut && point.Normal.Y > SteepestSlope && !_neighbours.Any(other => other.Touches(point.Position));

    private void Cover(List<EdgePoint> run, Contour contour, StripMesh strips)
    {
        var bounds = _strip.Bounds;
        var edgeV = -bounds.Min.Y / bounds.Size.Y;
        foreach (var point in run)
        {
            var position = point.Position;
            var fromEnd = Math.Min(
                Vector2.Distance(position, run[0].Position), Vector2.Distance(position, run[^1].Position));
            var fullness = Ease.OutQuad.At(Math.Min(1, fromEnd / Taper));

            // It is measured upright, so on a slope it must be taller to look as thick.
            var height = fullness / MathF.Sqrt(point.Normal.Y);
            var depth = Math.Min(-bounds.Min.Y * height, contour.Thickness(position, -Vector2.UnitY));

            // The picture is tied to x and stands upright, so a cut elsewhere never shifts it.
            var u = position.X / bounds.Size.X;
            strips.Add(
                new DrawVertex(position + new Vector2(0, bounds.Max.Y * height), new Vector2(u, 1), Color.White),
                new DrawVertex(position, new Vector2(u, edgeV), Color.White),
                new DrawVertex(position - new Vector2(0, depth), new Vector2(u, 0), Color.White));
        }

        strips.EndRibbon();
    }
}
