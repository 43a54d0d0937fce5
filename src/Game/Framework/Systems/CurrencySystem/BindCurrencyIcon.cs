/*
 * Copies the sprite once at the start, which is enough because CurrencySprite cannot change after
 * the wallet is created.
 */
namespace WexoGames.Systems.CurrencySystem;

/// <summary>Shows the wallet's coin.</summary>
public sealed class BindCurrencyIcon : CurrencyListener
{
    [Design] public required Image Icon;

    protected override void Start() => Icon.Sprite = Variable.CurrencySprite;
}
