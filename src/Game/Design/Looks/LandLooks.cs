using Looks;

namespace Craterfall.Design;

/// <summary>Dresses the bare meshes of a level: land, the wall behind it, and obstacles.</summary>
public static class LandLooks
{
    public const int BackgroundOrder = -1000;
    public const int FillerOrder = -900;
    public const int CraterOrder = -890;

    private const int FixedOrder = -800;
    private const int LooseOrder = -100;
    private const float FixedShadeWidth = 0.24f;
    private const float LooseShadeWidth = 0.26f;

    private static Palette Colors => Content.Shared("land-looks.json", Content.ReadJson<Palette>);

    /// <param name="body">The piece's mesh.</param>
    /// <param name="terrain">"Type1" to "Type5".</param>
    /// <param name="layer">A piece covers those of lower layers; those of one layer share their draw calls.</param>
    public static void DressFixed(MeshRenderer body, string terrain, int layer)
    {
        var colors = Colors.Terrains[terrain];
        var order = FixedOrder + (3 * layer);
        AddRim(body, order, new RimStyle(Color.Ink, Color.Clear, colors.Shade, colors.Cut, FixedShadeWidth));
        body.Entity.Add(new Topping { _body = body, _strip = Sprite.Load($"terrain/{terrain}-top"), SortOrder = order + 2 });
        body.Entity.Add(new CraterLip { _body = body, Color = colors.Lip, SortOrder = CraterOrder + 1, Masking = Masking.Inside });
    }

    public static void DressLoose(MeshRenderer body, string terrain)
    {
        var colors = Colors.Terrains[terrain];
        AddRim(body, LooseOrder, new RimStyle(Color.Ink, Colors.LooseLight, colors.Shade, colors.Cut, LooseShadeWidth));
    }

    /// <summary>Makes a mesh the dim wall behind the land, and the only place where craters show.</summary>
    public static void DressFiller(MeshRenderer body, string terrain)
    {
        (body.SortOrder, body.Color) = (FillerOrder, Colors.Terrains[terrain].Filler);
        body.Entity.Add(new MeshRenderer { Mesh = body.Mesh, Texture = body.Texture, SortOrder = FillerOrder + 1, Masking = Masking.MarkOnly });
    }

    public static void DressObstacle(MeshRenderer body) => AddRim(body, body.SortOrder, Colors.Obstacle);

    private static void AddRim(MeshRenderer body, int order, RimStyle style)
    {
        body.SortOrder = order;
        body.Entity.Add(new Rim { _body = body, _style = style, SortOrder = order + 1 });
    }

    private sealed record Palette(Dictionary<string, TerrainColors> Terrains, Color LooseLight, RimStyle Obstacle);

    private sealed record TerrainColors(Color Shade, Color Cut, Color Filler, Color Lip);
}
