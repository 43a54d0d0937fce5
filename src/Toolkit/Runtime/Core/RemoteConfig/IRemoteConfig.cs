namespace Wexo.WexoToolKit.Runtime;

/// <summary>A backend of remote configuration.</summary>
public interface IRemoteConfig
{
    /// <summary>Tells the bus that fresh values are in.</summary>
    void RaiseEventConfigUpdated();

    Task InitAsync();

    bool IsInitialized();
}
