/*
 * Makes a single entity whose BootInstaller carries two lists, one of service types and one of
 * module types. GameBlueprint passes Build on as its context factory.
 */
using GameInput;
using Pool;
using SaveModule;
using WexoGames.Infrastructure;
using WexoGames.Modules.LevelModule;
using WexoGames.Services.StateMachine;

namespace Craterfall.Design;

/// <summary>The application-wide context: the services and modules that the start-up binds.</summary>
public static class AppContextBuilder
{
    /// <summary>
    /// The entries are types, not instances, so no service or module is created here. A new one
    /// must be added to the list of its sort.
    /// </summary>
    public static Entity Build() => Entity.With(new BootInstaller
    {
        serviceSearcher = new ServiceSearcher
        {
            itemInfos =
            [
                new(typeof(InputSystem)),
                new(typeof(Pooler)),
                new(typeof(StateMachineService)),
                new(typeof(LoadingScreen)),
                new(typeof(CoroutineRunner)),
            ],
        },
        moduleSearcher = new ModuleSearcher
        {
            itemInfos =
            [
                new(typeof(PersistentProgress)),
                new(typeof(SaveLoad)),
                new(typeof(SceneLoadManager)),
                new(typeof(LevelController)),
            ],
        },
    });
}
