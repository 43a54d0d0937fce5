/*
 * A timed tween without a callback, so only time passes before the next gesture.
 */
namespace UIModule.Tutorials;

/// <summary>The hand waits.</summary>
public sealed class Delay : ScriptablePointerAnimation
{
    [Design] public float _delayTime;

    public override Tween GetAnimation(Pointer pointer, Transform? target) => After(_delayTime, null);
}
