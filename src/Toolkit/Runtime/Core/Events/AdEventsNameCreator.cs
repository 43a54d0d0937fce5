namespace Wexo.WexoToolKit.Runtime;

/// <summary>The event names that an advert adapter needs.</summary>
public static class AdEventsNameCreator
{
    public static string GetName(GameLoopEnum action) => EventsNameCreator.GetName(action);

    public static string GetName(AdTypes adType, AdActionsEnum action) => EventsNameCreator.GetName(adType, action);
}
