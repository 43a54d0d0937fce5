namespace Wexo.WexoToolKit.Runtime;

/// <summary>Opens a store's own rating dialog.</summary>
public interface IRateUs
{
    void ShowRateUS();
}
