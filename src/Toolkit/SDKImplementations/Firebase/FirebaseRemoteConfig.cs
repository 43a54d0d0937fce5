namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where Firebase's remote values would be fetched. Without its SDK the start never ends.</summary>
public sealed class FirebaseRemoteConfig : IRemoteConfig
{
    private TaskCompletionSource<bool>? _taskCompletionSource;

    /// <summary>Only the SDK would set it.</summary>
    internal bool _isFetched { get; }

    public void RaiseEventConfigUpdated() => BusEvents.Raise(GameLoopEnum.RemoteConfigUpdated);

    public Task InitAsync()
    {
        _taskCompletionSource = new TaskCompletionSource<bool>();
        return _taskCompletionSource.Task;
    }

    public bool IsInitialized() => false;
}
