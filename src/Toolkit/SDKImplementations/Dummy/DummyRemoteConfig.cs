namespace Wexo.WexoToolKit.Runtime;

/// <summary>The backend when no remote service is selected: it announces the local defaults at once.</summary>
public sealed class DummyRemoteConfig : IRemoteConfig
{
    private bool _isInitialized;

    public void RaiseEventConfigUpdated() => BusEvents.Raise(GameLoopEnum.RemoteConfigUpdated);

    public Task InitAsync()
    {
        _isInitialized = true;
        RaiseEventConfigUpdated();
        return Task.CompletedTask;
    }

    public bool IsInitialized() => _isInitialized;

    public T TryGetValue<T>(string id, object defaultValue) => (T)Convert.ChangeType(defaultValue, typeof(T));
}
