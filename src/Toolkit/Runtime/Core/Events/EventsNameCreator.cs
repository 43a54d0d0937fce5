namespace Wexo.WexoToolKit.Runtime;

/// <summary>Makes the names of bus events, so that no raiser or listener spells one.</summary>
public static class EventsNameCreator
{
    public static string GetName(GameLoopEnum action) => action.ToString();

    public static string GetName(AdTypes adType, AdActionsEnum action) => $"{adType}{action}";

    public static string GetName(GameLoopEnum action, PushActionsEnum pushAction) => $"{action}{pushAction}";
}
