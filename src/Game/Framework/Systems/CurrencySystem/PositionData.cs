namespace WexoGames.Systems.CurrencySystem;

/// <summary>The two ends of a coin effect's flight.</summary>
[Design]
public sealed class PositionData(Transform from, Transform to)
{
    public Transform fromTransform = from;
    public Transform toTransform = to;
}
