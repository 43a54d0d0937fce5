namespace Wexo.WexoToolKit.Runtime;

/// <summary>The direction of a change of balance.</summary>
public enum CurrencyTransactionType
{
    Income,
    Outcome,
}
