namespace Craterfall.Headless;

/// <summary>Holds a figure at one moment of a clip, or lets the clip loop from there.</summary>
internal sealed class GalleryPose : Component
{
    [Design] public required Clip _clip;

    /// <summary>A fraction of the clip's length.</summary>
    [Design] public float _moment;

    private bool _isPlaying;

    public void Toggle()
    {
        _isPlaying = !_isPlaying;
        Show();
    }

    protected override void Start() => Show();

    private void Show()
    {
        var animation = Entity.Require<SkeletonAnimation>();
        animation.SetAnimation(_clip, loop: _isPlaying).TrackTime = _clip.Duration * _moment;
        animation.TimeScale = _isPlaying ? 1 : 0;
    }
}
