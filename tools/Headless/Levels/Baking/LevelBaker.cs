/*
 * Builds a level's objects in a live scene, lets physics settle them, and records where they end
 * up. The private Bake drives it: each Stand overload puts one object into the scene, registers it
 * with the settler and returns a function that yields its record later. Those functions run only
 * after Settle, so loose things are stored at rest rather than as written. Frame then works out
 * the camera margin from the settled figures. TryHoles comes last because it really cuts the land
 * in the scene.
 */
using Craterfall.Design;
using Destructible;
using StaticData;

namespace Craterfall.Headless;

/// <summary>Turns the text of a level file into the level that the game loads.</summary>
public sealed class LevelBaker
{
    /// <summary>How near the view's edge a character's feet may be.</summary>
    private const float ViewMargin = 0.5f;

    /// <summary>
    /// Kept free above a figure's position at the top of the view, where ViewMargin alone would cut
    /// off its head.
    /// </summary>
    private const float FigureHeight = 1.5f;

    private readonly LevelSource _source;
    private readonly Settler _settler = new();

    private LevelBaker(LevelSource source) => _source = source;

    private LevelFile File => _source.File;

    /// <exception cref="ContentException">The file is bad; the message tells the place and the reason.</exception>
    public static BakedLevel Bake(string name, string text) =>
        Workbench.Run(() => new LevelBaker(new LevelSource(name, text)).Bake());

    private static (Vector2 At, float Angle) Pose(Entity entity) =>
        (entity.Transform.Position.XY().Rounded(), entity.Transform.Angle.Rounded());

    private BakedLevel Bake()
    {
        // MakeLand returns pieces in the file's order, so Zip pairs each with its own entry.
        // ToList here and below makes the standing happen now; a lazy query would put things into
        // the scene only when read, after the settling.
        var land = AuthoringScene.MakeLand(_source).Zip(_source.Each("land", File.Land), Stand).ToList();
        var obstacles = _source.Each("obstacles", File.Obstacles).Select(Stand).ToList();
        var bouncers = _source.Each("bouncers", File.Bouncers).Select(Stand).ToList();
        var stones = _source.Each("stones", File.Stones).Select(Stand).ToList();
        var barrels = _source.Each("barrels", File.Barrels).Select(Stand).ToList();
        var figures = Cast().ConvertAll(member => Stand(member.Figure, member.Place));
        _settler.Settle();

        var settled = Read(figures);
        // Takes its copy of the land before any hole is tried, so the baked outlines are whole and
        // the holes are stored beside them.
        var level = new BakedLevel(
            File.World, File.Shots, File.Reward, File.Hint, File.CameraY, Frame(settled),
            Read(land), File.Holes, settled, Read(barrels), Read(stones), Read(bouncers), Read(obstacles));
        TryHoles();
        return level;
    }

    /// <summary>Each thing is stood in the scene first, and read back once all have settled.</summary>
    private static T[] Read<T>(List<Func<T>> things) => [.. things.Select(read => read())];

    private Func<BakedLevel.Piece> Stand(Land land, (LandShape Shape, Place Place) written)
    {
        // The turn is the bottom of the bounds, so lower pieces are set down first and higher ones
        // can rest on them. It is read before Add runs, which switches off the collider of a loose
        // piece.
        _settler.Add(land.Entity, written.Place, land.Collider.Bounds.Min.Y);
        var (body, terrain) = (land.Rigidbody, written.Shape.Terrain ?? File.DefaultTerrain);
        return () => new BakedLevel.Piece(
            land.Entity.Name, terrain, body.IsKinematic, body.Mass, Pose(land.Entity).At, Pose(land.Entity).Angle,
            land.MeshCreator._offset.Rounded(), Array.ConvertAll(land.Collider.Points, Outlines.Rounded));
    }

    /// <summary>
    /// The outline is worked out from the file alone and returned unchanged; the entity is there
    /// for other things to rest on or collide with.
    /// </summary>
    private Func<BakedLevel.Obstacle> Stand((Shape Shape, Place Place) written)
    {
        var (at, points) = Outlines.Of(written.Shape, written.Place);
        var obstacle = new BakedLevel.Obstacle(at, points);
        Stand(PropBuilder.Build(obstacle), written.Place);
        return () => obstacle;
    }

    private Func<BakedLevel.Bouncer> Stand((LevelFile.Bouncer Bouncer, Place Place) written)
    {
        var bouncer = new BakedLevel.Bouncer(written.Bouncer.At, written.Bouncer.Angle, written.Bouncer.Size);
        Stand(PropBuilder.Build(bouncer), written.Place);
        return () => bouncer;
    }

    private Func<BakedLevel.Stone> Stand((LevelFile.Stone Stone, Place Place) written)
    {
        var (at, size, angle, isFixed, mass) = written.Stone;
        // Without a mass in the file, a stone weighs density times area: 2 by 1 gives 2 × 2 × 1 =
        // 4.
        var stone = new BakedLevel.Stone(
            at,
            angle,
            size,
            isFixed,
            (mass ?? (AuthoringScene.Density * size.X * size.Y)).Rounded());
        var entity = Stand(PropBuilder.Build(stone), written.Place);
        return () => stone with { At = Pose(entity).At, Angle = Pose(entity).Angle };
    }

    private Func<BakedLevel.Barrel> Stand((LevelFile.Barrel Barrel, Place Place) written)
    {
        // The file gives the point a barrel stands on, while the baked position is its middle,
        // hence the lift by half its height.
        var barrel = new BakedLevel.Barrel(
            written.Barrel.At + new Vector2(0, PropBuilder.BarrelSize.Y / 2),
            0,
            written.Barrel.Diameter);
        var entity = Stand(PropBuilder.Build(barrel), written.Place);
        return () => barrel with { At = Pose(entity).At, Angle = Pose(entity).Angle };
    }

    private Func<BakedLevel.Figure> Stand(BakedLevel.Figure figure, Place place)
    {
        // Figures take the highest turn, so they are set down once the land, stones and barrels
        // are in place.
        var entity = Stand(LevelScene.Build(figure), place, isLast: true);
        // Only the position is read back; kind and facing stay as cast.
        return () => figure with { At = Pose(entity).At };
    }

    /// <summary>Puts only the object's physics to work, so that nothing dies or explodes while it settles.</summary>
    private Entity Stand(Entity entity, Place place, bool isLast = false)
    {
        // Done before the entity joins the scene, so its other components are already off when it
        // gets there.
        entity
            .GetAllInChildren<Component>()
            .ForEach(component => component.Enabled = component is Rigidbody or Collider);
        Runtime.Current.Scenes.Active.Add(entity);
        _settler.Add(entity, place, isLast ? float.MaxValue : entity.Require<Collider>().Bounds.Min.Y);
        return entity;
    }

    /// <summary>
    /// The player faces the nearest enemy, and the others face the player, unless the file says otherwise.
    /// </summary>
    private List<(BakedLevel.Figure Figure, Place Place)> Cast()
    {
        // LevelSource has already refused a file without a player or enemies, so the player is not
        // null here and MinBy has something to choose from.
        var (player, enemies) = (File.Player!, _source.Each("enemies", File.Enemies).ToList());
        var nearest = enemies.MinBy(enemy => Vector2.Distance(enemy.Entry.At, player.At)).Entry;
        return
        [
            (Figure(CharacterType.Player, player, nearest), _source.At("player")),
            .. enemies.Select(enemy => (Figure(CharacterType.Enemy, enemy.Entry, player), enemy.Place)),
            .. _source
                .Each("hostages", File.Hostages)
                .Select(hostage => (Figure(CharacterType.Hostage, hostage.Entry, player), hostage.Place)),
        ];

        // A written side wins. Otherwise a figure faces right only if the watched one is strictly
        // further right; at equal X it faces left.
        static BakedLevel.Figure Figure(CharacterType kind, LevelFile.Figure figure, LevelFile.Figure watched) =>
            new(kind, figure.At, figure.Faces is { } side ? side == LevelFile.Side.Right : watched.At.X > figure.At.X);
    }

    /// <summary>
    /// The camera fits the characters and adds a margin. This is the margin that gives the authored view.
    /// </summary>
    private float Frame(BakedLevel.Figure[] figures)
    {
        var aspect = Screen.Size.X / Screen.Size.Y;
        // Only positions are enclosed, not bodies, which is why the room below allows for height
        // separately.
        var span = Rect.Enclosing([.. figures.Select(figure => figure.At)]);
        var view = Rect.Around(span.Centre with { Y = File.CameraY }, new Vector2(aspect, 1) * File.ViewHeight);
        var room = new Rect(view.Min + new Vector2(ViewMargin), view.Max - new Vector2(ViewMargin, FigureHeight));
        // Cast gives the same order as when the figures were stood, so calling it again pairs each
        // settled figure with its place in the file.
        foreach (var (figure, member) in figures.Zip(Cast()))
        {
            member.Place.Require(room.Contains(figure.At), "is out of view; change \"viewHeight\" or \"cameraY\"");
        }

        // Half of what the view height leaves over once the span fits both ways. With a height of
        // 12, an aspect of 2 and figures spread 16 wide and 2 high, the span needs max(2, 16 / 2)
        // = 8, so the margin is (12 - 8) / 2 = 2.
        return ((File.ViewHeight - MathF.Max(span.Size.Y, span.Size.X / aspect)) / 2).Rounded();
    }

    private void TryHoles()
    {
        var scene = Runtime.Current.Scenes.Active;
        foreach (var (hole, place) in _source.Each("holes", File.Holes))
        {
            // Measured anew for each hole, since earlier cuts stay in the scene. A hole that lies
            // wholly within earlier ones therefore removes nothing and is refused.
            var before = Area();
            scene.Add(CutterTemplates.Hole(hole.At, hole.Radius).Entity).Require<PolygonCutter>().Cut();
            place.Require(
                before - Area() > LendData.MinArea,
                "cuts nothing; a hole must break the edge of a piece of land");
        }

        float Area() => scene.FindAll<Land>().Sum(land => PathCalculator.CalculateArea(land.Collider.Points));
    }
}
