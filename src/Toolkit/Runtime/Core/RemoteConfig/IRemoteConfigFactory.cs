namespace Wexo.WexoToolKit.Runtime;

/// <summary>Makes the reader of each kind of remote value.</summary>
public interface IRemoteConfigFactory
{
    IRemoteConfigValueGetter CreateGetIntValue();

    IRemoteConfigValueGetter CreateGetFloatValue();

    IRemoteConfigValueGetter CreateGetStringValue();

    IRemoteConfigValueGetter CreateGetBoolValue();

    IRemoteConfigValueGetter CreateGetDummyValue();
}
