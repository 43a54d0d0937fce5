namespace Wexo.WexoToolKit.Runtime;

/// <summary>Whether a currency is earned in play (soft) or bought (hard).</summary>
public enum CurrencyType
{
    None,
    Soft,
    Hard,
}
