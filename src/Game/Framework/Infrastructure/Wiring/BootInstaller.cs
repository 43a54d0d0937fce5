/*
 * Turns the type names listed in the two searchers into types and has each bind itself through
 * TypeInitializer. A name that cannot be resolved, or whose type lacks the expected interface, is
 * logged, and the loop goes on with the next.
 */
namespace WexoGames.Infrastructure;

/// <summary>Fills the application-wide container with the listed services, then the listed modules.</summary>
public sealed class BootInstaller : Component, IInstaller
{
    [Design] public required ServiceSearcher serviceSearcher;
    [Design] public required ModuleSearcher moduleSearcher;

    public void InstallBindings(Container container)
    {
        // Services go first because modules may need them: SceneLoadManager, a module, takes the
        // ILoadingScreen that the LoadingScreen service binds.
        InitializeServices(container);
        InitializeModules(container);
    }

    private static void ForEachType<TInterface>(SearchableItemInfo[] infos, Action<Type> initialize)
    {
        foreach (var info in infos)
        {
            if (FindType(info.ItemFullName) is { } type && type.IsAssignableTo(typeof(TInterface)))
            {
                initialize(type);
            }
            else
            {
                Log.Error($"Cannot find type: {info}");
            }
        }
    }

    /// <summary>
    /// Type.GetType with a bare full name looks only in the calling assembly and the core library,
    /// so the other loaded assemblies are searched next.
    /// </summary>
    private static Type? FindType(string fullName) => Type.GetType(fullName) ??
        AppDomain.CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(fullName))
            .FirstOrDefault(type => type is not null);

    private void InitializeServices(Container container) => ForEachType<IService>(
        [.. serviceSearcher.itemInfos], type => TypeInitializer.InitializeService(type, container, Transform));

    private void InitializeModules(Container container) => ForEachType<IModule>(
        [.. moduleSearcher.itemInfos], type => TypeInitializer.InitializeModule(type, container));
}
