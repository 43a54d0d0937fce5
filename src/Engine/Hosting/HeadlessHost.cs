namespace Craterfall.Engine;

/// <summary>
/// A host without a window, for tests and tools. It records what the game sends to the outside world.
/// </summary>
public sealed class HeadlessHost(IDataFolder? data = null) : IHost
{
    private readonly Queue<InputEvent> _input = new();

    public ManualClock Clock { get; } = new();

    public IDataFolder Data { get; } = data ?? new MemoryFolder();

    public string ContentFolder { get; init; } = Content.DefaultFolder;

    public Reachability Reachability { get; set; } = Reachability.LocalAreaNetwork;

    public Platform Platform => Platform.Desktop;

    public float Dpi { get; set; } = 96;

    public int TargetFrameRate { get; set; }

    public SilentAudio Audio { get; } = new();

    public List<LogEntry> Console { get; } = [];

    public List<Uri> OpenedUrls { get; } = [];

    public int GarbageCollections { get; private set; }

    TimeProvider IHost.Clock => Clock;

    IAudioOutput IHost.Audio => Audio;

    public void Send(InputEvent input) => _input.Enqueue(input);

    /// <summary>Ticks the runtime once, with the wall clock following.</summary>
    public void Tick(Runtime runtime)
    {
        // A tick is no whole number of clock units, so the remainder is spread over the second.
        runtime.MakeCurrent();
        Clock.Now += TimeSpan.FromTicks(
            (((Time.Tick + 1) * TimeSpan.TicksPerSecond) / Time.TicksPerSecond) -
            ((Time.Tick * TimeSpan.TicksPerSecond) / Time.TicksPerSecond));
        runtime.Tick();
    }

    /// <summary>Removes the console's lines of that level, and returns their texts.</summary>
    public List<string> TakeLogged(LogLevel level)
    {
        var messages = Console.Where(entry => entry.Level == level).Select(entry => entry.Message).ToList();
        Console.RemoveAll(entry => entry.Level == level);
        return messages;
    }

    bool IHost.TryTakeInput(out InputEvent input) => _input.TryDequeue(out input);

    void IHost.Write(LogEntry entry) => Console.Add(entry);

    void IHost.OpenUrl(Uri url) => OpenedUrls.Add(url);

    void IHost.ReleaseUnusedAssets() { }

    void IHost.CollectGarbage() => GarbageCollections++;
}
