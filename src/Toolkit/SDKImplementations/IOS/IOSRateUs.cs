namespace Wexo.WexoToolKit.Runtime;

/// <summary>Where the rating dialog of iOS would be opened.</summary>
public sealed class IOSRateUs : IRateUs
{
    public void ShowRateUS()
    {
    }
}
