namespace Craterfall.Engine;

/// <summary>One playing of a clip. A clip that does not loop holds its last pose.</summary>
/// <remarks>Once it has faded out, its animation uses it again for another clip.</remarks>
public sealed class TrackEntry(Clip clip, bool loop)
{
    public Clip Clip { get; private set; } = clip;

    public bool Loop { get; private set; } = loop;

    /// <summary>Seconds of the clip played so far, loops included.</summary>
    public float TrackTime { get; set; }

    public float AnimationEnd => Clip.Duration;

    internal void Restart(Clip clip, bool loop) => (Clip, Loop, TrackTime) = (clip, loop, 0);

    internal float ClipTime(float lag = 0)
    {
        var time = Math.Max(TrackTime - lag, 0);
        return Loop ? time % Clip.Duration : time;
    }
}
