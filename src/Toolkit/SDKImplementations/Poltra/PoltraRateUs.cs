namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where Poltra's rating dialog would be opened.</summary>
public sealed class PoltraRateUs : IRateUs
{
    public PoltraRateUs() => WexoGamesLoger.DebugLog("[Poltra] PoltraRateUs created");

    public void ShowRateUS()
    {
    }
}
