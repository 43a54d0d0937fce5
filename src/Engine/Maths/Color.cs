/*
 * Colours are immutable float values, so multiplying, blending or changing alpha yields a new one;
 * text enters only through Parse, which throws a FormatException for anything it can't read.
 */
using System.Globalization;

namespace Craterfall.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    /// <summary>
    /// White without alpha, so blending from it to White changes only the alpha.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    /// <summary>The one dark colour that outlines art and lettering.</summary>
    public static Color Ink { get; } = Parse("#2b2140");

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string text)
    {
        // Six digits are padded with "ff" and so become opaque: "#2b2140" is read as 2b2140ff.
        // Each byte cast below keeps the low eight bits after the shift.
        if (text is not ['#', .. { Length: 6 or 8 } digits] ||
            !uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.HexNumber, null, out var rgba))
        {
            throw new FormatException($"\"{text}\" is not a colour like #ff9a2e");
        }

        return new Color(
            (byte)(rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
