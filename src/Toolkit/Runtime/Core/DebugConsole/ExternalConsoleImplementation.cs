namespace Wexo.WexoToolKit.Runtime;

/// <summary>Shows the debug console as a <see cref="DebugOverlay"/>.</summary>
public sealed class ExternalConsoleImplementation : IConsoleImplementation
{
    public void Init() => DebugOverlay.Init();
}
