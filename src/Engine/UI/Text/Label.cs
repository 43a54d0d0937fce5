namespace Craterfall.Engine;

/// <summary>Shows a text. It shrinks rather than overflow its rectangle.</summary>
public sealed class Label : Graphic
{
    private TextLayout? _layout;
    private RichText? _rich;

    [Design]
    public string Text { get; set; } = "";

    /// <summary>The height of a line's letters, descenders included; capitals stand about 0.87 of it.</summary>
    [Design]
    public float Size { get; set; } = 48;

    /// <summary>Where the text sits in the rectangle: (0, 0) bottom left, (1, 1) top right.</summary>
    [Design]
    public Vector2 Alignment { get; set; } = new(0.5f);

    [Design]
    public bool Wraps { get; set; }

    /// <summary>The wider stroke behind the letters; transparent for none.</summary>
    [Design]
    public Color Outline { get; set; } = Color.Ink;

    /// <summary>
    /// Whether <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;/color&gt;</c> in the text tint the words between them.
    /// </summary>
    [Design]
    public bool IsRichText { get; set; }

    /// <summary>The share of the characters that is drawn, from the first on.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>The size at which the text is drawn, after any shrinking.</summary>
    public float FittedSize => Layout.Size;

    /// <summary>The room that the text takes up.</summary>
    public Vector2 Extent => Layout.Extent;

    private RichText? Rich => !IsRichText ? null : _rich?.Source == Text ? _rich : _rich = new RichText(Text);

    private string PlainText => Rich?.Plain ?? Text;

    private TextLayout Layout => _layout is not null && _layout.Asked == (PlainText, Size, RectTransform.Size, Wraps)
        ? _layout
        : _layout = new TextLayout(PlainText, Size, RectTransform.Size, Wraps);

    protected internal override void Draw(Painter painter)
    {
        var toScreen = painter.ToScreen;
        DrawLetters(
            painter, toScreen, static glyph => glyph.Outline, Outline.WithAlpha(Outline.A * Color.A), tints: null);
        DrawLetters(painter, toScreen, static glyph => glyph.Fill, Color, Rich);
    }

    private void DrawLetters(
        Painter painter, Matrix3x2 toScreen, Func<Lettering.Glyph, Sprite?> layer, Color color, RichText? tints)
    {
        var (layout, rect, letters) = (Layout, RectTransform.Rect, Lettering.Current);
        var scale = layout.Size / Lettering.Em;
        var top = rect.Min.Y + ((rect.Size.Y - layout.Extent.Y) * Alignment.Y) + layout.Extent.Y;
        var pen = new Vector2(0, top - (scale * (Lettering.Em + letters.CapHeight) / 2));
        var (index, shown) = (0, Revealed * PlainText.Length);
        foreach (var line in layout.Lines)
        {
            var spare = rect.Size.X - (scale * letters.WidthOf(line));
            pen.X = rect.Min.X + (spare * Alignment.X) + (scale * letters.Gap / 2);
            foreach (var character in line)
            {
                if (index < shown && layer(letters[character]) is { } sprite)
                {
                    painter.ToScreen = new Matrix3x2(scale, 0, 0, scale, pen.X, pen.Y) * toScreen;
                    painter.Draw(sprite, tints?.ColorAt(index)?.WithAlpha(color.A) ?? color);
                }

                pen.X += scale * letters[character].Advance;
                index++;
            }

            // The blank or line break at which the line ended.
            index++;
            pen.Y -= scale * Lettering.LineHeight;
        }
    }
}
