namespace Craterfall.Engine;

/// <summary>
/// A UI element's rectangle. Anchors are fractions of the parent's rectangle and the pivot a fraction of its own, both
/// from the bottom left. On an overlay canvas the world is the screen, so world positions are screen pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    [Design]
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    [Design]
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    [Design]
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The size beyond the span of the anchors: the whole size when they coincide.</summary>
    [Design]
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>Sets both anchors to one point.</summary>
    public Vector2 Anchor
    {
        init => AnchorMin = AnchorMax = value;
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.XY();
        set => Offset = value.WithZ(Offset.Z);
    }

    public Vector2 Size => (ParentRect.Size * (AnchorMax - AnchorMin)) + SizeDelta;

    /// <summary>The rectangle in its own frame.</summary>
    public Rect Rect => Size is var size ? new Rect(-Pivot * size, (Vector2.One - Pivot) * size) : default;

    public Rect WorldRect => Rect.Transformed(LocalToWorld.Flattened());

    private protected override Vector2 Origin =>
        ParentRect is var parent ? parent.Min + (parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot)) : default;

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    /// <summary>A rectangle that fills its parent.</summary>
    public static RectTransform Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
}
