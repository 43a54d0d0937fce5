namespace UI.Components;

/// <summary>Shows an amount of coins.</summary>
public sealed class CoinContainer : Component
{
    [Design] public required Label _label;

    public void SetValue(int value) => _label.Text = $"{value}";
}
