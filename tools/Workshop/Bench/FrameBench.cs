using Craterfall.Desktop;
using WeaponProjectile;

namespace Craterfall.Workshop;

/// <summary>Times the renderer on the mid-blast frame with the most triangles, and on a background alone.</summary>
/// <param name="FrameMs">With the time that the game takes to put the frame together.</param>
internal sealed record FrameBench(string Level, double FrameMs, int DrawCalls, double FloorMs)
{
    private const int BlastTicks = 30;

    public static FrameBench Measure(List<SolvedLevel> levels)
    {
        var (busiest, (_, tick)) = levels.Select(level => (level, Frame: BusiestFrame(level))).MaxBy(found => found.Frame);
        using var photographer = new Photographer();
        using var player = busiest.Start();
        FrameBench? figures = null;
        player.Ticked += () => figures = Time.Tick == tick ? Measure(busiest.Name, player.Runtime, photographer) : figures;
        busiest.Win(player);
        return figures ?? throw new PlayException("No solution has a blast.");
    }

    private static FrameBench Measure(string level, Runtime runtime, Photographer photographer)
    {
        var frame = new DrawList();
        var (frameMs, drawCalls) = photographer.Measure(frame, runtime.Draw);

        // A level's first item is its background: one texture over the whole screen.
        frame.Items.RemoveRange(1, frame.Items.Count - 1);
        return new FrameBench(level, frameMs, drawCalls, photographer.Measure(frame).Milliseconds);
    }

    private static (int Indices, long Tick) BusiestFrame(SolvedLevel level)
    {
        using var player = level.Start();
        var frame = new DrawList();
        (int Indices, long Tick) busiest = default;
        var blastEnd = 0L;
        ProjectileCutter.OnProjectileHit.Add(() => blastEnd = Time.Tick + BlastTicks);
        player.Ticked += () =>
        {
            if (Time.Tick <= blastEnd)
            {
                player.Runtime.Draw(frame);
                busiest = frame.Indices.Count > busiest.Indices ? (frame.Indices.Count, Time.Tick) : busiest;
            }
        };
        level.Win(player);
        return busiest;
    }
}
