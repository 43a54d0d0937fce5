/*
 * Links the overlay's buttons to a command handler: Init stores the handler and starts the
 * overlay, and each command is then forwarded to it. Before Init, commands do nothing.
 */
namespace Wexo.WexoToolKit.Runtime;

/// <summary>The testers' console: starts its overlay, and passes the commands to the handler.</summary>
public static class DebugConsole
{
    private static readonly RunLocal<IDebugConsoleClickHandler?> _handler = new();
    private static readonly RunLocal<IConsoleImplementation?> _implementation = new();

    public static void Init(IDebugConsoleClickHandler handler)
    {
        // Stored before the overlay starts, so a command finds its handler from the first moment.
        _handler.Value = handler;
        _implementation.Value = Implementations.CreateImplementation();
        _implementation.Value.Init();
    }

    public static void LoadNextLevel() => _handler.Value?.RaiseLoadNextLevel();

    /// <summary>
    /// The level is passed on unchecked; from the overlay it is the typed text.
    /// </summary>
    public static void LoadLevel(object level) => _handler.Value?.RaiseLoadLevel(level);

    public static void CompleteLevel() => _handler.Value?.RaiseLevelComplete();

    public static void FailLevel() => _handler.Value?.RaiseLevelFail();

    public static void ShowMediationDebugger() => _handler.Value?.RaiseShowMediationDebugger();
}
