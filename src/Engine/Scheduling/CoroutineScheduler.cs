/*
 * Walks its places twice a tick, first for ordinary waits and then for those on the end of the
 * tick. Start takes a coroutine's first step at once, and the walks take the rest. Dead places are
 * skipped until the second walk is done, then removed.
 */
namespace Craterfall.Engine;

/// <summary>Resumes coroutines and alarms in the order in which they were started.</summary>
internal sealed class CoroutineScheduler
{
    private const int UsualMost = 64;

    private readonly List<Place> _places = new(UsualMost);

    public Coroutine Start(Component owner, IEnumerator<Wait> routine)
    {
        var coroutine = new Coroutine(owner, routine);
        coroutine.Begin();
        if (coroutine.IsRunning)
        {
            coroutine.Step();
        }

        return coroutine;
    }

    public void Add(Scheduled work) => _places.Add(new Place(work, work.Beginnings));

    public void Stop(IEnumerator<Wait> routine) =>
        _places.Find(place => place.Work is Coroutine coroutine && coroutine.Routine == routine).Work?.Stop();

    public void Resume() => Resume(atEndOfTick: false);

    public void ResumeAtEndOfTick()
    {
        Resume(atEndOfTick: true);
        _places.RemoveAll(static place => !place.IsHeld);
    }

    private void Resume(bool atEndOfTick)
    {
        // The count is fixed first, so work begun by a step waits for a later walk.
        for (int i = 0, count = _places.Count; i < count; i++)
        {
            if (_places[i] is { IsHeld: true, Work: var work } && work.IsDue(atEndOfTick))
            {
                work.Step();
            }
        }
    }

    private readonly record struct Place(Scheduled Work, int Beginning)
    {
        /// <summary>
        /// After an alarm's second Begin, its place numbered 1 no longer counts.
        /// </summary>
        public bool IsHeld => Work.IsRunning && Work.Beginnings == Beginning;
    }
}
