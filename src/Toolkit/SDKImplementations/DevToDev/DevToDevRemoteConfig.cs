namespace Wexo.WexoToolKit.Runtime;

/// <summary>Passes DevToDev's word of fresh remote values on to the bus.</summary>
public sealed class DevToDevRemoteConfig : IRemoteConfig
{
    private bool _isInited;

    public void RaiseEventConfigUpdated() => BusEvents.Raise(GameLoopEnum.RemoteConfigUpdated);

    public Task InitAsync()
    {
        DevToDevRemoteConfigListener.OnConfigUpdated.Add(RaiseEventConfigUpdated);
        _isInited = true;
        return Task.CompletedTask;
    }

    public bool IsInitialized() => _isInited;
}
