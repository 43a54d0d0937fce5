namespace Wexo.WexoToolKit.Runtime;

/// <summary>A finished event. It shares its parameters with the one that it was made from.</summary>
public sealed class DesignEventExtended : DesignEvent
{
    public DesignEventExtended(DesignEvent source) => (EventName, Values) = (source.EventName, source.Values);

    public DesignEventExtended AddConnectionStatus()
    {
        AddKeyValue("connection", ApplicationStatus.IsInternetReachable() ? "1" : "0");
        return this;
    }
}
