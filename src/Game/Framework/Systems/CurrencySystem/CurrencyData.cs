namespace WexoGames.Systems.CurrencySystem;

/// <summary>A coin count, and where the coins of the change that led to it fly, if anywhere.</summary>
public readonly record struct CurrencyData(int Coins, PositionData? PositionData = null);
