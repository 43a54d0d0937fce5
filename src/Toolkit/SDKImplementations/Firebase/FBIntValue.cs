namespace Wexo.WexoToolKit.Runtime;

/// <summary>
/// Where integers would be read from Firebase. Unlike every other reader it gives 0, not the default.
/// </summary>
public sealed class FBIntValue : IRemoteConfigValueGetter
{
    public T TryGetValue<T>(string id, T defaultValue)
    {
        try
        {
            return (T)(object)GetIntValue(id);
        }
        catch (InvalidCastException exception)
        {
            RemoteValueException.Show(nameof(FBIntValue), exception, id);
            return defaultValue;
        }
    }

    private static int GetIntValue(string id) => 0;
}
