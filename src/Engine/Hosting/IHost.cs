namespace Craterfall.Engine;

/// <summary>
/// Everything that comes from outside the game. The host also ticks, draws, pauses and quits the runtime.
/// </summary>
public interface IHost
{
    TimeProvider Clock { get; }

    IDataFolder Data { get; }

    string ContentFolder { get; }

    Reachability Reachability { get; }

    Platform Platform { get; }

    /// <summary>Dots per inch of the 1920 x 1080 screen; 0 when unknown.</summary>
    float Dpi { get; }

    int TargetFrameRate { get; set; }

    IAudioOutput Audio { get; }

    /// <summary>Takes the oldest event that has not been routed yet.</summary>
    bool TryTakeInput(out InputEvent input);

    void Write(LogEntry entry);

    /// <summary>Shows a web page. Callers go through <see cref="WebLinks.Open"/>, which checks the address.</summary>
    void OpenUrl(Uri url);

    /// <summary>Lets go of textures and the like that nothing has drawn lately.</summary>
    void ReleaseUnusedAssets();

    void CollectGarbage();
}
