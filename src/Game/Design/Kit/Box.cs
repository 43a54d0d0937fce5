namespace Craterfall.Design;

/// <summary>An element's place: its middle, measured from its parent's middle with y up, and its size.</summary>
public readonly record struct Box(float X, float Y, float Width, float Height)
{
    /// <summary>A square, as for an icon.</summary>
    public Box(float x, float y, float side)
        : this(x, y, side, side) { }

    private Vector2 AnchorMin { get; init; } = new(0.5f);

    private Vector2 AnchorMax { get; init; } = new(0.5f);

    /// <summary>The whole parent, but for margins.</summary>
    public static Box Fill(float left, float top, float right, float bottom) =>
        new((left - right) / 2, (bottom - top) / 2, -left - right, -top - bottom)
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
        };

    public static Box Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    /// <summary>Measures from another point of the parent; see <see cref="Edge"/>.</summary>
    public Box From(Vector2 anchor) => this with { AnchorMin = anchor, AnchorMax = anchor };

    public RectTransform ToTransform() => new()
    {
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        AnchoredPosition = new Vector2(X, Y),
        SizeDelta = new Vector2(Width, Height),
    };
}
