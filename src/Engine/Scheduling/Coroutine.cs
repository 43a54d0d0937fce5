/*
 * Each step runs the routine to its next yield and waits for what that gave; a routine that has
 * finished stops the coroutine.
 */
namespace Craterfall.Engine;

/// <summary>A running timed sequence.</summary>
public sealed class Coroutine : Scheduled
{
    internal Coroutine(Component owner, IEnumerator<Wait> routine)
        : base(owner) => Routine = routine;

    internal IEnumerator<Wait> Routine { get; }

    private protected override void Continue()
    {
        if (Routine.MoveNext())
        {
            WaitFor(Routine.Current);
        }
        else
        {
            Stop();
        }
    }
}
