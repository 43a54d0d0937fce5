namespace UIModule.Roulette;

/// <summary>Runs a boost meter as soon as its scene starts, and logs the outcome.</summary>
public sealed class DemoManager : Component
{
    [Design] public required RouletteManager _rouletteManager;

    protected override void Awake() => _rouletteManager.SetListener(new DebugRouletteListener());

    protected override void Start() => _rouletteManager.Activate();
}
