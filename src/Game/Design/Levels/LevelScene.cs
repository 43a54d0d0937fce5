/*
 * Turns a baked level into the entities of its scene. Load reads the level's JSON by name and
 * hands it to Build, which groups the land under one "Environment" entity and sets the holes,
 * props and figures beside it. LevelFlowBuilder then takes these roots with the shots, reward and
 * camera values, and its result is the scene.
 */
using StaticData;

namespace Craterfall.Design;

/// <summary>Assembles the scene of a level.</summary>
public static class LevelScene
{
    public static IEnumerable<Entity> Load(string name) =>
        Build(Content.Shared(BakedLevel.PathOf(name), Content.ReadJson<BakedLevel>));

    public static IEnumerable<Entity> Build(BakedLevel level)
    {
        var environment = new Entity("Environment");
        foreach (var entity in LandBuilder.Build(level.Land))
        {
            environment.AddChild(entity);
        }

        List<Entity> roots =
        [
            LandBuilder.Background(level.World),
            environment,
            .. level.Holes.Select(hole => CutterTemplates.Hole(hole.At, hole.Radius).Entity),
            .. level.Obstacles.Select(PropBuilder.Build),
            .. level.Bouncers.Select(PropBuilder.Build),
            .. level.Stones.Select(PropBuilder.Build),
            .. level.Barrels.Select(PropBuilder.Build),
            .. level.Figures.Select(Build),
        ];
        if (level.HasHint)
        {
            // First throws if there is no player, so a level with a hint must have one.
            roots.Add(AimHintBuilder.Build(level.Figures.First(figure => figure.Kind == CharacterType.Player).At));
        }

        return LevelFlowBuilder.Build(roots, level.Shots, level.Reward, level.CameraY, level.GeneralOffset);
    }

    /// <summary>
    /// Any kind but player and enemy becomes a hostage, a newly added kind included.
    /// </summary>
    public static Entity Build(BakedLevel.Figure figure) => figure.Kind switch
    {
        CharacterType.Player => CharacterBuilder.Player(figure.At, figure.FacesRight),
        CharacterType.Enemy => CharacterBuilder.Enemy(figure.At, figure.FacesRight),
        _ => CharacterBuilder.Hostage(figure.At, figure.FacesRight),
    };
}
