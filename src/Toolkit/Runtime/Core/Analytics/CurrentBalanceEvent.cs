/*
 * Carries the player's balances to the trackers in a dictionary of their own, under a fixed event
 * name.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>The player's balances, which travel beside the event's parameters.</summary>
public sealed class CurrentBalanceEvent : DesignEventBasic
{
    public CurrentBalanceEvent() => EventName = "CurrentBalance";

    public IReadOnlyDictionary<string, string> ValuesOfCurrency { get; private set; } =
        new Dictionary<string, string>();

    public CurrentBalanceEvent SetValues(IReadOnlyDictionary<string, string> values)
    {
        // Kept by reference, so later changes by the caller show in the event.
        ValuesOfCurrency = values;
        return this;
    }
}
