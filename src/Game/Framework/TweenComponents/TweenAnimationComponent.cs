/*
 * Supplies the single tween that DTAnimation runs, built anew from _settings at each request.
 */
namespace TweenComponents;

/// <summary>Plays one designed tween.</summary>
public sealed class TweenAnimationComponent : DTAnimation
{
    [Design] public TweenSettings _settings = CreateNewSettings();

    protected override Tween CreateAnimationTween() => CreateTween(_settings);
}
