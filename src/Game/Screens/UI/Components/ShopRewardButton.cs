/*
 * Starts and stops the bounce and the shine as a pair, so that a caller need not know of either.
 */
namespace UI.Components;

/// <summary>Draws the eye to a shop's free coins.</summary>
public sealed class ShopRewardButton : Component
{
    [Design] public required RewardShineAnimation _rewardShineAnimation;
    [Design] public required DTAnimationPlayer dtAnimationPlayer;

    public void PlayBounce()
    {
        dtAnimationPlayer.Play();
        _rewardShineAnimation.Play();
    }

    public void StopBounce()
    {
        dtAnimationPlayer.Stop();
        _rewardShineAnimation.Stop();
    }
}
