namespace Wexo.WexoToolKit.Runtime;

/// <summary>The remote configuration until the SDKs have started. It never has anything to announce.</summary>
public sealed class NoInternetRemoteConfig : IRemoteConfig
{
    /// <summary>Never raised.</summary>
    public event Action? OnConfigUpdated
    {
        add { }
        remove { }
    }

    public void RaiseEventConfigUpdated() => BusEvents.Raise(GameLoopEnum.RemoteConfigUpdated);

    public Task InitAsync()
    {
        WexoGamesLoger.DebugLog("[NoInternet] Remote Config Init");
        return Task.CompletedTask;
    }

    public bool IsInitialized()
    {
        WexoGamesLoger.DebugLog("[NoInternet] Remote Config Is Initialized");
        return false;
    }
}
