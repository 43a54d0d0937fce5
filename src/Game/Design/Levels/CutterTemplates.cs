using Destructible;

namespace Craterfall.Design;

/// <summary>The three cutters, and the crater that they leave.</summary>
public static class CutterTemplates
{
    public static Entity Circle() => Cutter(new Circle { _lengthSide = 0.2f }).Entity;

    public static Entity Star() =>
        Cutter(new Star { _outerRadius = 1f, _innerRadius = 0.55f, _pointsCount = 5 }).Entity;

    public static Entity Lazer() => Cutter(new Lazer()).Entity;

    /// <summary>A cutter that stands in a level and carves one round hole as it starts.</summary>
    public static PolygonCutter Hole(Vector2 centre, float radius)
    {
        var cutter = Cutter(new Circle { _diameter = radius });
        (cutter.Transform.Position, cutter._cutOnStart) = (centre.WithZ(), true);
        return cutter;
    }

    public static Entity Crater()
    {
        var crater = new Entity("Crater");
        var sheet = Sprite.Load("terrain/craters");
        var renderer = crater.Add(
            new MeshRenderer { Texture = sheet, SortOrder = LandLooks.CraterOrder, Masking = Masking.Inside });
        crater.Add(new MaskHandler
        {
            _meshFilter = renderer,
            _circleMesh = Cell(sheet, "circle"),
            _starMesh = Cell(sheet, "star"),
            _laserMesh = Cell(sheet, "laser"),
            _positionRange = new Vector2(0.03f),
            _scaleRange = new Vector2(1.05f, 1.12f),
        });
        return crater;
    }

    /// <summary>An unseen disc, one unit across, that marks what lies under it.</summary>
    public static SpriteRenderer Mask() => new Entity("Mask").Add(
        new SpriteRenderer { Sprite = Sprite.Load("ui/disc"), Size = Vector2.One, Masking = Masking.MarkOnly });

    private static PolygonCutter Cutter(CreatorForm form) =>
        Entity.With(form).Add(new PolygonCutter { _creatorForm = form });

    /// <summary>A quad of a cell's size that shows that cell of the sheet.</summary>
    private static Mesh Cell(Sprite sheet, string id)
    {
        var cell = Sprite.Load($"{sheet.Name}#{id}");
        var (min, max) = (cell.Region.Min / sheet.Size, cell.Region.Max / sheet.Size);
        return Mesh.Quad(cell.Bounds) with { Uvs = new Rect(new(min.X, 1 - max.Y), new(max.X, 1 - min.Y)).Corners() };
    }
}
