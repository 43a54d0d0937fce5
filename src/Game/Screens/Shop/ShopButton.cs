namespace Shop;

/// <summary>A purchase button, with one look for an offer and another for when nothing is left.</summary>
public sealed class ShopButton : Component
{
    [Design] public required Button _button;
    [Design] public required Label _priceText;
    [Design] public required Entity _unlockObject;

    /// <summary>None for an offer that never runs out.</summary>
    [Design] public Entity? _fullObject;

    public Button Button => _button;

    public void SetPrice(int price) => _priceText.Text = $"{price}";

    public void SetFull() => ShowLook(isFull: true);

    public void SetUnlock() => ShowLook(isFull: false);

    private void ShowLook(bool isFull)
    {
        _fullObject?.SetActive(isFull);
        _unlockObject.SetActive(!isFull);
    }
}
