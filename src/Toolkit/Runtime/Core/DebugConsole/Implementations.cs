namespace Wexo.WexoToolKit.Runtime;

/// <summary>Chooses what shows the debug console in this build.</summary>
public static class Implementations
{
    public static IConsoleImplementation CreateImplementation() => new ExternalConsoleImplementation();
}
