/*
 * Ties three kinds of animation to the show and hide events of the assigned screen. Two lists are
 * filled in by design, while the third is gathered in Awake from the IAnimationPlayer components
 * on this object. Play and Stop then run through all three.
 */
using TweenComponents;
using UI.Screens;

namespace UI.Components;

/// <summary>Plays animations once a screen has appeared, and rewinds them once it has gone.</summary>
public sealed class AutoPlayAnimItem : Component
{
    [Design] public required BaseScreen _baseScreen;
    [Design] public List<TweenSequenceComponent> _seqArray = [];
    [Design] public List<TweenAnimationComponent> _animArray = [];

    private List<IAnimationPlayer> _animationPlayers = [];

    protected override void Awake()
    {
        _baseScreen.OnShowFinished += Play;
        _baseScreen.OnHideFinished += Stop;
        // Gathered once, so a player added to the object after this point is not driven.
        _animationPlayers = [.. Entity.Components.OfType<IAnimationPlayer>()];
    }

    protected override void OnDestroy()
    {
        _baseScreen.OnShowFinished -= Play;
        _baseScreen.OnHideFinished -= Stop;
    }

    private void Play()
    {
        _animArray.ForEach(animation => animation.Play());
        _seqArray.ForEach(sequence => sequence.Play());
        _animationPlayers.ForEach(player => player.Play());
    }

    private void Stop()
    {
        _animArray.ForEach(animation => animation.Rewind());
        _seqArray.ForEach(sequence => sequence.Rewind());
        _animationPlayers.ForEach(player => player.Stop());
    }
}
