/*
 * Swaps in the hold sprite once the delay has passed; a later gesture or reset must release it.
 */
namespace UIModule.Tutorials;

/// <summary>The hand presses and stays down.</summary>
public sealed class HoldAnimation : ScriptablePointerAnimation
{
    [Design] public float _animationDelay = 0.1f;

    public override Tween GetAnimation(Pointer pointer, Transform? target) =>
        After(_animationDelay, pointer.SetHoldSprite);
}
