/*
 * Builds tweens from a getter, a setter and an end value. The typed overloads pack their value
 * into a Vector4 and unpack it again for the setter, so one ValueTween serves them all. The getter
 * is not called here but when the tween begins, after its delay.
 */
namespace Craterfall.Engine;

public abstract partial class Tween
{
    public static Tween To(Component? owner, Func<float> get, Action<float> set, float end, float duration) =>
        To(owner, () => new Vector4(get()), (Vector4 value) => set(value.X), new Vector4(end), duration);

    /// <summary>Counts through whole numbers, and ends exactly on <paramref name="end"/>.</summary>
    public static Tween Count(Component? owner, Func<int> get, Action<int> set, int end, float duration)
    {
        var start = 0;
        // The tween itself runs from 0 to 1. From 10 to 20, a progress of 0.26 gives 12.6 and sets
        // 13. Doubles hold every int exactly, which floats do not.
        return To(owner, ReadStart, progress => set((int)Math.Round(double.Lerp(start, end, progress))), 1, duration);

        float ReadStart()
        {
            start = get();
            return 0;
        }
    }

    public static Tween To(Component? owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(owner, () => get().AsVector4(), value => set(value.AsVector2()), end.AsVector4(), duration);

    public static Tween To(Component? owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(owner, () => get().AsVector4(), value => set(value.AsVector3()), end.AsVector4(), duration);

    public static Tween To(Component? owner, Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(owner, () => Channels(get()), v => set(new Color(v.X, v.Y, v.Z, v.W)), Channels(end), duration);

    /// <summary>A delayed call. Without an owner it outlives its caller.</summary>
    public static Tween After(float seconds, Action? call, Component? owner = null) =>
        new Sequence(owner).AppendInterval(seconds).OnComplete(call);

    private static ValueTween To(
        Component? owner, Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration) =>
        new(owner, get, set, end, duration);

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
