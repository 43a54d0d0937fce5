using WexoGames.Systems.FX;

namespace WexoGames.Systems.CurrencySystem;

/// <summary>A coin effect and its flight.</summary>
[Design]
public sealed class ParticleFXData
{
    public PositionData? _positionData;
    public FxEnum _fxId;
}
