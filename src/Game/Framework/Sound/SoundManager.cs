/*
 * Keeps one manager for the run, reachable through Instance, and plays effects through one source
 * and music through another. Awake settles which manager stays, fills the clip table from the
 * designed pairs and applies the saved sound switch. The progress record must be injected and
 * loaded by then.
 */
using SaveModule;
using WexoGames.Helpers;

namespace Sound;

/// <summary>Plays the sound effects and applies the sound switch.</summary>
public sealed class SoundManager : Component
{
    private static readonly RunLocal<SoundManager> Kept = new();

    [Design] public required AudioSource _musicSource;
    [Design] public required AudioSource _effectsSource;
    [Design] public List<SerializedValuePair<SoundClipsName, AudioClip>> _audioClipsToNamePairs = [];
    [Design] public string _fxEnumFile = "";
    [Design] public List<string> _soundNames = [];

    private readonly Dictionary<SoundClipsName, AudioClip> _audioClips = [];
    private PersistentProgress _progress = null!;

    public static SoundManager Instance => Kept.Value;

    [Inject]
    public void Constructor(PersistentProgress progress) => _progress = progress;

    /// <summary>The sound switch. It silences the music too.</summary>
    public void SetEffectsState(bool isEnable)
    {
        ChangeMasterVolume(isEnable ? 1 : 0);
        _effectsSource.IsMuted = !isEnable;
    }

    public void PlayEffects(SoundClipsName clip)
    {
        // While muted, the clip is not even looked up. Otherwise a clip without a designed pair
        // throws a KeyNotFoundException.
        if (!_effectsSource.IsMuted)
        {
            _effectsSource.PlayOnce(_audioClips[clip]);
        }
    }

    public void ChangeMasterVolume(float value) => Runtime.Current.Host.Audio.MasterVolume = value;

    /// <summary>
    /// Touches the music source alone, so with the master volume at 0 the music stays silent even
    /// when this enables it.
    /// </summary>
    public void SetMusicState(bool isEnable) => _musicSource.IsMuted = !isEnable;

    protected override void Awake()
    {
        if (Instance.Exists())
        {
            // Hidden before its music source wakes: on its way out that would stop the first manager's music.
            Entity.SetActive(false);
            Entity.Destroy();
        }
        else
        {
            Kept.Value = this;
        }

        // Assigning by key lets a later pair replace an earlier one: of two pairs for win, the
        // second clip is played.
        _audioClipsToNamePairs.ForEach(pair => _audioClips[pair.key] = pair.value);
        SetEffectsState(_progress.GameData.IsSoundOn);
    }
}
