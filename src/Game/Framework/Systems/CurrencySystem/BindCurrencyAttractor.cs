namespace WexoGames.Systems.CurrencySystem;

/// <summary>Marks where a wallet's flying coins land.</summary>
public sealed class BindCurrencyAttractor : Component
{
    [Design] public required Currency Currency;
}
