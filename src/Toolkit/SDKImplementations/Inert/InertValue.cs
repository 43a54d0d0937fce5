namespace Wexo.WexoToolKit.Runtime;

/// <summary>A reader whose vendor's SDK is not installed: it gives the default.</summary>
public abstract class InertValue : IRemoteConfigValueGetter
{
    public T TryGetValue<T>(string id, T defaultValue) => defaultValue;
}
