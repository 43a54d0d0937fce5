namespace UIModule.Tutorials;

/// <summary>The hand presses, lets go and rests for a second.</summary>
public sealed class ClickAnimation : ScriptablePointerAnimation
{
    [Design] public float HoldDuration;

    public override Tween GetAnimation(Pointer pointer, Transform? target) => new Sequence(pointer)
        .Append(After(0.1f, pointer.SetHoldSprite))
        .Append(After(HoldDuration, pointer.SetReleaseSprite))
        .AppendInterval(1);
}
