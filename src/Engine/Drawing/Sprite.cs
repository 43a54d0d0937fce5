namespace Craterfall.Engine;

/// <summary>A piece of vector art: a region of an SVG document. Sizes are in art pixels, from the top left.</summary>
public sealed class Sprite
{
    /// <summary>A plain white square, for whatever is drawn in colour alone.</summary>
    public static Sprite White { get; } = new()
    {
        Name = "white",
        Svg = """
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="#fff"/></svg>
            """,
        Region = new Rect(Vector2.Zero, new Vector2(8)),
        Pivot = new Vector2(4),
    };

    public required string Name { get; init; }

    /// <summary>The whole document. The sprites of one sheet share the same string.</summary>
    public required string Svg { get; init; }

    public required Rect Region { get; init; }

    /// <summary>The point that lies on the object's position, within the region.</summary>
    public Vector2 Pivot { get; init; }

    /// <summary>The rim that keeps its size when the sprite is stretched: left, top, right, bottom.</summary>
    public Vector4 Slice { get; init; }

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>Whether it repeats beyond the texture coordinates 0 and 1.</summary>
    public bool IsTile { get; init; }

    /// <summary>
    /// Where it is solid, in world units round its pivot, y up. Unless the art says, that is all of it.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> PhysicsOutlines
    {
        get => field is [_, ..] ? field : [Bounds.Corners()];
        init;
    } = [];

    public Vector2 Size => Region.Size;

    /// <summary>What it covers in world units, round its pivot, y up.</summary>
    public Rect Bounds => new(
        new Vector2(-Pivot.X, Pivot.Y - Size.Y) / PixelsPerUnit,
        new Vector2(Size.X - Pivot.X, Pivot.Y) / PixelsPerUnit);

    /// <summary>"world/barrel" is content/art/world/barrel.svg; "ui/icons#gear" is one cell of a sheet.</summary>
    public static Sprite Load(string name)
    {
        var path = $"art/{name.Split('#')[0]}.svg";
        return Content.Shared(path, SpriteSheet.Read).GetValueOrDefault(name)
            ?? throw new ContentException(path, $"it has no sprite \"{name}\"");
    }

    public override string ToString() => Name;
}
