namespace Craterfall.Engine;

/// <summary>Work that waits for its moment. It ends with its owner, or when the owner's object is hidden.</summary>
public abstract class Scheduled(Component owner)
{
    private int _timesHidden;
    private bool _hasBegun;
    private Wait _wait;
    private long _waitingSince;

    public bool IsRunning =>
        _hasBegun && !owner.IsDestroyed && owner.Entity.IsActiveInScene && owner.Entity.TimesHidden == _timesHidden;

    /// <summary>How often it has begun, which tells its latest place in the scheduler from earlier ones.</summary>
    internal int Beginnings { get; private set; }

    public void Stop() => _hasBegun = false;

    /// <summary>Takes the last place in the scheduler. Unless its object is active in a scene, it never runs.</summary>
    internal void Begin()
    {
        (_hasBegun, _timesHidden) = (owner.Entity.IsActiveInScene, owner.Entity.TimesHidden);
        Beginnings++;
        Runtime.Current.Coroutines.Add(this);
    }

    internal bool IsDue(bool atEndOfTick) =>
        IsRunning && _wait.IsEndOfTick == atEndOfTick && (atEndOfTick || (_waitingSince < Time.Tick && _wait.IsOver));

    internal void Step()
    {
        try
        {
            Continue();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private protected void WaitFor(Wait wait) => (_wait, _waitingSince) = (wait, Time.Tick);

    private protected abstract void Continue();
}
