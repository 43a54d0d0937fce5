/*
 * Wraps one tween component as an IAnimationPlayer, so AutoPlayAnimItem can find it and
 * ShopRewardButton can call it.
 */
using TweenComponents;

namespace UI.Components;

/// <summary>Plays and rewinds a bounce.</summary>
public sealed class DTAnimationPlayer : Component, IAnimationPlayer
{
    [Design] public required TweenAnimationComponent _bounceAnimation;

    public void Play() => _bounceAnimation.Play();

    public void Stop() => _bounceAnimation.Rewind();
}
