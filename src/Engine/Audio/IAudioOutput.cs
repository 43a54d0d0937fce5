namespace Craterfall.Engine;

/// <summary>The host's loudspeaker.</summary>
public interface IAudioOutput
{
    /// <summary>The listener's volume, 0 to 1, which scales everything that plays.</summary>
    float MasterVolume { get; set; }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    void PlayOnce(AudioClip clip, float volume);

    /// <summary>Loops a clip, or changes the volume of its loop. At volume 0 the loop is not heard.</summary>
    void Loop(AudioClip clip, float volume);
}
