namespace Wexo.WexoToolKit.Runtime;

/// <summary>A manager that starts on a placeholder and is given its real implementation later.</summary>
public interface IReadyCheck
{
    bool IsReady { get; }
}
