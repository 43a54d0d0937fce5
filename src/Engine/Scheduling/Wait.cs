namespace Craterfall.Engine;

/// <summary>
/// What a coroutine yields. Every wait but <see cref="EndOfTick"/> lasts at least until the next tick.
/// </summary>
public readonly struct Wait
{
    private readonly double _until;
    private readonly bool _isReal;

    private Wait(double until, bool isReal) => (_until, _isReal) = (until, isReal);

    public static Wait NextTick => default;

    public static Wait EndOfTick => new() { IsEndOfTick = true };

    internal bool IsEndOfTick { get; private init; }

    internal bool IsOver => (_isReal ? Time.RealNow : Time.Now) >= _until - Time.Tolerance;

    /// <summary>Game time, counted from now.</summary>
    public static Wait Seconds(float seconds) => new(Time.Now + seconds, isReal: false);

    /// <summary>Real time, counted from now.</summary>
    public static Wait RealSeconds(float seconds) => new(Time.RealNow + seconds, isReal: true);
}
