namespace Craterfall.Engine;

/// <summary>A WAV file under content/sound, by its name without the extension.</summary>
public sealed record AudioClip(string Name)
{
    public string Path => $"sound/{Name}.wav";
}
