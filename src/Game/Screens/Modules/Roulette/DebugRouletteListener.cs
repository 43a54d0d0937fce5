namespace UIModule.Roulette;

/// <summary>Writes a boost meter's outcome to the console.</summary>
public sealed class DebugRouletteListener : IRouletteListener
{
    public void OnGetResult(int boost) => Log.Info($"You get x{boost}");

    public void OnDecline() => Log.Info("OnDecline");
}
