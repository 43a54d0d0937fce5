namespace Wexo.WexoToolKit.Runtime;

/// <summary>For a backend that wants to be told the local defaults.</summary>
public interface IRemoteConfigValue
{
    void SetDefaultValue(string id, object value);
}
