/*
 * Splits a tagged text into its plain characters and a list of colours with one entry for each of
 * them, so that Label can look up a tint by its index in the plain text.
 */
using System.Text.RegularExpressions;

namespace Craterfall.Engine;

/// <summary>
/// A text without its <c>&lt;color=#rrggbb&gt;</c> tags, and the colour that they give each character.
/// </summary>
internal sealed partial class RichText
{
    private readonly List<Color?> _colors = [];

    public RichText(string source)
    {
        Source = source;
        Plain = Tag().Replace(source, "");
        var (color, from) = ((Color?)null, 0);
        foreach (Match tag in Tag().Matches(source))
        {
            // In "a<color=#ff0000>b</color>c" the tags start at 1 and 17, so this adds one null
            // and then one red; the last character gets its null after the loop.
            _colors.AddRange(Enumerable.Repeat(color, tag.Index - from));
            (color, from) = (tag.Groups[1].Success ? Color.Parse(tag.Groups[1].Value) : null, tag.Index + tag.Length);
        }

        _colors.AddRange(Enumerable.Repeat(color, source.Length - from));
    }

    public string Source { get; }

    public string Plain { get; }

    /// <summary>
    /// Null means the label's own colour, also for an index past the end.
    /// </summary>
    public Color? ColorAt(int index) => _colors.ElementAtOrDefault(index);

    [GeneratedRegex("<color=(#[0-9a-fA-F]{6})>|</color>")]
    private static partial Regex Tag();
}
