namespace Craterfall.Engine;

/// <summary>A value from 0 to 1, shown by how far a fill reaches across the fill's parent.</summary>
public sealed class Slider : Component
{
    [Design]
    public RectTransform? Fill { get; init; }

    [Design]
    public float Value { get; set => field = Math.Max(0, Math.Min(value, 1)); }

    protected internal override void LateUpdate()
    {
        if (Fill is not null && Fill.AnchorMax.X != Value)
        {
            Fill.AnchorMax = Fill.AnchorMax with { X = Value };
        }
    }
}
