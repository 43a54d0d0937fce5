namespace WexoGames.Helpers;

public static partial class Extensions
{
    private const string ThousandsSuffixes = "KMBT";

    /// <summary>The grid on which a random number falls, as fine as a float's 24 bits allow.</summary>
    private const int Steps = 1 << 24;

    /// <summary>A short text for a counter: 0.5, 999, 1.23K, 2.5M.</summary>
    public static string ToUiFormat(this float value)
    {
        if (value < 1000)
        {
            return value is > 0 and < 1 ? $"{value:F1}" : $"{value:F0}";
        }

        foreach (var suffix in ThousandsSuffixes)
        {
            value /= 1000;
            if (value < 1000)
            {
                return $"{value:0.##}{suffix}";
            }
        }

        throw new NotImplementedException("There is no suffix beyond trillions.");
    }

    /// <summary>Ties go to the even digit.</summary>
    public static float RoundToDecimalPlaces(this float value, int decimalPlaces)
    {
        if (decimalPlaces < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(decimalPlaces), "decimalPlaces must be non-negative.");
        }

        var factor = Power(10, decimalPlaces);
        return MathF.Round(value * factor, MidpointRounding.ToEven) / factor;
    }

    public static float Power(this float value, int exponent)
    {
        var result = 1f;
        for (var i = 0L; i < Math.Abs((long)exponent); i++)
        {
            result = exponent > 0 ? result * value : result / value;
        }

        return result;
    }

    public static float Clamp01(this float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float a, float b, float t) => a + ((b - a) * Clamp01(t));

    /// <summary>Between the two numbers, both of them included.</summary>
    public static float GetRandomValue(this Vector2 range) =>
        range.X + ((range.Y - range.X) * Rng.Play.Range(0, Steps + 1) / Steps);

    /// <summary>From the first number up to but not including the second.</summary>
    public static int GetRandomValue(this (int Min, int Max) range) => Rng.Play.Range(range.Min, range.Max);
}
