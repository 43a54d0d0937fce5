using System.Text;
using System.Text.Json;

namespace Wexo.WexoToolKit.Runtime;

/// <summary>Small conversions that the managers and adapters share.</summary>
public static class Extensions
{
    /// <summary>One compact object, in the map's order.</summary>
    public static string ToJson(this IReadOnlyDictionary<string, string> values) => JsonSerializer.Serialize(values);

    /// <summary>"LevelStart" becomes "level_start".</summary>
    public static string FormatToLowerWithUnderscore(this string? text)
    {
        var result = new StringBuilder();
        foreach (var character in text ?? "")
        {
            if (char.IsUpper(character) && result.Length > 0 && result[^1] != '_')
            {
                result.Append('_');
            }

            result.Append(char.ToLowerInvariant(character));
        }

        return result.ToString();
    }

    /// <summary>Every pair as "key:value, ", the last one too.</summary>
    public static string FormatToLowerStringWithColon(this IReadOnlyDictionary<string, string> values) =>
        string.Concat(values.Select(pair => $"{pair.Key}:{pair.Value}, ")).ToLowerInvariant();

    /// <summary>Truncated towards zero, and held to the range of an integer.</summary>
    internal static int WholeSeconds(this TimeSpan span) => int.CreateSaturating(span.TotalSeconds);
}
