namespace Wexo.WexoToolKit.Runtime;

/// <summary>The store review of a build without one.</summary>
public sealed class DummyRateUs : IRateUs
{
    public void ShowRateUS()
    {
    }
}
