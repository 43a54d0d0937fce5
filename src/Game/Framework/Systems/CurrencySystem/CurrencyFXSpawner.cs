/*
 * Spawns the wallet's current effect between the two given transforms. A change without positions,
 * such as loading the saved count, spawns nothing.
 */
using WexoGames.Systems.FX;

namespace WexoGames.Systems.CurrencySystem;

/// <summary>Flies coins for a change that carries positions.</summary>
public sealed class CurrencyFXSpawner : CurrencyListener
{
    protected override void ValueChanged(CurrencyData newValue)
    {
        if (newValue.PositionData is { } flight)
        {
            FXManager.Instance.SpawnFX(Variable.CurrencyFX, flight.fromTransform, flight.toTransform);
        }
    }
}
