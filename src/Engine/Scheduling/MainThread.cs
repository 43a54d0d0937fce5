using System.Collections.Concurrent;

namespace Craterfall.Engine;

/// <summary>Awaiting in the game: every continuation runs on the game's thread, inside a tick.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly List<(long Tick, TaskCompletionSource Source)> _delays = [];
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    internal MainThread() => Outer = Current is MainThread other ? other.Outer : Current;

    /// <summary>The context that the thread had before any game ran on it.</summary>
    internal SynchronizationContext? Outer { get; }

    public static Task NextTick() => Delay(0);

    /// <summary>Waits for real time, counted in ticks, and at least until the next tick.</summary>
    public static Task Delay(int milliseconds)
    {
        var source = new TaskCompletionSource();
        var ticks = Math.Max(1, Time.ToTicks(milliseconds / 1000.0));
        Runtime.Current.MainThread._delays.Add((Time.Tick + ticks, source));
        return source.Task;
    }

    /// <summary>Lets a task run on without a caller; if it fails, that is logged.</summary>
    public static void Forget(Task task) => _ = LogFailure(task);

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    internal void Resume()
    {
        for (var i = 0; i < _delays.Count; i++)
        {
            var (tick, source) = _delays[i];
            if (tick <= Time.Tick)
            {
                _delays.RemoveAt(i--);
                source.SetResult();
            }
        }

        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
        {
            Log.Guard(static posted => posted.Callback(posted.State), work);
        }
    }

    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
