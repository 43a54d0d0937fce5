/*
 * Checks on each tick for a new press over its own entity, then changes the wallet and sends the
 * effect along.
 */
using WexoGames.Systems.FX;

namespace WexoGames.Systems.CurrencySystem;

/// <summary>Pays coins, with an effect, when its object's collider is clicked. A negative number takes them.</summary>
public sealed class AddCoinOnClick : Component
{
    [Design] public required Currency Currency;
    [Design] public FxEnum CurrencyFX;
    [Design] public required Transform Target;
    [Design] public int _numberOfCoins = 5;

    protected override void Update()
    {
        if (Runtime.Current.Input.WentDownThisTick && IsUnderPointer())
        {
            // Coins fly from the payer: with 5 they go from this object to Target, with -5 from
            // Target to this object.
            var flight = _numberOfCoins < 0 ? new PositionData(Target, Transform) : new PositionData(Transform, Target);
            Currency.AddToValue(_numberOfCoins, CurrencyFX, flight);
        }
    }

    /// <summary>
    /// Without a main camera nothing counts as hit. Overlapping colliders do not block each other,
    /// as a match anywhere in the list is enough.
    /// </summary>
    private bool IsUnderPointer() => Camera.Main is { } camera &&
        Physics.OverlapPoint(camera.ScreenToWorld(Runtime.Current.Input.Position)).Exists(hit => hit.Entity == Entity);
}
