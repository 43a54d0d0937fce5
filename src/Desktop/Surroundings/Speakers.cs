/*
 * Plays clips through the framework's sound effects, or hands out a silent output when there is no
 * audio device. Both ways of playing go through Load, which decodes a clip at its first use and
 * keeps the result.
 */
using Microsoft.Xna.Framework.Audio;

namespace Craterfall.Desktop.Surroundings;

/// <summary>Sound through the system's audio device.</summary>
internal sealed class Speakers : IAudioOutput
{
    private readonly Dictionary<AudioClip, SoundEffect> _clips = [];
    private readonly Dictionary<AudioClip, SoundEffectInstance> _loops = [];

    private Speakers() { }

    public float MasterVolume
    {
        get => SoundEffect.MasterVolume;
        set => SoundEffect.MasterVolume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Without a device the game plays in silence.</summary>
    public static IAudioOutput Open()
    {
        try
        {
            // Brings a missing device to light here, where it can be caught, and not at the first
            // sound.
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no audio device, so the game is silent.");
            return new SilentAudio();
        }
    }

    public void PlayOnce(AudioClip clip, float volume) => Load(clip).Play(Math.Clamp(volume, 0, 1), pitch: 0, pan: 0);

    public void Loop(AudioClip clip, float volume)
    {
        // A clip has one looping instance, so asking again changes its volume and does not layer a
        // second copy over it.
        if (!_loops.TryGetValue(clip, out var loop))
        {
            _loops[clip] = loop = Load(clip).CreateInstance();
            loop.IsLooped = true;
        }

        loop.Volume = Math.Clamp(volume, 0, 1);
        loop.Play();
    }

    private SoundEffect Load(AudioClip clip)
    {
        try
        {
            // The clip is stored only once decoding has succeeded, so a failed one is tried again
            // at the next call.
            return _clips.GetValueOrDefault(clip)
                ?? (_clips[clip] = SoundEffect.FromStream(new MemoryStream(Content.ReadBytes(clip.Path))));
        }
        catch (Exception exception) when (exception is ArgumentException or IOException or NotSupportedException)
        {
            throw new ContentException(clip.Path, "it is not a WAV file that can be played");
        }
    }
}
