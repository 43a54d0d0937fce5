/*
 * Builds two SVG sprites for each character of a JSON face, stroking one centre-line path at two
 * thicknesses, and keeps them by character with their advance. Content.Shared hands out the
 * instance behind Current. TextLayout measures lines with WidthOf and Label moves its pen by the
 * same advances, so a line is drawn as wide as it was measured.
 */
namespace Craterfall.Engine;

/// <summary>The game's letters, from centre-line paths. Measures are in hundredths of the text size, y down.</summary>
internal sealed class Lettering
{
    public const float Em = 100;
    public const float LineHeight = 125;

    private const float Ascent = 84;
    private const float Descent = 28;

    private readonly Dictionary<char, Glyph> _glyphs;

    private Lettering(Face face)
    {
        CapHeight = face.CapHeight;
        Gap = face.Gap;
        // A shape 40 wide with a gap of 12 advances 52. Label starts a line half a gap in, so the
        // gap is split between both sides of a letter.
        _glyphs = face.Glyphs.ToDictionary(
            entry => entry.Key,
            entry => new Glyph(
                entry.Value.Width + face.Gap,
                Stroked($"letter {entry.Key} outline", entry.Value, face.Outline),
                Stroked($"letter {entry.Key}", entry.Value, face.Stroke)));
    }

    public static Lettering Current =>
        Content.Shared("lettering.json", static path => new Lettering(Content.ReadJson<Face>(path)));

    public float CapHeight { get; }

    /// <summary>The room between two letters' centre lines, which their strokes take up.</summary>
    public float Gap { get; }

    /// <summary>
    /// A character that the face lacks is shown and measured as '?', so the face must define that
    /// one or the lookup throws.
    /// </summary>
    public Glyph this[char character] => _glyphs.GetValueOrDefault(character) ?? _glyphs['?'];

    public float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
        {
            width += this[character].Advance;
        }

        return width;
    }

    private static Sprite? Stroked(string name, Shape shape, float thickness)
    {
        // Half the stroke lies outside the path, so the sprite grows by that much and 6 more on
        // each side. A thickness of 20 gives a margin of 16 and a pivot 100 below the top.
        var margin = (thickness / 2) + 6;
        var pivot = new Vector2(margin, Ascent + margin);
        var size = new Vector2(shape.Width, Ascent + Descent) + new Vector2(2 * margin);
        // An empty path has no sprite. Label then draws nothing but still advances its pen.
        return shape.Path == "" ? null : new Sprite
        {
            Name = name,
            Svg = $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}">
                  <path transform="translate({pivot.X} {pivot.Y})" d="{shape.Path}" fill="none" stroke="#fff"
                        stroke-width="{thickness}" stroke-linecap="round" stroke-linejoin="round"/>
                </svg>
                """,
            Region = new Rect(Vector2.Zero, size),
            Pivot = pivot,
            PixelsPerUnit = 1,
        };
    }

    /// <summary>One letter: white sprites with their pivot where it starts on the baseline. A space has none.</summary>
    public sealed record Glyph(float Advance, Sprite? Outline, Sprite? Fill);

    private sealed record Face(
        float CapHeight, float XHeight, float Stroke, float Outline, float Gap, Dictionary<char, Shape> Glyphs);

    private sealed record Shape(float Width, string Path);
}
