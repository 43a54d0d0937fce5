/*
 * Turns design settings into tweens. CreateTween gets the bare motion from Animate, then adds
 * delay, loops, easing and the two designed events. Animate chooses target and end value by
 * animation type, through local functions that share the duration and the relative flag. Jumps go
 * through Jump instead, which tweens a progress value and computes the position from it.
 */
namespace TweenComponents;

public abstract partial class DTAnimation
{
    public static TweenSettings CreateNewSettings() => new();

    /// <summary>
    /// The lambdas look up the two events when they fire, so one assigned after the tween is built
    /// still counts.
    /// </summary>
    protected static Tween CreateTween(TweenSettings settings) => Animate(settings)
        .SetDelay(settings.delay)
        .SetLoops(settings.loopsCount, settings.loopType)
        .SetEase(settings.ease)
        .SetEase(settings.curve)
        .OnStart(() => settings.onStartEvent?.Invoke())
        .OnComplete(() => settings.onCompleteEvent?.Invoke());

    private static Tween Animate(TweenSettings s)
    {
        // Any of these targets may be null, as only the chosen branch uses its own: a UISize tween
        // needs no transformValue.
        var (target, rect, end) = (s.transformValue!, s.rectTransformValue!, s.vector3Value);
        // A Slider or BlendShape whose component is null fails its condition and ends in the
        // exception.
        return s.animation switch
        {
            AnimationType.Move => Along(target, () => target.Position, value => target.Position = value),
            AnimationType.LocalMove => Along(target, () => target.LocalPosition, value => target.LocalPosition = value),
            AnimationType.Scale => Along(target, () => target.LocalScale, value => target.LocalScale = value),
            AnimationType.Rotate => Relative(target.TweenRotation(end, s.duration, TurnMode())),
            AnimationType.LocalRotate => Relative(target.TweenLocalRotation(end, s.duration, TurnMode())),
            AnimationType.Jump => Jump(s, () => target.Position, value => target.Position = value),
            AnimationType.LocalJump => Jump(s, () => target.LocalPosition, value => target.LocalPosition = value),
            AnimationType.UISize => Across(() => rect.SizeDelta, value => rect.SizeDelta = value),
            AnimationType.UIPosition => Across(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value),
            AnimationType.UIPivot => Across(() => rect.Pivot, value => rect.Pivot = value),
            AnimationType.UIColor => Relative(s.graphicValue!.TweenColor(s.colorValue, s.duration)),
            AnimationType.UIFade => Relative(s.graphicValue!.TweenAlpha(s.floatValue, s.duration)),
            AnimationType.Slider when s.sliderValue is { } slider =>
                Number(slider, () => slider.Value, value => slider.Value = value),
            AnimationType.BlendShape when s.skinnedMeshValue is { } mesh =>
                Number(mesh, () => mesh.GetWeight(s.intValue), value => mesh.SetWeight(s.intValue, value)),
            AnimationType.UICanvasGroupFade => Relative(s.canvasGroupValue!.TweenAlpha(s.floatValue, s.duration)),
            _ => throw new NotImplementedException($"Cannot animate {s.animation}."),
        };

        // An offset has no shortest way: it is turned whole.
        RotateMode TurnMode() => s.isRelative ? RotateMode.Beyond360 : s.rotateMode;

        Tween Relative(Tween tween) => tween.SetRelative(s.isRelative);

        Tween Along(Component owner, Func<Vector3> get, Action<Vector3> set) =>
            Relative(Tween.To(owner, get, set, end, s.duration));

        Tween Across(Func<Vector2> get, Action<Vector2> set) =>
            Relative(Tween.To(rect, get, set, s.vector2Value, s.duration));

        Tween Number(Component owner, Func<float> get, Action<float> set) =>
            Relative(Tween.To(owner, get, set, s.floatValue, s.duration));
    }

    private static Tween Jump(TweenSettings settings, Func<Vector3> get, Action<Vector3> set)
    {
        Vector3 start = default, end = default;
        // The tweened number is progress from 0 to 1, so SetRelative would not suit it; Begin
        // applies isRelative to the end point itself.
        return Tween.To(settings.transformValue, Begin, Show, 1, settings.duration);

        // Reads the start when the tween asks for its first value, so a relative jump is measured
        // from where the target is then.
        float Begin()
        {
            start = get();
            end = settings.vector3Value + (settings.isRelative ? start : Vector3.Zero);
            return 0;
        }

        void Show(float progress)
        {
            // The fraction of the current jump, with an intValue below 1 counted as one jump. The
            // lift 4 * hop * (1 - hop) peaks at 1 halfway: with 2 jumps of height 3, progress 0.25
            // gives hop 0.5 and lift 3, while 0.5 and 1 give hop 0 and lift 0, so the last jump
            // lands on the end.
            var hop = progress * Math.Max(1, settings.intValue) % 1;
            set(Vector3.Lerp(start, end, progress) + (Vector3.UnitY * settings.floatValue * 4 * hop * (1 - hop)));
        }
    }
}
