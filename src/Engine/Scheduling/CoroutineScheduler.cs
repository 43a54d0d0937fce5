namespace Craterfall.Engine;

/// <summary>Resumes coroutines in the order in which they were started.</summary>
internal sealed class CoroutineScheduler
{
    private readonly List<Coroutine> _coroutines = [];

    /// <summary>On an object that is not active in a scene, the routine never runs.</summary>
    public Coroutine Start(Component owner, IEnumerator<Wait> routine)
    {
        var coroutine = new Coroutine(owner, routine);
        if (coroutine.IsRunning)
        {
            _coroutines.Add(coroutine);
            coroutine.Step();
        }
        else
        {
            coroutine.Stop();
        }

        return coroutine;
    }

    public void Stop(IEnumerator<Wait> routine) => _coroutines.Find(coroutine => coroutine.Routine == routine)?.Stop();

    public void Resume() => Resume(atEndOfTick: false);

    public void ResumeAtEndOfTick()
    {
        Resume(atEndOfTick: true);
        _coroutines.RemoveAll(static coroutine => !coroutine.IsRunning);
    }

    private void Resume(bool atEndOfTick)
    {
        for (int i = 0, count = _coroutines.Count; i < count; i++)
        {
            if (_coroutines[i].IsDue(atEndOfTick))
            {
                _coroutines[i].Step();
            }
        }
    }
}
