/*
 * Holds a fixed set of colours, each parsed from hex once when the class is first used, so that
 * labels, backdrops and tints elsewhere share one value.
 */
namespace Craterfall.Design;

/// <summary>The colours of the art, for lettering and tints.</summary>
public static class Palette
{
    public static readonly Color Red = Color.Parse("#ef4b4b");
    public static readonly Color Orange = Color.Parse("#ff9a2e");
    public static readonly Color Yellow = Color.Parse("#ffd23f");
    public static readonly Color Green = Color.Parse("#6bd14b");
    public static readonly Color Teal = Color.Parse("#2fd0c0");
    public static readonly Color Blue = Color.Parse("#3fa2f7");
    public static readonly Color Purple = Color.Parse("#9b62e8");
    public static readonly Color Pink = Color.Parse("#ff77b0");
    public static readonly Color Cream = Color.Parse("#fff4dc");
    /// <summary>
    /// AddParagraph letters with this and clears the outline, so it has to stay dark enough to read
    /// on a light ground unaided.
    /// </summary>
    public static readonly Color Night = Color.Parse("#453a6b");

    /// <summary>What a dialog dims the level with.</summary>
    public static readonly Color Dusk = Color.Parse("#231659c4");
}
