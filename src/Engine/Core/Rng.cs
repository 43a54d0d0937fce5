namespace Craterfall.Engine;

/// <summary>A seeded source of random numbers.</summary>
public sealed class Rng(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>For whatever can change the outcome of play.</summary>
    public static Rng Play => Runtime.Current.PlayRng;

    /// <summary>For whatever is only seen, so that new art never changes a shot.</summary>
    public static Rng Looks => Runtime.Current.LooksRng;

    /// <summary>Uniform in [0, 1).</summary>
    public float Value() => _random.NextSingle();

    public float Range(float min, float max) => min + ((max - min) * Value());

    /// <summary>Uniform from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
