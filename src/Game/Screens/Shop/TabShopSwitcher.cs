/*
 * Keeps track of the open tab and swaps pages, button sprites and button heights when another is
 * chosen. Init connects the buttons and starts a coroutine that measures both heights; the buttons
 * stay off until it is done. SwitchTab then updates the view and the current tab before it tells
 * its listeners.
 */
using UI.Components;

namespace Shop;

/// <summary>Switches between the weapons and the skins. The layout starts with the weapons open.</summary>
public sealed class TabShopSwitcher : Component, ITabShopSwitcher
{
    private const float SlideDuration = 0.1f;

    [Design] public required Button _weaponTabButton;
    [Design] public required Button _skinsTabButton;
    [Design] public required Entity _weaponTab;
    [Design] public required Entity _skinsTab;
    [Design] public required Sprite _openedTabSprite;
    [Design] public required Sprite _lockedTabSprite;

    private Vector3 _openedTabPosition;
    private Vector3 _closedTabPosition;
    private ShopItemType _currentTab = ShopItemType.Weapon;

    public event Action<ShopItemType>? OnTabChanged;

    public void Init()
    {
        _weaponTabButton.OnClick.Add(() => SwitchTab(ShopItemType.Weapon));
        _skinsTabButton.OnClick.Add(() => SwitchTab(ShopItemType.Skin));
        StartCoroutine(CaptureTabPositions());
    }

    public ShopItemType GetCurrentTab() => _currentTab;

    public void SwitchTab(ShopItemType tab)
    {
        // Choosing the open tab again raises no event and starts no slide.
        if (tab == _currentTab)
        {
            return;
        }

        ShowTab(_weaponTabButton, _weaponTab, isOpen: tab == ShopItemType.Weapon);
        ShowTab(_skinsTabButton, _skinsTab, isOpen: tab != ShopItemType.Weapon);
        // Set before the event, because the buy controller's handler reads GetCurrentTab to work
        // out the price.
        _currentTab = tab;
        OnTabChanged?.Invoke(tab);
    }

    // Until the two heights are known, a tab would have nowhere to slide to.
    private IEnumerator<Wait> CaptureTabPositions()
    {
        _weaponTabButton.Enabled = _skinsTabButton.Enabled = false;
        yield return Wait.RealSeconds(1);
        // The weapons start open and the skins closed, so their buttons' positions give the two
        // heights.
        _openedTabPosition = _weaponTabButton.Transform.Position;
        _closedTabPosition = _skinsTabButton.Transform.Position;
        _weaponTabButton.Enabled = _skinsTabButton.Enabled = true;
    }

    private void ShowTab(Button button, Entity page, bool isOpen)
    {
        var height = (isOpen ? _openedTabPosition : _closedTabPosition).Y;
        // Only Y changes. With heights of 100 open and 80 closed, opening the skins slides their
        // button to 100 and the weapons' button to 80.
        button.Transform.TweenPosition(button.Transform.Position with { Y = height }, SlideDuration);
        button.Entity.GetInChildren<ButtonFace>()!.Sprite = isOpen ? _openedTabSprite : _lockedTabSprite;
        page.SetActive(isOpen);
    }
}
