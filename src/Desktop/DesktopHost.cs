using Craterfall.Desktop.Surroundings;
using Craterfall.Desktop.Windowing;

namespace Craterfall.Desktop;

/// <summary>The player's computer, as the game sees it.</summary>
internal sealed class DesktopHost(IDataFolder data) : IHost, IDisposable
{
    private readonly GameLog _log = new(data, Console.Error);
    private readonly NetworkWatch _network = new();

    public event Action? UnusedAssetsReleased;

    public WindowEvents Events { get; } = new();

    public TimeProvider Clock => TimeProvider.System;

    public IDataFolder Data => data;

    public string ContentFolder => Content.DefaultFolder;

    public Reachability Reachability =>
        _network.IsReachable ? Reachability.LocalAreaNetwork : Reachability.NotReachable;

    public Platform Platform => Platform.Desktop;

    /// <summary>The game's screen has no fixed physical size in a window that can be resized.</summary>
    public float Dpi => 0;

    /// <summary>The window draws at most once a tick, whatever is asked for.</summary>
    public int TargetFrameRate { get; set; }

    public IAudioOutput Audio => field ??= Speakers.Open();

    public bool TryTakeInput(out InputEvent input) => Events.TryTake(out input);

    public void Write(LogEntry entry) => _log.Write(entry);

    public void OpenUrl(Uri url) => Browser.Open(url);

    public void ReleaseUnusedAssets() => UnusedAssetsReleased?.Invoke();

    /// <summary>Also hands back the large buffers that art was rasterised in.</summary>
    public void CollectGarbage() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public void Dispose() => _network.Dispose();
}
