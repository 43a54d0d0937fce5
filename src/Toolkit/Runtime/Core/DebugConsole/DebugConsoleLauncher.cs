namespace Wexo.WexoToolKit.Runtime;

/// <summary>Arms this build's rule for starting the debug console.</summary>
public static class DebugConsoleLauncher
{
    public static void Launch(IDebugConsoleClickHandler handler) =>
        ImplementationFactory.CreateImplementation().Start(handler);
}
