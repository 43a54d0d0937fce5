namespace Wexo.WexoToolKit.Runtime;

/// <summary>An analytics event: a name and text parameters, of which the first is always the A/B group.</summary>
public class DesignEvent
{
    private static readonly RunLocal<string> Group = new(() => "none");

    public DesignEvent() => AddABTestGroup();

    /// <summary>Goes into the events that are made from now on.</summary>
    public static string ABTestingGroup
    {
        get => Group.Value;
        set => Group.Value = value;
    }

    public string EventName { get; protected set; } = "";

    public OrderedDictionary<string, string> Values { get; protected set; } = [];

    /// <summary>A key that is already there keeps its place.</summary>
    public void AddKeyValue(string key, string value) => Values[key] = value;

    private void AddABTestGroup() => AddKeyValue("ab_group", ABTestingGroup);
}
