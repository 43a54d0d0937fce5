namespace Wexo.WexoToolKit.Runtime;

/// <summary>Makes the readers of the service that the settings select, or readers that give the defaults.</summary>
public sealed class RemoteConfigFactory : IRemoteConfigFactory
{
    public IRemoteConfigValueGetter CreateGetIntValue() => Create<GAIntValue>();

    public IRemoteConfigValueGetter CreateGetFloatValue() => Create<GAFloatValue>();

    public IRemoteConfigValueGetter CreateGetStringValue() => Create<GAStringValue>();

    public IRemoteConfigValueGetter CreateGetBoolValue() => Create<GABoolValue>();

    public IRemoteConfigValueGetter CreateGetDummyValue() => new DummyValue();

    private IRemoteConfigValueGetter Create<T>()
        where T : IRemoteConfigValueGetter, new() =>
        SDKSettings.Instance.remoteConfigSettings.UsesGameAnalytics ? new T() : CreateGetDummyValue();
}
