namespace Craterfall.Engine;

/// <summary>A running timed sequence.</summary>
public sealed class Coroutine
{
    private readonly Component _owner;
    private readonly int _timesHidden;
    private bool _isOver;
    private long _lastStep;

    internal Coroutine(Component owner, IEnumerator<Wait> routine)
    {
        _owner = owner;
        _timesHidden = owner.Entity.TimesHidden;
        Routine = routine;
    }

    public bool IsRunning =>
        !_isOver && !_owner.IsDestroyed && _owner.Entity.IsActiveInScene && _owner.Entity.TimesHidden == _timesHidden;

    internal IEnumerator<Wait> Routine { get; }

    public void Stop() => _isOver = true;

    internal bool IsDue(bool atEndOfTick) =>
        IsRunning &&
        Routine.Current.IsEndOfTick == atEndOfTick &&
        (atEndOfTick || (_lastStep < Time.Tick && Routine.Current.IsOver));

    internal void Step()
    {
        _lastStep = Time.Tick;
        try
        {
            if (!Routine.MoveNext())
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
