/*
 * Names a spot in a level file and throws with that name when a condition fails. The line number
 * is sought only then, by reading the text again.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Craterfall.Headless;

/// <summary>A key of a level file, or one entry of its list, for telling the designer what is wrong there.</summary>
public sealed record Place(string Path, string Text, string Key, int? Index = null)
{
    public void Require([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
        {
            throw new ContentException(Path, $"{this} {reason}", FindLine());
        }
    }

    public override string ToString() => Index is null ? Key : $"{Key}[{Index}]";

    private int? FindLine()
    {
        // The reader reports positions in bytes, so lines are counted in the bytes too, not in the
        // characters.
        var bytes = Encoding.UTF8.GetBytes(Text);
        var reader = new Utf8JsonReader(
            bytes,
            new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var (isInKey, entries) = (false, 0);
        while (reader.Read())
        {
            if (reader is { CurrentDepth: 1, TokenType: JsonTokenType.PropertyName })
            {
                isInKey = Key.Equals(reader.GetString(), StringComparison.OrdinalIgnoreCase);
            }

            // Only objects and nulls directly inside the list count as entries. The counter moves
            // on after the comparison, so index 0 matches the first one.
            var isEntry = reader is { CurrentDepth: 2, TokenType: JsonTokenType.StartObject or JsonTokenType.Null };
            if (isInKey && (Index is null || (isEntry && entries++ == Index)))
            {
                return bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n') + 1;
            }
        }

        // A key that is not in the file has no line to report.
        return null;
    }
}
