namespace TweenComponents;

/// <summary>The moments of an animation that a builder can bind to.</summary>
[Design]
public sealed class DTAnimationEvents
{
    public Callbacks? onStart;
    public Callbacks? onComplete;
    public Callbacks? onKill;
    public Callbacks? onPause;
    public Callbacks? onPlay;
}
