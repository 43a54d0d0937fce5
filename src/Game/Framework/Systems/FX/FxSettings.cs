namespace WexoGames.Systems.FX;

/// <summary>Every kind of effect.</summary>
public sealed class FxSettings
{
    /// <summary>Entry i serves the <see cref="FxEnum"/> of value i + 1.</summary>
    public required FxData[] fxDatas;
}
