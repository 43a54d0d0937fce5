namespace Wexo.WexoToolKit.Runtime;

/// <summary>A debug console that shows nothing.</summary>
public sealed class DummyImplementation : IConsoleImplementation
{
    public void Init()
    {
    }
}
