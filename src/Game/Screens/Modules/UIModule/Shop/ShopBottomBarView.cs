using UI.Components;

namespace UIModule.Shop;

/// <summary>The store's two buttons: one unlocks a skin, the other asks the host for coins.</summary>
public sealed class ShopBottomBarView : Component
{
    /// <summary>On an object with a button.</summary>
    [Design] public required ShopRewardButton _rewardButton;
    [Design] public required UIButton _unlockBtn;
    [Design] public required Label _priceLabel;

    private Button _coinsButton = null!;

    public event Action? OnGetCoinClicked;

    public event Action? OnUnlockClicked;

    public int CurrentPrice { get; private set; }

    /// <param name="price">Of the next unlock.</param>
    /// <param name="state">Whether every skin of the category is owned.</param>
    /// <param name="isEnoughMoney">Whether the player can pay the price.</param>
    public void Enable(int price, bool state, bool isEnoughMoney)
    {
        if (isEnoughMoney)
        {
            _rewardButton.StopBounce();
        }
        else
        {
            _rewardButton.PlayBounce();
        }

        CurrentPrice = price;
        _unlockBtn.Interactable = isEnoughMoney;
        _priceLabel.Text = $"{price}";
        _unlockBtn.Entity.SetActive(!state);
    }

    protected override void Awake()
    {
        _coinsButton = _rewardButton.Entity.Require<Button>();
        _coinsButton.OnClick.Add(RaiseGetCoin);
        _unlockBtn.OnClick.Add(RaiseUnlock);
    }

    protected override void OnDestroy()
    {
        _coinsButton.OnClick.Remove(RaiseGetCoin);
        _unlockBtn.OnClick.Remove(RaiseUnlock);
    }

    private void RaiseGetCoin() => OnGetCoinClicked?.Invoke();

    private void RaiseUnlock() => OnUnlockClicked?.Invoke();
}
