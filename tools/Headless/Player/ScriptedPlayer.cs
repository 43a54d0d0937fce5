using System.Diagnostics;
using Craterfall.Design;

namespace Craterfall.Headless;

/// <summary>
/// Plays the real game on the headless host, through the pointer alone. A logged error, or a wait in vain, throws a
/// <see cref="PlayException"/>. Players share nothing, so each thread can have its own.
/// </summary>
public sealed partial class ScriptedPlayer : IDisposable
{
    private const double StateTimeoutSeconds = 60;

    private readonly Blueprint _blueprint;
    private readonly List<string> _toleratedErrors = [];
    private int _seed;
    private int _linesChecked;

    /// <summary>Starts a run, which stands before its first tick.</summary>
    public ScriptedPlayer(SavedGame? given = null, Blueprint? blueprint = null, HeadlessHost? host = null, int seed = 0)
    {
        (_blueprint, Host, _seed) = (blueprint ?? GameBlueprint.Create(), host ?? new HeadlessHost(), seed);
        Runtime = new Runtime(Host, _blueprint, _seed);
        given?.Store(Runtime.Preferences);
        Start();
    }

    /// <summary>Each line of the console, after the tick that wrote it.</summary>
    public event Action<LogEntry>? Logged;

    public event Action? Ticked;

    /// <summary>The outside world, which outlasts a restart.</summary>
    public HeadlessHost Host { get; }

    public Runtime Runtime { get; private set; }

    /// <summary>What the game alone took and allocated for its latest tick.</summary>
    public (TimeSpan Time, long Bytes) LastTick { get; private set; }

    /// <summary>A player at the main menu, with the loading overlay gone.</summary>
    public static ScriptedPlayer AtMenu(SavedGame? given = null, Blueprint? blueprint = null, int seed = 0) =>
        new ScriptedPlayer(given, blueprint, seed: seed).Until(PlayState.MainMenu);

    /// <summary>Lets errors that contain this text pass. They stay in the host's console.</summary>
    public ScriptedPlayer Tolerate(string errorText)
    {
        _toleratedErrors.Add(errorText);
        return this;
    }

    public ScriptedPlayer Tick(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            _linesChecked = Math.Min(_linesChecked, Host.Console.Count);
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            Host.Tick(Runtime);
            LastTick = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
            CheckConsole();
            Ticked?.Invoke();
        }

        return this;
    }

    public ScriptedPlayer Wait(double seconds) => Tick(Time.ToTicks(seconds));

    /// <summary>Whether the condition came to hold within that time. No time passes if it holds already.</summary>
    public bool TryUntil(Func<bool> condition, double seconds)
    {
        Runtime.MakeCurrent();
        for (var ticksLeft = Time.ToTicks(seconds); !condition(); ticksLeft--)
        {
            if (ticksLeft <= 0)
            {
                return false;
            }

            Tick();
        }

        return true;
    }

    public ScriptedPlayer Until(Func<bool> condition, string what, double seconds = StateTimeoutSeconds) =>
        TryUntil(condition, seconds)
            ? this
            : throw new PlayException($"Waited {seconds} s in vain for {what}; the state is {State}.");

    /// <summary>Waits for the state, with no loading overlay showing.</summary>
    public ScriptedPlayer Until(PlayState state) => Until(() => State == state && !IsOverlayShowing, $"{state}");

    public ScriptedPlayer MoveClock(double hours)
    {
        Host.Clock.Now += TimeSpan.FromHours(hours);
        return this;
    }

    public ScriptedPlayer SetNetwork(bool isOn)
    {
        Host.Reachability = isOn ? Reachability.LocalAreaNetwork : Reachability.NotReachable;
        return this;
    }

    /// <summary>Puts the game in the background, where it does not tick, and brings it back some hours later.</summary>
    public ScriptedPlayer Minimise(double hours = 0)
    {
        Runtime.SetPaused(true);
        MoveClock(hours);
        Runtime.SetPaused(false);
        return LoseFocus();
    }

    /// <summary>Quits in order and, some hours later, starts again over the same data.</summary>
    public ScriptedPlayer Restart(double hoursLater = 0)
    {
        Dispose();
        MoveClock(hoursLater);
        Runtime = new Runtime(Host, _blueprint, ++_seed);
        Start();
        return this;
    }

    /// <summary>Quits in order.</summary>
    public void Dispose()
    {
        Runtime.Dispose();
        CheckConsole();
    }

    private void Start()
    {
        Runtime.Start();
        FindServices();
    }

    private void CheckConsole()
    {
        string? firstError = null;
        while (_linesChecked < Host.Console.Count)
        {
            var line = Host.Console[_linesChecked++];
            Logged?.Invoke(line);
            if (line.Level == LogLevel.Error && !_toleratedErrors.Exists(line.Message.Contains))
            {
                firstError ??= line.Message;
            }
        }

        if (firstError is not null)
        {
            throw new PlayException($"The game logged an error: {firstError}", Fault.Error);
        }
    }
}
