/*
 * Wraps common properties of transforms, renderers, groups and labels as tweens. Each passes a
 * getter and a setter to Tween.To, with the target as owner, so the tween is discarded once the
 * target is destroyed. Rotations go through Turn, which works on angles in degrees and builds a
 * quaternion at each step.
 */
namespace Craterfall.Engine;

/// <summary>The usual tweens, each owned by its target.</summary>
public static class TweenTargets
{
    public static Tween TweenPosition(this Transform target, Vector3 end, float duration) =>
        Tween.To(target, () => target.Position, value => target.Position = value, end, duration);

    public static Tween TweenLocalPosition(this Transform target, Vector3 end, float duration) =>
        Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, end, duration);

    public static Tween TweenScale(this Transform target, Vector3 end, float duration) =>
        Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, end, duration);

    public static Tween TweenScale(this Transform target, float end, float duration) =>
        target.TweenScale(new Vector3(end), duration);

    public static Tween TweenRotation(this Transform target, Vector3 degrees, float duration, RotateMode mode) =>
        Turn(target, () => target.Rotation, value => target.Rotation = value, degrees, duration, mode);

    public static Tween TweenLocalRotation(this Transform target, Vector3 degrees, float duration, RotateMode mode) =>
        Turn(target, () => target.LocalRotation, value => target.LocalRotation = value, degrees, duration, mode);

    public static Tween TweenAnchoredPosition(this RectTransform target, Vector2 end, float duration) =>
        Tween.To(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, end, duration);

    public static Tween TweenColor(this Renderer target, Color end, float duration) =>
        Tween.To(target, () => target.Color, value => target.Color = value, end, duration);

    /// <summary>
    /// Reads the colour anew at each step, so that changes made to the other channels meanwhile are
    /// kept.
    /// </summary>
    public static Tween TweenAlpha(this Renderer target, float end, float duration) =>
        Tween.To(target, () => target.Color.A, value => target.Color = target.Color.WithAlpha(value), end, duration);

    public static Tween TweenAlpha(this CanvasGroup target, float end, float duration) =>
        Tween.To(target, () => target.Alpha, value => target.Alpha = value, end, duration);

    /// <summary>
    /// Types a text out. It is laid out whole from the start, so no word jumps to another line meanwhile.
    /// </summary>
    public static Tween TweenText(this Label target, string text, float duration)
    {
        (target.Text, target.Revealed) = (text, 0);
        // The start is a fixed 0, not the label's present state. The text is replaced and hidden
        // as soon as this method is called, even if a delay is set on the tween. Linear keeps the
        // typing even, where the default ease would slow down towards the end.
        return Tween.To(target, () => 0f, value => target.Revealed = value, 1, duration).SetEase(Ease.Linear);
    }

    private static Tween Turn(
        Transform target, Func<Quaternion> get, Action<Quaternion> set, Vector3 end, float duration, RotateMode mode)
    {
        // Each angle is interpolated by itself, so an end of 720 can mean two whole turns, which a
        // quaternion could not express.
        return Tween.To(target, Start, value => set(Angles.Euler(value)), end, duration);

        // The shortest way is the straight one from the start angles that lie nearest to the end.
        Vector3 Start()
        {
            var now = get().ToEuler();
            // From 350 to an end of 10, the shortest way starts at -10 and turns by 20. Beyond360
            // starts at 350 and turns back by 340. The end stays as given in both cases.
            return mode == RotateMode.Beyond360
                ? now
                : end + new Vector3(Angles.Delta(end.X, now.X), Angles.Delta(end.Y, now.Y), Angles.Delta(end.Z, now.Z));
        }
    }
}
