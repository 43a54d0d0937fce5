namespace Craterfall.Engine;

/// <summary>One request to the <see cref="AssetLoader"/>. It completes on the next tick.</summary>
public sealed class LoadHandle<T>
    where T : class
{
    internal LoadHandle(Func<T?> load) => MainThread.Forget(Run(load));

    public event Action<LoadHandle<T>>? Completed;

    public LoadStatus Status { get; private set; }

    public T? Result { get; private set; }

    private async Task Run(Func<T?> load)
    {
        await MainThread.NextTick();
        Log.Guard(() => Result = load());
        Status = Result is null ? LoadStatus.Failed : LoadStatus.Succeeded;
        Completed?.Invoke(this);
    }
}
