/*
 * Holds the coin count as a value that listeners follow, and stores only the number under its Id.
 * Positions travel with a single change and are not saved.
 */
using WexoGames.Systems.FX;

namespace WexoGames.Systems.CurrencySystem;

/// <summary>The wallet. Whether a price can be paid is for the caller to check.</summary>
public sealed class Currency : Variable<CurrencyData>
{
    public Sprite? CurrencySprite { get; init; }

    /// <summary>The effect for a change that carries positions.</summary>
    public FxEnum CurrencyFX { get; set; }

    private static Preferences Preferences => Runtime.Current.Preferences;

    public void AddToValue(int numberOfCoins, FxEnum currencyFX, PositionData? positionData = null)
    {
        // Set before the value, because listeners read the effect while they handle the change.
        CurrencyFX = currencyFX;
        AddToValue(numberOfCoins, positionData);
    }

    /// <summary>
    /// The sum is made as a long and then clamped, so 2147483647 plus 5 stays 2147483647 instead of
    /// turning negative.
    /// </summary>
    public void AddToValue(int numberOfCoins, PositionData? positionData = null) =>
        Value = new CurrencyData(int.CreateSaturating((long)Value.Coins + numberOfCoins), positionData);

    public override void Save() => Preferences.SetInt(Id, Value.Coins);

    public override void Load()
    {
        // Reads again after each rejection, since the value that takes its place may be negative
        // too.
        while (Preferences.GetInt(Id) < 0)
        {
            Log.Warning("The saved coin count is negative and is set aside.");
            Preferences.Reject(Id);
        }

        Value = new CurrencyData(Preferences.GetInt(Id, DefaultValue.Coins));
        base.Load();
    }
}
