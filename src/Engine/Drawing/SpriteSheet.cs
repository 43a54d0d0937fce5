/*
 * Turns an SVG document into a dictionary of sprites by name, in which Sprite.Load looks up its
 * result. Read parses the text once, then has Describe make a sprite of the root and of each cell
 * with an id; they share the full text and differ in region. Attributes pass through Numbers or
 * Outlines to Parse, and a bad value throws through Fault, which Read turns into a
 * ContentException with the line number.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Craterfall.Engine;

/// <summary>
/// Finds the sprites of an SVG file: the whole picture, and each svg element with an id directly inside it.
/// </summary>
internal static class SpriteSheet
{
    public static Dictionary<string, Sprite> Read(string path)
    {
        var svg = Content.ReadText(path);
        // Needs a path that starts with "art/" and ends with ".svg": "art/ui/icons.svg" gives
        // "ui/icons".
        var name = path["art/".Length..^".svg".Length];
        try
        {
            // Without the line info, Fault would have no position to report.
            var root = XElement.Parse(svg, LoadOptions.SetLineInfo);
            var sprites = new Dictionary<string, Sprite> { [name] = Describe(name, svg, root) };
            foreach (var cell in root.Elements(root.Name).Where(cell => cell.Attribute("id") is not null))
            {
                var cellName = $"{name}#{cell.Attribute("id")!.Value}";
                // A repeated id replaces the earlier cell.
                sprites[cellName] = Describe(cellName, svg, cell);
            }

            return sprites;
        }
        catch (XmlException exception)
        {
            throw new ContentException(path, exception.Message, exception.LineNumber);
        }
    }

    private static Sprite Describe(string name, string svg, XElement element)
    {
        var corner = new Vector2(Number(element, "x") ?? 0, Number(element, "y") ?? 0);
        var size = new Vector2(Number(element, "width") ?? 0, Number(element, "height") ?? 0);
        // Counted from the region's own corner, not the document's; the middle unless the art
        // says.
        var pivot = Numbers(element, "data-pivot", 2) is { } numbers ? new Vector2(numbers) : size / 2;
        // A cell without its own value takes the sheet's, and then 100.
        var pixelsPerUnit = Number(element, "data-ppu") ?? Number(element.Parent, "data-ppu") ?? 100;
        return new Sprite
        {
            Name = name,
            Svg = svg,
            Region = size is { X: > 0, Y: > 0 }
                ? new Rect(corner, corner + size)
                : throw Fault(element, "it has no size"),
            Pivot = pivot,
            Slice = Numbers(element, "data-slice", 4) is { } slice ? new Vector4(slice) : Vector4.Zero,
            PixelsPerUnit = pixelsPerUnit,
            PhysicsOutlines = [.. Outlines(element).Select(outline => outline.Select(ToUnits).ToArray())],
            IsTile = element.Attribute("data-tile")?.Value == "true",
        };

        // SVG's y runs down, so it is flipped: with pivot (4, 4) and 100 pixels per unit, (8, 0)
        // becomes (0.04, 0.04).
        Vector2 ToUnits(float[] point) => new Vector2(point[0] - pivot.X, pivot.Y - point[1]) / pixelsPerUnit;
    }

    /// <summary>Reads data-outline="x,y x,y x,y; x,y x,y x,y".</summary>
    private static IEnumerable<IEnumerable<float[]>> Outlines(XElement element) =>
        (element.Attribute("data-outline")?.Value.Split(';') ?? []).Select(outline => outline
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(point => Parse(point.Split(','), 2)
                ?? throw Fault(element, $"\"{point}\" is not a point like 4,12")));

    private static float? Number(XElement? element, string attribute) => Numbers(element, attribute, 1)?[0];

    /// <summary>
    /// Null only when the attribute is absent, so callers can fall back; a present but malformed
    /// one, such as "8px", throws.
    /// </summary>
    private static float[]? Numbers(XElement? element, string attribute, int count)
    {
        if (element?.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not { } words)
        {
            return null;
        }

        return Parse(words, count) ?? throw Fault(element, $"{attribute} must be {count} plain number(s)");
    }

    private static float[]? Parse(string[] words, int count)
    {
        // An unreadable word becomes NaN, so the one finite check below rejects it along with
        // infinities.
        var numbers = Array.ConvertAll(
            words, word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite) ? numbers : null;
    }

    private static XmlException Fault(IXmlLineInfo place, string reason) =>
        new(reason + ".", null, place.LineNumber, place.LinePosition);
}
