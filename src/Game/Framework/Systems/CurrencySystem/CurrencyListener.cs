namespace WexoGames.Systems.CurrencySystem;

/// <summary>Hears of the wallet's changes while it is enabled.</summary>
public class CurrencyListener : VariableListener<Currency, CurrencyData>;
