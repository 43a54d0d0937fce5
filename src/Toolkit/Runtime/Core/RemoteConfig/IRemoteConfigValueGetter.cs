namespace Wexo.WexoToolKit.Runtime;

/// <summary>One backend's reader of one kind of value.</summary>
public interface IRemoteConfigValueGetter
{
    T TryGetValue<T>(string id, T defaultValue);
}
