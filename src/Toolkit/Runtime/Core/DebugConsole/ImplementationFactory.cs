namespace Wexo.WexoToolKit.Runtime;

/// <summary>Chooses this build's rule for starting the debug console.</summary>
public static class ImplementationFactory
{
    public static IDCLauncherImplementation CreateImplementation() => new RemoteConfigImplementation();
}
