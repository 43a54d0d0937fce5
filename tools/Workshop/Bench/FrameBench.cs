using Craterfall.Desktop;
using PhysicalObjects;
using WeaponProjectile;

namespace Craterfall.Workshop;

/// <summary>Times the renderer on the mid-blast frame that paints the most, and on its background alone.</summary>
/// <param name="FrameMs">With the time that the game takes to put the frame together.</param>
internal sealed record FrameBench(string Level, double FrameMs, int DrawCalls, double FloorMs)
{
    private const int BlastTicks = 30;

    /// <summary>The figures of the level whose frame is the slowest.</summary>
    public static FrameBench Measure(List<SolvedLevel> levels)
    {
        using var photographer = new Photographer();
        return levels.Select(level => Measure(level, photographer)).MaxBy(figures => figures.FrameMs)!;
    }

    private static FrameBench Measure(SolvedLevel level, Photographer photographer)
    {
        var tick = BusiestTick(level);
        var figures = new FrameBench(level.Name, 0, 0, 0);
        var frame = new DrawList();
        using var player = level.Start();
        player.Ticked += () =>
        {
            if (Time.Tick == tick)
            {
                var (frameMs, drawCalls) = photographer.Measure(frame, player.Runtime.Draw);

                // A level's first item is its background: one texture over the whole screen.
                frame.Items.RemoveRange(1, frame.Items.Count - 1);
                figures = new FrameBench(level.Name, frameMs, drawCalls, photographer.Measure(frame).Milliseconds);
            }
        };
        level.Win(player);
        return figures;
    }

    private static long BusiestTick(SolvedLevel level)
    {
        var frame = new DrawList();
        var (blastEnd, busiest) = (0L, (Area: 0f, Tick: 0L));
        using var player = level.Start();
        ProjectileCutter.OnProjectileHit.Add(() => blastEnd = Time.Tick + BlastTicks);
        ExplosiveBarrel.OnExplosion.Add(() => blastEnd = Time.Tick + BlastTicks);
        player.Ticked += () =>
        {
            if (Time.Tick <= blastEnd && player.State == PlayState.Game)
            {
                player.Runtime.Draw(frame);
                busiest = PaintedArea(frame) is var area && area > busiest.Area ? (area, Time.Tick) : busiest;
            }
        };
        level.Win(player);
        return busiest.Tick;
    }

    /// <summary>Roughly, since corners beyond the screen are moved onto its edge.</summary>
    private static float PaintedArea(DrawList frame) => frame.Indices
        .Select(index => Vector2.Clamp(frame.Vertices[index].Position, Vector2.Zero, Screen.Size))
        .Chunk(3)
        .Sum(corners => Math.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2);
}
