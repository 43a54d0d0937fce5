/*
 * Keeps one segment's item together with what is drawn for it. RouletteView hands an item to
 * SetCoins or SetSkin, both end in Show, and the RouletteItem property later gives the same item
 * back as the reward when this segment wins.
 */
namespace UI.Roulette;

/// <summary>What one segment of the wheel shows: coins with their amount, a weapon or a skin.</summary>
public sealed class RouletteItemView : Component
{
    [Design] public required Image _coinIcon;
    [Design] public required Image _weaponIcon;
    [Design] public required Image _skinIcon;
    [Design] public required Label _coinText;

    private RouletteItem _rouletteItem;

    public RouletteItem RouletteItem => _rouletteItem;

    public void SetCoins(RouletteItem item)
    {
        _coinText.Text = $"{item.Amount}";
        Show(item, _coinIcon);
    }

    public void SetSkin(RouletteItem item, Sprite sprite)
    {
        var icon = item.RouletteType == RouletteType.Skin ? _skinIcon : _weaponIcon;
        icon.Sprite = sprite;
        Show(item, icon);
    }

    private void Show(RouletteItem item, Image icon)
    {
        // Stored in the same step as the icons, so that the reward read later matches what the
        // segment shows.
        _rouletteItem = item;
        _coinIcon.Entity.SetActive(icon == _coinIcon);
        _coinText.Entity.SetActive(icon == _coinIcon);
        _weaponIcon.Entity.SetActive(icon == _weaponIcon);
        _skinIcon.Entity.SetActive(icon == _skinIcon);
    }
}
