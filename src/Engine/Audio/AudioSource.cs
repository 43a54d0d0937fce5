/*
 * Turns a component's state into calls on the host's audio output. Enabling, disabling, muting and
 * pausing lead to RefreshLoop, which works out the loop's volume afresh from the current state.
 * Single clips go straight to the output.
 */
namespace Craterfall.Engine;

/// <summary>Plays single clips on request, and loops its own clip, if it has one, while it is running.</summary>
public sealed class AudioSource : Component
{
    [Design]
    public AudioClip? Loop { get; init; }

    [Design]
    public float Volume { get; init; } = 1;

    [Design]
    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            // Before the component runs only the value is stored; OnEnable applies it later.
            if (IsRunning)
            {
                RefreshLoop();
            }
        }
    }

    public void PlayOnce(AudioClip clip)
    {
        if (!IsMuted)
        {
            Runtime.Current.Host.Audio.PlayOnce(clip, Volume);
        }
    }

    protected internal override void OnEnable() => RefreshLoop();

    protected internal override void OnDisable() => RefreshLoop();

    protected internal override void OnApplicationPause(bool paused)
    {
        if (IsRunning)
        {
            RefreshLoop();
        }
    }

    private void RefreshLoop()
    {
        if (Loop is not null)
        {
            // Silence is sent as volume 0: with Volume 0.5, muting sends 0 and unmuting while
            // running and unpaused sends 0.5.
            Runtime.Current.Host.Audio.Loop(Loop, IsRunning && !IsMuted && !Runtime.Current.IsPaused ? Volume : 0);
        }
    }
}
