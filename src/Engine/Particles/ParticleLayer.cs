namespace Craterfall.Engine;

/// <summary>One kind of particle in an effect. A pair of numbers is a range that each particle draws from.</summary>
public sealed record ParticleLayer
{
    public required Sprite Sprite { get; init; }

    /// <summary>How many appear when the effect starts.</summary>
    public int Count { get; init; }

    /// <summary>When above 0, one more appears each time the emitter has moved this far.</summary>
    public float Spacing { get; init; }

    /// <summary>Seconds before a particle shows.</summary>
    public Vector2 Delay { get; init; }

    /// <summary>Seconds for which it then shows.</summary>
    public required Vector2 Life { get; init; }

    public required Vector2 Size { get; init; }

    /// <summary>How far from the emitter it starts, along its direction.</summary>
    public Vector2 Distance { get; init; }

    /// <summary>Degrees. The particles of a burst share the range evenly, so a blast is never lopsided.</summary>
    public Vector2 Direction { get; init; } = new(0, 360);

    public Vector2 Speed { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which it loses speed.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees at the start.</summary>
    public Vector2 Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public Vector2 Spin { get; init; }

    /// <summary>Points along its flight, in place of its own angle.</summary>
    public bool FacesFlight { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    /// <summary>Multiplies the tint; the steps are spread evenly over the life.</summary>
    public Color[] Fade { get; init; } = [Color.White];

    /// <summary>Multiplies the size; the steps are spread evenly over the life.</summary>
    public float[] Growth { get; init; } = [1];

    internal Color FadeAt(float progress) => Sample(Fade, progress, Color.Lerp);

    internal float GrowthAt(float progress) => Sample(Growth, progress, float.Lerp);

    private static T Sample<T>(T[] steps, float progress, Func<T, T, float, T> blend)
    {
        var place = progress * (steps.Length - 1);
        var step = (int)place;
        return blend(steps[step], steps[Math.Min(step + 1, steps.Length - 1)], place - step);
    }
}
