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
        foreach (var run in contour.Runs(IsCovered))
        {
            Cover(run, contour, strips);
        }
    }

    private bool IsCovered(EdgePoint point) =>
        !point.IsCut && point.Normal.Y > SteepestSlope && !_neighbours.Any(other => other.Touches(point.Position));

    private void Cover(EdgeRun run, Contour contour, StripMesh strips)
    {
        var bounds = _strip.Bounds;
        var edgeV = -bounds.Min.Y / bounds.Size.Y;
        foreach (var point in run.DistinctBy(point => point.Position))
        {
            var position = point.Position;

            // It is measured upright, so on a slope it must be taller to look as thick.
            var fullness = run.Fullness(point, Taper);
            var height = fullness / MathF.Sqrt(point.Normal.Y);
            var depth = Math.Min(-bounds.Min.Y * height, contour.Thickness(position, -Vector2.UnitY));

            // Its own outline is squeezed away at a tip, which is therefore inked, so that the land's runs on unbroken.
            var color = Color.Lerp(Color.Ink, Color.White, Math.Min(1, fullness * 2));

            // The picture is tied to x and stands upright, so a cut elsewhere never shifts it.
            var u = position.X / bounds.Size.X;
            strips.Add(
                new DrawVertex(position + new Vector2(0, bounds.Max.Y * height), new Vector2(u, 1), color),
                new DrawVertex(position, new Vector2(u, edgeV), color),
                new DrawVertex(position - new Vector2(0, depth), new Vector2(u, 0), color));
        }

        strips.EndRibbon();
    }
}
