/*
 * Counts ticks and sums scaled time; at Scale 0 Tick still grows while Now stands still.
 */
namespace Craterfall.Engine;

/// <summary>The counters behind <see cref="Time"/>.</summary>
internal sealed class TickClock
{
    public long Tick { get; private set; }

    public double Now { get; private set; }

    public float Scale { get; set; } = 1;

    public void Advance()
    {
        Tick++;
        // At Scale 0.5 a tick adds 1/120 second.
        Now += (double)Scale / Time.TicksPerSecond;
    }
}
