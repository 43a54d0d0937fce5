/*
 * Gathers the factories from which the engine makes the game: the context, the scenes by enum
 * member name and the resources by path. They are passed as delegates, so their entities are built
 * when a factory is called and not in Create. The first scene holds only the GameBootstrapper,
 * which receives the boot state.
 */
using GameInput;
using Pool;
using WexoGames.Infrastructure;
using WexoGames.Modules.LevelModule;

namespace Craterfall.Design;

/// <summary>The whole game as the engine plays it: its context, scenes and resources.</summary>
public static class GameBlueprint
{
    /// <summary>
    /// Each resource key is the constant of the class concerned, which keeps both sides on one
    /// path. A scene from OtherScenes is a level loaded by its name, with a GameBootStarter put
    /// before it.
    /// </summary>
    public static Blueprint Create() => new Blueprint
    {
        Context = AppContextBuilder.Build,
        FirstScene = nameof(MainScenesEnum.Bootstrap),
        Scenes =
        {
            [nameof(MainScenesEnum.Bootstrap)] = BootstrapScene,
            [nameof(MainScenesEnum.PersistentScene)] = PersistentScene.Build,
        },
        OtherScenes = name => [Entity.With(new GameBootStarter()), .. LevelScene.Load(name)],
        Resources =
        {
            [GameBootstrapper.StatesPath] = GameStates.BuildHolder,
            [CoroutineRunner.TemplatePath] = () => Entity.With(new CoroutineRunner()),
            [LoadingScreen.TemplatePath] = LoadingOverlay.Build,
            [LevelController.LevelControllerPath] = () => LevelList.BuildController(LevelList.Names),
            [Pooler.PATH_POOLER] = Pools.Build,
            [InputSystem.TemplatePath] = JoystickBuilder.Build,
        },
    }.WithToolkit();

    private static IEnumerable<Entity> BootstrapScene() =>
        [Entity.With(new GameBootstrapper { BootState = GameStates.Boot })];
}
