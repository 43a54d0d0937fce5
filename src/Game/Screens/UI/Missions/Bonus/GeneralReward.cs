/*
 * Offers one extra reward that unlocks when each mission row reports its own reward as received.
 * Init wires up the rows, the button and the shop, and must run before the other methods, which
 * use the progress it stores. Whether the reward was taken, and its index, live in the saved
 * progress; CheckReward derives the whole view from that flag and the rows, so it is called again
 * after each change. _currentReward is the offer on show, and CheckPurchase can swap it for coins
 * while it is unclaimed.
 */
using SaveModule;
using Shop;
using WexoGames.Systems.CurrencySystem;
using WexoGames.Systems.FX;

namespace UI.Missions;

/// <summary>The bonus for collecting the rewards of all three missions.</summary>
public sealed class GeneralReward : Component
{
    [Design] public required GeneralRewardsData _generalRewardData;
    [Design] public required Button _getRewardButton;
    [Design] public required Entity _progressBar;
    [Design] public required Entity _checkIcon;
    [Design] public required Entity _rewardView;
    [Design] public required Currency _currency;
    [Design] public required Label _rewardText;
    [Design] public required Image _rewardIcon;
    [Design] public required ShopScreen _shopScreen;
    [Design] public required MissionsNotification _missionsNotification;

    private IReadOnlyList<MissionItem> _rows = [];
    private PersistentProgress _progress = null!;
    private SaveLoad _saveLoad = null!;
    private IMissionEvents _missionEvents = null!;
    /// <summary>
    /// Set through Offer, which keeps the text and icon in step with it.
    /// </summary>
    private GeneralRewardData _currentReward = null!;

    private SaveModule.MissionsProgress Saved => _progress.GameData.MissionsProgress;

    public void Init(
        PersistentProgress progress, SaveLoad saveLoad, MissionsViewController view, IMissionEvents missionEvents)
    {
        (_progress, _saveLoad, _rows, _missionEvents) = (progress, saveLoad, view.MissionsItems, missionEvents);
        foreach (var row in _rows)
        {
            // Claiming a mission's reward may complete the set, so each claim checks again.
            row.OnRewardButtonClick += CheckReward;
        }

        _getRewardButton.OnClick.Add(GetReward);

        // Whatever is obtained is equipped, so this also hears of an item that was won on the wheel.
        _shopScreen.OnSelectItem += CheckPurchase;
        CheckReward();
        OfferAndStore(_generalRewardData.GetGeneralReward(progress));
    }

    /// <summary>
    /// Opens the next round: clears the taken flag, moves the index on by one and saves, all before
    /// the next reward is looked up from the progress.
    /// </summary>
    public void SetNewReward()
    {
        Saved.IsGeneralRewardReceived = false;
        Saved.GeneralRewardIndex++;
        _saveLoad.SaveProgress();
        CheckReward();
        Offer(_generalRewardData.GetGeneralReward(_progress));
    }

    /// <summary>
    /// The parameter is there to fit the rows' event and is not read, so the method can also be
    /// called bare.
    /// </summary>
    public void CheckReward(Mission? mission = null)
    {
        var isTaken = Saved.IsGeneralRewardReceived;
        // All is true of an empty list, so with no rows the reward would count as ready.
        var isReady = !isTaken && _rows.All(row => row.IsRewardReceived);
        _getRewardButton.Entity.SetActive(isReady);
        _getRewardButton.Interactable = isReady;
        // The bar and the button trade places. While missions are open the bar and the reward
        // show; when ready, the button and the reward; once taken, the bar and the check icon.
        _progressBar.SetActive(!isReady);
        _checkIcon.SetActive(isTaken);
        _rewardView.SetActive(!isTaken);
        _missionsNotification.ShowGetRewardNotification(isReady);
    }

    public void GetReward()
    {
        // Set before the reward is handed out. Giving an item can raise the shop's select event,
        // and CheckPurchase would then take the item for a purchase and change the offer to coins;
        // the flag stops that.
        Saved.IsGeneralRewardReceived = true;
        _saveLoad.SaveProgress();
        CheckReward();
        if (_currentReward.RewardType == GeneralRewardType.Coins)
        {
            _currency.AddToValue(_currentReward.Coins, FxEnum.None);
        }
        else
        {
            _shopScreen.GetItemByType(_currentReward);
        }

        // Comes after the flag is saved and the reward given, so listeners see the finished state.
        _missionEvents.ChangeStatusMissionsInvoke();
    }

    /// <summary>Offers coins in place of an item that the player has come to own.</summary>
    public void CheckPurchase(ShopItem shopItem)
    {
        // An offer already claimed is left as it is, and so is one for a different item.
        if (!Saved.IsGeneralRewardReceived && _currentReward.Is(shopItem.Item))
        {
            OfferAndStore(_generalRewardData.GetCoinsReward());
        }
    }

    protected override void OnDestroy()
    {
        // Before Init the list is empty, so there is nothing to unhook from the rows.
        foreach (var row in _rows)
        {
            row.OnRewardButtonClick -= CheckReward;
        }

        _getRewardButton.OnClick.Remove(GetReward);
        _shopScreen.OnSelectItem -= CheckPurchase;
    }

    /// <summary>
    /// For an offer whose index may differ from the saved one, such as coins in place of an item.
    /// SetNewReward calls Offer alone, having saved its index already.
    /// </summary>
    private void OfferAndStore(GeneralRewardData reward)
    {
        Offer(reward);
        Saved.GeneralRewardIndex = reward.GetIndex();
        _saveLoad.SaveProgress();
    }

    private void Offer(GeneralRewardData reward)
    {
        _currentReward = reward;
        _rewardText.Text = reward.GetRewardName();
        _rewardIcon.Sprite = reward.Icon;
    }
}
