/*
 * Swaps in the release sprite once the delay has passed, whatever the game's time scale.
 */
namespace UIModule.Tutorials;

/// <summary>The hand lets go.</summary>
public sealed class ReleaseAnimation : ScriptablePointerAnimation
{
    [Design] public float _animationDelay = 0.1f;

    public override Tween GetAnimation(Pointer pointer, Transform? target) =>
        After(_animationDelay, pointer.SetReleaseSprite);
}
