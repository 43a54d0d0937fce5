/*
 * Passes its two designed times to a ShineEffect, behind the IAnimationPlayer interface.
 */
namespace UI.Components;

/// <summary>Makes a reward button shine again and again.</summary>
public sealed class RewardShineAnimation : Component, IAnimationPlayer
{
    [Design] public float _durationShine = 1;
    [Design] public float _repeatTimeShine = 1;
    [Design] public required ShineEffect _shineEffect;

    public void Play() => _shineEffect.Play(_durationShine, _repeatTimeShine);

    public void Stop()
    {
        _shineEffect.Stop();
        // Stopping can leave the streak halfway across; at 0 its alpha is zero.
        _shineEffect.Location = 0;
    }
}
