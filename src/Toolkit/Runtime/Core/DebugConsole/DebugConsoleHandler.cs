/*
 * Stands between the console and the game: each Raise method fires the static event of the same
 * command, to which a game subscribes without needing the instance.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>Turns the debug console's commands into events that a game may listen to.</summary>
public sealed class DebugConsoleHandler : IDebugConsoleClickHandler
{
    public static readonly StaticEvent OnCompleteLevel = new();
    public static readonly StaticEvent OnFailLevel = new();
    public static readonly StaticEvent OnNextLevelClick = new();
    public static readonly StaticEvent<object> OnLevelClick = new();
    public static readonly StaticEvent OnShowMediationDebugger = new();

    private DebugConsoleHandler()
    {
    }

    public static DebugConsoleHandler Instance { get; } = new();

    /// <summary>
    /// Only arms the launcher; the console may start later, once the remote debug value is on.
    /// </summary>
    public void Init() => DebugConsoleLauncher.Launch(this);

    public void RaiseLevelComplete() => OnCompleteLevel.Raise();

    public void RaiseLevelFail() => OnFailLevel.Raise();

    public void RaiseLoadNextLevel() => OnNextLevelClick.Raise();

    /// <summary>
    /// Listeners get the level as a plain object and must check its type.
    /// </summary>
    public void RaiseLoadLevel(object level) => OnLevelClick.Raise(level);

    public void RaiseShowMediationDebugger() => OnShowMediationDebugger.Raise();
}
