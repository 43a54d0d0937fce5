/*
 * Lays the text out again at ever smaller sizes until it fits, and keeps the result of the last
 * try. Label compares Asked with its present values and builds a new layout when one of them
 * differs.
 */
namespace Craterfall.Engine;

/// <summary>A text broken into lines, at the largest size up to the one asked for at which it fits its room.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 8;

    public TextLayout(string text, float size, Vector2 room, bool wraps)
    {
        Asked = (text, size, room, wraps);
        // A size of 48 is followed by 46.08, then about 44.24. The asked size is tried even when
        // it is below the smallest.
        for (Size = size; ; Size *= ShrinkStep)
        {
            var scale = Size / Lettering.Em;
            // Widths are measured in lettering units, so the room is converted: 240 at size 48 is
            // 500 units.
            Lines = [.. text.Split('\n').SelectMany(line => wraps ? Wrap(line, room.X / scale) : [line])];
            Extent = scale * new Vector2(
                Lines.Max(line => Lettering.Current.WidthOf(line)),
                Lettering.Em + ((Lines.Length - 1) * Lettering.LineHeight));
            // A single line is held to the width only, so it may stand taller than its room. Below
            // the smallest size the loop ends whether or not the text fits.
            if ((Extent.X <= room.X && (Lines.Length == 1 || Extent.Y <= room.Y)) || Size < SmallestSize)
            {
                break;
            }
        }
    }

    public (string Text, float Size, Vector2 Room, bool Wraps) Asked { get; }

    public float Size { get; }

    public string[] Lines { get; }

    public Vector2 Extent { get; }

    private static IEnumerable<string> Wrap(string paragraph, float width)
    {
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line == "" ? word : $"{line} {word}";
            // A word wider than the room still gets a line of its own; the constructor then
            // shrinks the text.
            if (line != "" && Lettering.Current.WidthOf(longer) > width)
            {
                yield return line;
                longer = word;
            }

            line = longer;
        }

        yield return line;
    }
}
