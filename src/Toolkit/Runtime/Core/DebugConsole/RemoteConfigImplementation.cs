namespace Wexo.WexoToolKit.Runtime;

/// <summary>Starts the debug console when the remote value "IsDebug" is on, now or at a later update.</summary>
public sealed class RemoteConfigImplementation : IDCLauncherImplementation
{
    public void Start(IDebugConsoleClickHandler handler)
    {
        if (!TryStart(handler))
        {
            EventsObserver.Instance.SubscribeToEvent(
                EventsNameCreator.GetName(GameLoopEnum.RemoteConfigUpdated), _ => TryStart(handler));
        }
    }

    private static bool TryStart(IDebugConsoleClickHandler handler)
    {
        if (!RemoteConfigValues.IsDebug)
        {
            return false;
        }

        DebugConsole.Init(handler);
        return true;
    }
}
