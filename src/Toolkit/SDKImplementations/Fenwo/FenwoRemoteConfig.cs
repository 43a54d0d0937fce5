namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where Fenwo's remote values would be fetched. It starts at once and announces nothing.</summary>
public sealed class FenwoRemoteConfig : IRemoteConfig
{
    private bool _isInited;

    /// <summary>Never raised.</summary>
    public event Action? OnConfigUpdated
    {
        add { }
        remove { }
    }

    public void RaiseEventConfigUpdated() => BusEvents.Raise(GameLoopEnum.RemoteConfigUpdated);

    public Task InitAsync()
    {
        _isInited = true;
        return Task.CompletedTask;
    }

    public bool IsInitialized() => _isInited;
}
