namespace Craterfall.Engine;

/// <summary>Game time, real time and the wall clock, in seconds. Real time counts unscaled ticks.</summary>
public static class Time
{
    public const int TicksPerSecond = 60;

    /// <summary>The real length of one tick.</summary>
    public const float Step = 1f / TicksPerSecond;

    /// <summary>
    /// Slack for comparing sums of steps, so that a wait of one second is sixty ticks and never sixty-one.
    /// </summary>
    public const float Tolerance = 1e-4f;

    /// <summary>The game time that this tick covers.</summary>
    public static float Delta => Step * Scale;

    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }

    public static long Tick => Runtime.Current.Clock.Tick;

    /// <summary>Game time since the start.</summary>
    public static double Now => Runtime.Current.Clock.Now;

    /// <summary>Real time since the start.</summary>
    public static double RealNow => (double)Tick / TicksPerSecond;

    public static DateTimeOffset UtcNow => Runtime.Current.Host.Clock.GetUtcNow();

    /// <summary>The nearest whole number of ticks.</summary>
    public static int ToTicks(double seconds) => (int)Math.Round(seconds * TicksPerSecond);
}
