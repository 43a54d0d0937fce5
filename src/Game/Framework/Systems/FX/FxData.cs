namespace WexoGames.Systems.FX;

/// <summary>One kind of effect, and how many copies of it are made at start-up.</summary>
public sealed class FxData
{
    public required Particle template;
    public int pooledByDefaultCount;
}
