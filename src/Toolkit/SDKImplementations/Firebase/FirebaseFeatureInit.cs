namespace Wexo.WexoToolKit.Runtime;

/// <summary>A feature of Firebase that hooks in once Firebase itself has started, without holding anyone up.</summary>
public abstract class FirebaseFeatureInit(string logLine) : InertInit(logLine)
{
    public override Task InitializeAsync()
    {
        if (!FirebaseInit.IsInited)
        {
            FirebaseInit.OnInitComplete.Add(Subscribe);
        }

        return Task.CompletedTask;
    }

    public void Subscribe()
    {
    }
}
