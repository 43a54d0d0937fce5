namespace Wexo.WexoToolKit.Runtime;

/// <summary>What the toolkit asks of the device.</summary>
public static class ApplicationStatus
{
    public static bool IsInternetReachable() => GameRuntime.Current.Host.Reachability != Reachability.NotReachable;
}
