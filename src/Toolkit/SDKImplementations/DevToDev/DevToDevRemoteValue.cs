namespace Wexo.WexoToolKit.Runtime;

/// <summary>What the DevToDev readers share. They give the default, and keep none.</summary>
public abstract class DevToDevRemoteValue : InertValue, IRemoteConfigValue
{
    public void SetDefaultValue(string id, object value)
    {
    }
}
