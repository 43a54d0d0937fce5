namespace Craterfall.Engine;

/// <summary>An output that only notes what would be heard.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public float MasterVolume { get; set; } = 1;

    /// <summary>The names of the clips played once, in order.</summary>
    public List<string> Played { get; } = [];

    /// <summary>The volume of each loop, by its clip's name.</summary>
    public Dictionary<string, float> Loops { get; } = [];

    public void PlayOnce(AudioClip clip, float volume) => Played.Add(clip.Name);

    public void Loop(AudioClip clip, float volume) => Loops[clip.Name] = volume;
}
