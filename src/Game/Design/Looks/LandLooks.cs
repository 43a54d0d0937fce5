using Evnironment;
using Looks;

namespace Craterfall.Design;

/// <summary>Dresses the bare meshes of a level: land, the filler behind it, and obstacles.</summary>
public static class LandLooks
{
    // Back to front. The wall marks the mask, so craters show on it alone.
    public const int BackgroundOrder = -1000;
    private const int WallOrder = -900;
    public const int CraterOrder = -890;
    private const int LipOrder = -870;
    public const int FallenOrder = -850;

    // Pieces never overlap, so they are sorted by terrain: the draw calls do not grow with their number.
    private const int BodyOrder = -800;
    private const int RimOrder = -700;
    private const int ToppingOrder = -600;

    // In front of the figures, and behind a shot that digs on.
    private const int CrumbsOrder = 8;

    private const float BandWidth = 0.25f;

    private static Settings Looks => Content.Shared("land-looks.json", Content.ReadJson<Settings>);

    public static void DressFixed(MeshRenderer body, BackForGroundType terrain, IEnumerable<MeshRenderer> neighbours)
    {
        Dress(body, terrain, light: Color.Clear);
        body.Entity.Add(new Topping
        {
            _body = body,
            _strip = Sprite.Load($"terrain/{terrain}-top"),
            _neighbours = [.. neighbours.Select(other => OutlineOf(other, body.Transform))],
            SortOrder = ToppingOrder + (int)terrain,
        });
    }

    public static void DressLoose(MeshRenderer body, BackForGroundType terrain) =>
        Dress(body, terrain, Looks.LooseLight);

    /// <summary>Makes a mesh the dim wall behind the ground.</summary>
    public static void DressWall(MeshRenderer body, BackForGroundType terrain)
    {
        var colors = Looks.Terrains[terrain];
        (body.SortOrder, body.Masking, body.Color) = (WallOrder, Masking.Mark, colors.Wall);
        AddRim(body, WallOrder + 1, new RimStyle(colors.Lip, Color.Clear, Color.Clear, Color.Clear, Width: 0));
    }

    public static void DressObstacle(MeshRenderer body) => AddRim(body, body.SortOrder + 1, Looks.Obstacle);

    private static void Dress(MeshRenderer body, BackForGroundType terrain, Color light)
    {
        var colors = Looks.Terrains[terrain];
        body.SortOrder = BodyOrder + (int)terrain;
        AddRim(body, RimOrder, new RimStyle(Color.Ink, light, colors.Shade, colors.Cut, BandWidth));
        body.Entity.Add(new CraterLip { _body = body, Color = colors.Lip, SortOrder = LipOrder });
        body.Entity.Add(
            new Crumbs { _effect = ParticleEffect.Load("crumbs"), _color = colors.Crumbs, _sortOrder = CrumbsOrder });
    }

    private static void AddRim(MeshRenderer body, int order, RimStyle style) =>
        body.Entity.Add(new Rim { _body = body, _style = style, SortOrder = order });

    private static Loop OutlineOf(MeshRenderer body, Transform frame) =>
        new(body.Mesh!.Vertices.Select(corner => frame.ToLocal(body.Transform.ToWorld(corner))));

    private sealed record Settings(
        Dictionary<BackForGroundType, TerrainColors> Terrains, Color LooseLight, RimStyle Obstacle);

    private sealed record TerrainColors(Color Shade, Color Cut, Color Lip, Color Wall, Color Crumbs);
}
