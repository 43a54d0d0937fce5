/*
 * Gives the sound manager two audio sources on child entities, one looping the music and one for
 * effects, and pairs clip names with clips.
 */
using Sound;

namespace Craterfall.Design;

/// <summary>The sound manager with its clips and music.</summary>
public static class SoundBuilder
{
    public static Entity Build()
    {
        var sound = new Entity("Sound");
        // The effects source starts without a clip; the clips are listed by name below.
        sound.Add(new SoundManager
        {
            _musicSource = sound.AddChild(new Entity("Music"))
                .Add(new AudioSource { Loop = new AudioClip("music"), Volume = 0.4f }),
            _effectsSource = sound.AddChild(new Entity("Effects")).Add(new AudioSource()),
            _audioClipsToNamePairs =
            [
                new(SoundClipsName.uibuttons, new AudioClip("click")),
                new(SoundClipsName.win, new AudioClip("win")),
            ],
        });
        return sound;
    }
}
