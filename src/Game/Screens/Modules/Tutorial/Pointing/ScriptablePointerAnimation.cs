namespace UIModule.Tutorials;

/// <summary>A gesture of the hand, which any number of stages can share.</summary>
public abstract class ScriptablePointerAnimation
{
    public abstract Tween GetAnimation(Pointer pointer, Transform? target);

    protected static Tween After(float seconds, Action? call) => Tween.After(seconds, call).IgnoreTimeScale();
}
