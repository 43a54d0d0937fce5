using WexoGames.Infrastructure;

namespace SaveModule;

/// <summary>Holds the one progress record that everything shares.</summary>
public sealed class PersistentProgress : IModule
{
    /// <summary>Set by the start-up, before any scene but its own is loaded.</summary>
    public GameData GameData { get; set; } = null!;

    public static void InitializeModule(Container container) => container.BindInstance(new PersistentProgress());
}
