namespace Wexo.WexoToolKit.Runtime;

/// <summary>What shows the debug console.</summary>
public interface IConsoleImplementation
{
    /// <summary>May be called again and again.</summary>
    void Init();
}
