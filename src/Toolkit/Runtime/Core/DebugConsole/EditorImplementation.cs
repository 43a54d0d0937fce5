namespace Wexo.WexoToolKit.Runtime;

/// <summary>Starts the debug console at once, for tools.</summary>
public sealed class EditorImplementation : IDCLauncherImplementation
{
    public void Start(IDebugConsoleClickHandler handler) => DebugConsole.Init(handler);
}
