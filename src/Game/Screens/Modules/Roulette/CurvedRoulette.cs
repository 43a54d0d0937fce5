namespace UIModule.Roulette;

/// <summary>A boost meter whose needle swings over an arc.</summary>
public sealed class CurvedRoulette : BaseRoulette
{
    /// <summary>
    /// Degrees that the sweep is wider than the arc; negative keeps the needle clear of the arc's ends.
    /// </summary>
    [Design] public float angleWheelOffset;

    /// <summary>From a slot's left edge to the middle of its label, for whatever lays the slots out.</summary>
    [Design] public float _labelMarginFromLeftBorder;

    protected override void InitArrow(int count) =>
        _arrow.Init(new Arrow.Data(count, angleWheel, angleWheelOffset, arrowDuration, offsetYarrow));
}
