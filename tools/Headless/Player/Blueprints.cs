using Craterfall.Design;
using WexoGames.Modules.LevelModule;

namespace Craterfall.Headless;

/// <summary>Variations of the game's blueprint.</summary>
public static class Blueprints
{
    /// <summary>Plays these scenes in place of the level list.</summary>
    public static Blueprint WithLevels(this Blueprint blueprint, params string[] names)
    {
        blueprint.Resources[LevelController.LevelControllerPath] = () => LevelList.BuildController(names);
        return blueprint;
    }

    /// <summary>Plays the text of a level file as every level.</summary>
    public static Blueprint WithLevelText(this Blueprint blueprint, string text) =>
        blueprint.WithLevel(LevelBaker.Bake("Inline", text));

    public static Blueprint WithLevel(this Blueprint blueprint, BakedLevel level) =>
        blueprint.WithLevel(() => LevelScene.Build(level));

    /// <summary>Plays one scene, built by the caller, as every level.</summary>
    public static Blueprint WithLevel(this Blueprint blueprint, Func<IEnumerable<Entity>> build)
    {
        const string Name = "CustomLevel";
        blueprint.Scenes[Name] = build;
        return blueprint.WithLevels(Name);
    }
}
