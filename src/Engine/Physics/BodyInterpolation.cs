namespace Craterfall.Engine;

/// <summary>
/// Where a body is shown between two steps. While the hosts draw only whole ticks, all three look the same.
/// </summary>
public enum BodyInterpolation
{
    None,
    Interpolate,
    Extrapolate,
}
