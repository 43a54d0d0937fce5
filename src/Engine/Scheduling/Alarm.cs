namespace Craterfall.Engine;

/// <summary>
/// One wait and one step after it. It takes its turn among the coroutines and ends as they do, but it can be set again
/// and again without allocating.
/// </summary>
public sealed class Alarm(Component owner) : Scheduled(owner)
{
    private Action? _step;

    /// <summary>Takes the step after that much game time, in place of any step that was pending.</summary>
    public void Set(float seconds, Action step)
    {
        _step = step;
        Begin();
        WaitFor(Wait.Seconds(seconds));
    }

    private protected override void Continue()
    {
        Stop();
        _step!();
    }
}
