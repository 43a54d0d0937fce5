namespace Wexo.WexoToolKit.Runtime;

/// <summary>The start of an SDK that is not installed: done at once, with a line in the log.</summary>
public abstract class InertInit(string logLine) : ISDKInit
{
    public virtual Task InitializeAsync() => Task.CompletedTask;

    public void DebugInitilize() => Log.Info(logLine);
}
