namespace UIModule.Tutorials;

/// <summary>The hand moves to where its target, on a canvas or in the world, was when the stage began.</summary>
public sealed class MoToAnimation : ScriptablePointerAnimation
{
    [Design] public float Duration = 2;

    public override Tween GetAnimation(Pointer pointer, Transform? target)
    {
        ArgumentNullException.ThrowIfNull(target);
        pointer.Show();
        var end = target is RectTransform ? target.Position : Camera.Main!.WorldToScreen(target.Position).WithZ();
        return pointer.Transform.TweenPosition(end, Duration);
    }
}
