namespace Wexo.WexoToolKit.Runtime;

/// <summary>One change of a balance, and where in the game it happened.</summary>
public readonly record struct CurrencyAnalyticsData(
    string Place,
    string CurrencyName,
    int CurrencyChangeValue,
    int CurrencyInitialAmount,
    CurrencyTransactionType TransactionType);
