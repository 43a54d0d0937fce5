namespace Craterfall.Engine;

/// <summary>The shapes behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at time <paramref name="t"/>, both running from 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        // The members come in threes: in, out, in-out.
        var (family, form) = Math.DivRem((ease == Ease.Unset ? Ease.OutQuad : ease) - Ease.InSine, 3);
        var easeIn = Ease.InSine + (family * 3);
        return form switch
        {
            0 => In(easeIn, t),
            1 => 1 - In(easeIn, 1 - t),
            _ => t < 0.5f ? In(easeIn, 2 * t) / 2 : 1 - (In(easeIn, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
