using WexoGames.Systems.FX;

namespace WexoGames.Systems.CurrencySystem;

/// <summary>Shows the coin count, and counts to it when it changes.</summary>
public sealed class BindCurrencyText : CurrencyListener
{
    [Design] public required Label CoinsCountText;
    [Design] public float _animationDuration = 0.5f;

    /// <summary>Seconds that the count waits for an effect's coins to arrive.</summary>
    [Design] public float _animationDelay = 0.8f;

    private int _currentValue;
    private Sequence? _mySequence;

    public int TargetValue { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();

        // Changes made while it was hidden went unheard.
        _mySequence?.Kill();
        SetText(TargetValue = Variable.Value.Coins);
    }

    protected override void ValueChanged(CurrencyData newValue)
    {
        // A delayed earlier count would otherwise finish last, on a stale number.
        _mySequence?.Kill();
        TargetValue = newValue.Coins;
        _mySequence = new Sequence(this)
            .AppendInterval(Variable.CurrencyFX == FxEnum.None ? 0 : _animationDelay)
            .Append(Tween.Count(this, () => _currentValue, SetText, TargetValue, _animationDuration));
    }

    private void SetText(int value)
    {
        _currentValue = value;
        CoinsCountText.Text = $"{value}";
    }
}
