namespace Craterfall.Desktop.Windowing;

/// <summary>
/// Turns real time into whole ticks. After a long stall the game goes on from where it was, without racing.
/// </summary>
internal sealed class TickPacer
{
    private const int MostTicksAtOnce = 5;

    private double _owed;

    public int TicksDue(TimeSpan elapsed)
    {
        _owed = Math.Min(_owed + (elapsed.TotalSeconds * Time.TicksPerSecond), MostTicksAtOnce);
        var ticks = (int)_owed;
        _owed -= ticks;
        return ticks;
    }
}
