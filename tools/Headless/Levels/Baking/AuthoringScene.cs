using Clipper2Lib;
using Craterfall.Design;
using Destructible;
using GD;

namespace Craterfall.Headless;

/// <summary>Lays a level's shapes out under a <see cref="GD_Controller"/>, and lets it make the land.</summary>
internal static class AuthoringScene
{
    /// <summary>The mass of a square unit of land or stone, unless the file gives a mass.</summary>
    public const float Density = 2;

    /// <summary>Fixed land weighs nothing until a part breaks off, and each part then weighs this.</summary>
    private const float FixedMass = 6;

    /// <returns>One piece for each shape, in the file's order, in the active scene.</returns>
    public static List<Land> MakeLand(LevelSource source)
    {
        var scene = Runtime.Current.Scenes.Active;

        var controller = Controller(new Camera { Size = source.File.ViewHeight / 2 });
        var holder = controller._environmentHolder.Entity;
        controller._texture = LandBuilder.Texture(source.File.DefaultTerrain);

        var fixedLand = new Paths64();
        foreach (var (shape, place) in source.Each("land", source.File.Land))
        {
            controller.Entity.AddChild(Shape(shape, Outlines.Of(shape, place, shape.Loose ? null : fixedLand)));
        }

        Array.ForEach(
            [holder, LandBuilder.Filler(source.File.DefaultTerrain).Entity, controller.Entity],
            root => scene.Add(root));
        controller.SetLend();
        controller.Entity.DestroyNow();
        return holder.GetAllInChildren<Land>();
    }

    /// <summary>A controller without shapes, which frames the level in that camera's view.</summary>
    public static GD_Controller Controller(Camera framing) => new Entity("Authoring").Add(new GD_Controller
    {
        _environmentHolder = new Entity("Environment").Transform,
        _lendTemplate = LandBuilder.Template(),
        _renderLandCamera = new Entity("Framing").Add(framing),

        // At the origin, since the controller shifts every outline by this camera's position.
        _generalCamera = new Entity("Camera").Add(new Camera()),
    });

    private static Entity Shape(LandShape shape, (Vector2 At, Vector2[] Points) outline)
    {
        var entity = new Entity(shape.Name).Posed(outline.At, 0);
        var mass = shape.Mass ?? (shape.Loose ? Density * PathCalculator.CalculateArea(outline.Points) : FixedMass);
        entity.Add(new PolygonCollider { Points = outline.Points });
        entity.Add(new CopyLand { IsKinematic = !shape.Loose, Mass = mass.Rounded() });
        if (shape.Spline is { } knots)
        {
            entity.Add(new SplineShape { _knots = knots });
        }

        return entity;
    }
}
