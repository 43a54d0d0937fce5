namespace Craterfall.Engine;

/// <summary>A value in a range, shown by how far a fill reaches across the fill's parent.</summary>
public sealed class Slider : Component
{
    [Design]
    public RectTransform? Fill { get; init; }

    [Design]
    public float MinValue { get; set; }

    [Design]
    public float MaxValue { get; set; } = 1;

    [Design]
    public float Value { get; set => field = Math.Max(MinValue, Math.Min(value, MaxValue)); }

    protected internal override void LateUpdate()
    {
        var share = MaxValue > MinValue ? Math.Clamp((Value - MinValue) / (MaxValue - MinValue), 0, 1) : 0;
        if (Fill is not null && Fill.AnchorMax.X != share)
        {
            Fill.AnchorMax = Fill.AnchorMax with { X = share };
        }
    }
}
