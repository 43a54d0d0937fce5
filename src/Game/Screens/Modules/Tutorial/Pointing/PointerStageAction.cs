namespace UIModule.Tutorials;

/// <summary>One thing that the hand does, and to what.</summary>
[Design]
public sealed class PointerStageAction
{
    /// <summary>Only a move needs one.</summary>
    public Transform? Target;
    public required ScriptablePointerAnimation ScriptableAnimation;

    private Pointer _pointer = null!;

    public void Init(Pointer pointer) => _pointer = pointer;

    public Tween GetAnimation() => ScriptableAnimation.GetAnimation(_pointer, Target);
}
