using Looks;

namespace Craterfall.Design;

/// <summary>Dresses the bare meshes of a level: land, the filler behind it, and obstacles.</summary>
public static class LandLooks
{
    // Back to front. The mask only grows, so craters show on the wall alone, and lips wherever fixed land stood.
    public const int BackgroundOrder = -1000;
    private const int WallOrder = -900;
    public const int CraterOrder = -890;
    private const int UnseenFillerOrder = -880;
    private const int LipOrder = -870;
    private const int FixedOrder = -800;
    private const int LooseOrder = -100;

    private const float BandWidth = 0.25f;

    private static Settings Looks => Content.Shared("land-looks.json", Content.ReadJson<Settings>);

    /// <param name="body">The piece's mesh.</param>
    /// <param name="terrain">"Type1" to "Type5".</param>
    /// <param name="layer">A piece covers those of lower layers; what breaks off it shares its draw calls.</param>
    public static void DressFixed(MeshRenderer body, string terrain, int layer)
    {
        var (colors, strip) = (Looks.Terrains[terrain], Sprite.Load($"terrain/{terrain}-top"));
        var order = FixedOrder + (3 * layer);
        AddRim(body, order, new RimStyle(Color.Ink, Color.Clear, colors.Shade, colors.Cut, BandWidth));
        body.Entity.Add(new Topping { _body = body, _strip = strip, SortOrder = order + 2 });
        body.Entity.Add(new CraterLip { _body = body, Color = colors.Lip, SortOrder = LipOrder, Masking = Masking.Inside });
    }

    public static void DressLoose(MeshRenderer body, string terrain)
    {
        var colors = Looks.Terrains[terrain];
        AddRim(body, LooseOrder, new RimStyle(Color.Ink, Looks.LooseLight, colors.Shade, colors.Cut, BandWidth));
    }

    /// <summary>Makes a mesh mark where land stood, either unseen or as the dim wall behind it.</summary>
    public static void DressFiller(MeshRenderer body, string terrain, bool isWall)
    {
        if (!isWall)
        {
            // One texture for them all, so that they share a draw call.
            (body.SortOrder, body.Masking) = (UnseenFillerOrder, Masking.MarkOnly);
            (body.Texture, body.Tiling) = (Sprite.White, Vector2.One);
            body.Mesh = body.Mesh! with { Uvs = Array.ConvertAll(body.Mesh.Uvs, _ => new Vector2(0.5f)) };
            return;
        }

        var colors = Looks.Terrains[terrain];
        (body.Masking, body.Color) = (Masking.Mark, colors.Wall);
        AddRim(body, WallOrder, new RimStyle(colors.Lip, Color.Clear, Color.Clear, Color.Clear, Width: 0));
    }

    public static void DressObstacle(MeshRenderer body) => AddRim(body, body.SortOrder, Looks.Obstacle);

    private static void AddRim(MeshRenderer body, int order, RimStyle style)
    {
        body.SortOrder = order;
        body.Entity.Add(new Rim { _body = body, _style = style, SortOrder = order + 1 });
    }

    private sealed record Settings(Dictionary<string, TerrainColors> Terrains, Color LooseLight, RimStyle Obstacle);

    private sealed record TerrainColors(Color Shade, Color Cut, Color Lip, Color Wall);
}
