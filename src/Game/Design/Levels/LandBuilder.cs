/*
 * Turns the baked pieces of a level into land entities and builds the filler and the background
 * that stand behind them. Build poses and shapes each piece through Body, which starts from
 * Template, then lets LandLooks dress it as fixed or loose. The largest fixed piece also gets a
 * wall, made by Wall from a Filler and from that piece's finished mesh. Shapes must therefore
 * exist before any dressing starts.
 */
using Craterfall.Play;
using Destructible;
using Evnironment;
using Looks;

namespace Craterfall.Design;

/// <summary>Pieces of land, and what lies behind them.</summary>
public static class LandBuilder
{
    private const float Friction = 0.8f;

    /// <summary>A piece without shape or looks.</summary>
    public static Land Template()
    {
        var entity = new Entity("Land") { Layer = Layers.Land };
        var collider = entity.Add(new PolygonCollider { Friction = Friction });
        var renderer = entity.Add(new MeshRenderer());
        // Land and its MeshCreator hold the same collider, and the MeshCreator also holds the
        // renderer, so outline and picture belong to one entity.
        return entity.Add(new Land
        {
            _collider = collider,
            _rigidbody = entity.Add(new Rigidbody { IsKinematic = true }),
            _meshCreator = entity.Add(new MeshCreator { _polygonCollider = collider, _meshFilter = renderer }),
        });
    }

    /// <summary>
    /// The pieces, and a filler behind the largest fixed one, as a wall. Holes in the others show the sky,
    /// so that a bridge or an island that has gone leaves nothing that looks solid.
    /// </summary>
    public static List<Entity> Build(BakedLevel.Piece[] pieces)
    {
        // Finishes every body before the first is dressed, because dressing a fixed piece reads
        // the meshes of its neighbours. The list matters: a lazy query would build the bodies anew
        // at each pass.
        var bodies = pieces.Select(piece => (Piece: piece, Body: Body(piece))).ToList();
        var standing = bodies.Where(land => land.Piece.IsFixed).Select(land => land.Body).ToList();
        // Null when no piece is fixed; the level then gets no wall, as the comparison below is
        // reached by fixed pieces alone.
        var ground = pieces.Where(piece => piece.IsFixed)
            .MaxBy(piece => PathCalculator.CalculateArea([.. piece.Points]));
        // A list of its own, so adding the wall does not disturb the loop over the bodies.
        var entities = bodies.ConvertAll(land => land.Body.Entity);
        foreach (var (piece, body) in bodies)
        {
            if (!piece.IsFixed)
            {
                LandLooks.DressLoose(body, piece.Terrain);
                continue;
            }

            // A piece is left out of its own neighbours; loose pieces are not among them either,
            // since they may move away.
            LandLooks.DressFixed(body, piece.Terrain, standing.Except([body]));
            if (piece == ground)
            {
                entities.Add(Wall(body, piece.Terrain));
            }
        }

        return entities;
    }

    public static BackForGround Filler(BackForGroundType terrain)
    {
        var filler = new Entity("Filler").Add(new BackForGround
        {
            _currentBackForGroundType = terrain,
            _textureTiling = Tiling(terrain),
            _backForGroundDataViews = Array.ConvertAll(
                Enum.GetValues<BackForGroundType>(), type => new BackForGroundDataView(type, Texture(type))),
        });
        filler.Entity.Add(new MeshRenderer());
        // Comes last, when the terrain, its views and the renderer are all in place.
        filler.Validate();
        return filler;
    }

    public static Entity Background(BackgroundType world)
    {
        var entity = new Entity("Background");
        entity.Add(new BackgroundChanger
        {
            _currentBackgroundType = world,
            _background = entity.Add(new SpriteRenderer { FillsScreen = true, SortOrder = LandLooks.BackgroundOrder }),
            _backgrounds = Array.ConvertAll(
                Enum.GetValues<BackgroundType>(), type => new BackgroundData(type, Sprite.Load($"backgrounds/{type}"))),
        }).Validate();
        return entity;
    }

    /// <summary>
    /// The enum member's name is the sprite's file name, so renaming one means renaming the other.
    /// </summary>
    public static Sprite Texture(BackForGroundType terrain) => Sprite.Load($"terrain/{terrain}");

    /// <summary>It leaves out the overhangs, whose ghosts would hang in the air and look solid.</summary>
    private static Entity Wall(MeshRenderer ground, BackForGroundType terrain)
    {
        var filler = Filler(terrain);
        filler.SetMesh(ground);
        var wall = filler.Entity.Require<MeshRenderer>();
        // Replaces the mesh taken from the ground with one cut from its trimmed outline. This
        // needs the ground's mesh, so Body must have run first.
        wall.Mesh = ground.Entity.Require<MeshCreator>().MeshOf(Overhangs.Trim(new Loop(ground.Mesh!.Vertices)));
        LandLooks.DressWall(wall, terrain);
        return filler.Entity;
    }

    private static MeshRenderer Body(BakedLevel.Piece piece)
    {
        var land = Template();
        land.Entity.Name = piece.Name;
        land.Entity.Posed(piece.At, piece.Angle);
        // Overrides the template, which starts kinematic: a loose piece becomes free to fall here.
        land.SetKinematic(piece.IsFixed);
        land.SetMass(piece.Mass);
        (land.MeshCreator._offset, land.MeshCreator._points) = (piece.TextureOffset, piece.Points);
        // Works from the offset and points just set, so it has to follow them.
        land.MeshCreator.ResetLand();

        var body = land.Entity.Require<MeshRenderer>();
        (body.Texture, body.Tiling) = (Texture(piece.Terrain), Tiling(piece.Terrain));
        return body;
    }

    /// <summary>Makes the texture repeat at the size at which it was drawn.</summary>
    private static Vector2 Tiling(BackForGroundType terrain) =>
        Vector2.One / (MeshCreator._uvDefaultScale * Texture(terrain).Bounds.Size);
}
