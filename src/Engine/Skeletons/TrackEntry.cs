namespace Craterfall.Engine;

/// <summary>One playing of a clip. A clip that does not loop holds its last pose.</summary>
public sealed class TrackEntry(Clip clip, bool loop)
{
    public Clip Clip { get; } = clip;

    public bool Loop { get; } = loop;

    /// <summary>Seconds of the clip played so far, loops included.</summary>
    public float TrackTime { get; set; }

    public float AnimationEnd => Clip.Duration;

    internal float ClipTime(float lag = 0)
    {
        var time = Math.Max(TrackTime - lag, 0);
        return Loop ? time % Clip.Duration : time;
    }
}
