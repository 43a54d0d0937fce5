namespace UIModule.Roulette;

/// <summary>A boost meter whose needle slides along a bar.</summary>
public sealed class SimpleRoulette : BaseRoulette
{
    [Design] public Vector2 _rectSize;

    /// <summary>How far the needle stays from each end.</summary>
    [Design] public float _marginBorders;

    protected override void InitArrow(int count) =>
        _arrow.Init(new Arrow.Data(count, arrowDuration, offsetYarrow, _rectSize, _marginBorders));
}
