namespace Wexo.WexoToolKit.Runtime;

/// <summary>
/// Reads one kind of remote value from the analytics service. An empty or unfit text gives the default.
/// </summary>
public abstract class GAValue : IRemoteConfigValueGetter
{
    public T TryGetValue<T>(string id, T defaultValue)
    {
        try
        {
            var text = AnalyticsSdk.Instance.GetRemoteValue(id, defaultValue as string);
            return string.IsNullOrEmpty(text) ? defaultValue : (T)Parse(text);
        }
        catch (Exception exception)
        {
            RemoteValueException.Show(GetType().Name, exception, id);
            return defaultValue;
        }
    }

    protected abstract object Parse(string text);
}
