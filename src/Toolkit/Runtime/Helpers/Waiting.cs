namespace Wexo.WexoToolKit.Runtime;

/// <summary>Waits for a vendor's SDK, which may take any time.</summary>
internal static class Waiting
{
    private const int PatienceSeconds = 4;

    /// <summary>Asks now, and then once a tick.</summary>
    public static async Task Until(Func<bool> condition)
    {
        while (!condition())
        {
            await MainThread.NextTick();
        }
    }

    /// <summary>
    /// Gives the task back, and names it in the log if it still runs after a while. It may yet finish.
    /// </summary>
    public static Task WarnIfSlow(this Task task, string name)
    {
        if (!task.IsCompleted)
        {
            MainThread.Forget(WatchAsync(task, name));
        }

        return task;
    }

    private static async Task WatchAsync(Task task, string name)
    {
        await MainThread.Delay(PatienceSeconds * 1000);
        if (!task.IsCompleted)
        {
            Log.Warning($"[WexoToolKit] {name} is still not ready after {PatienceSeconds} s.");
        }
    }
}
