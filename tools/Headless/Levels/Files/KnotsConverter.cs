/*
 * Turns the compact point texts of a level file into knots, refusing the whole value at the first
 * word that is not a point.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using GD;

namespace Craterfall.Headless;

/// <summary>
/// Reads points written as "0,0 4,1.5! 2,3", where ! makes a corner. A long row may be a list of such texts.
/// </summary>
internal sealed class KnotsConverter : JsonConverter<Knot[]>
{
    private const float Limit = 1000;

    public override Knot[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var value = JsonElement.ParseValue(ref reader);
        JsonElement[] rows = value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray()] : [value];
        // A lone text and a list of texts go the same way, so where a row breaks has no effect on
        // the points.
        return [.. rows.SelectMany(row => $"{row}".Split(' ', StringSplitOptions.RemoveEmptyEntries)).Select(Parse)];
    }

    public override void Write(Utf8JsonWriter writer, Knot[] value, JsonSerializerOptions options) =>
        throw new NotSupportedException();

    /// <summary>
    /// "4,1.5!" gives the point 4,1.5 as a corner; "4" or "1,2,3" is refused.
    /// </summary>
    private static Knot Parse(string word) =>
        word.TrimEnd('!').Split(',') is [var left, var right] && Number(left) is { } x && Number(right) is { } y
            ? new Knot(new Vector2(x, y), word.EndsWith('!'))
            : throw new JsonException($"\"{word}\" is not a point like 4,-1.5");

    /// <summary>
    /// The limit itself is out, and so are infinity and NaN, which fail the comparison.
    /// </summary>
    private static float? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && MathF.Abs(number) < Limit ? number : null;
}
