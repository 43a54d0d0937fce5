/*
 * Runs the wheel's screen: showing it, starting a spin, paying the result, and keeping buttons and
 * badges in step with the saved free spin. A spin button leads to SpinRoulette, which locks the
 * buttons and hands RouletteView the segment to stop on. When the view raises OnSpinRouletteEnd,
 * GetReward pays, and the view's callback then unlocks the buttons. Awake has to run before a
 * spin, since it loads the scripted order, collects the buttons and subscribes GetReward.
 */
using SaveModule;
using Shop;
using WexoGames.Infrastructure;
using WexoGames.Systems.CurrencySystem;
using WexoGames.Systems.FX;

namespace UI.Roulette;

/// <summary>The wheel of fortune: one free spin, and then a spin for each advert.</summary>
public sealed partial class RouletteScreen : Component
{
    [Design] public required Canvas _canvas;
    [Design] public required Button _spinFreeButton;
    [Design] public required Button _spinAdButton;
    [Design] public required RouletteView _rouletteView;
    [Design] public required RouletteNotification _rouletteNotification;
    [Design] public required ShopScreen _shopScreen;
    [Design] public required Currency _currency;

    private List<Button> _screenButtons = [];
    private PersistentProgress _progress = null!;
    private SaveLoad _saveLoad = null!;

    private GameData Data => _progress.GameData;

    [Inject]
    public void Constructor(PersistentProgress progress, SaveLoad saveLoad) =>
        (_progress, _saveLoad) = (progress, saveLoad);

    public void ShowRouletteScreen()
    {
        _canvas.Enabled = true;
        UpdateSpinButtonsState();
        UpdateRouletteItems();
    }

    public void SpinFreeRoulette()
    {
        // Cleared and saved before the wheel turns, so that leaving in the middle of a spin does
        // not give the free spin back.
        Data.FreeSpin = false;
        UpdateBadges();
        _saveLoad.SaveProgress();
        SpinRoulette();
        UpdateSpinButtonsState();
    }

    public void SpinAdRoulette() => Wexo.AdvertisingReward("whell_of_fortune_spin", SpinRoulette);

    public void SpinRoulette()
    {
        ActivateScreenButtons(false);
        // GetOrder uses up a scripted segment and saves that; on -1 the view picks a random one.
        // The view raises its end event before it calls this callback, so the reward is paid
        // before the buttons unlock.
        _rouletteView.SpinRoulette(GetOrder(), () => ActivateScreenButtons(true));
    }

    public void GetReward()
    {
        var item = _rouletteView.GetReward();
        if (item.RouletteType == RouletteType.Coins)
        {
            _currency.AddToValue(item.Amount, FxEnum.None);
        }
        else
        {
            _shopScreen.GetItemByType(item);
        }

        // If the won item now counts as bought, its segment gets a replacement before the next
        // spin.
        UpdateRouletteItems();
    }

    public void UpdateSpinButtonsState()
    {
        _spinFreeButton.Entity.SetActive(Data.FreeSpin);
        _spinAdButton.Entity.SetActive(!Data.FreeSpin);
    }

    public void ActivateScreenButtons(bool isActive) =>
        _screenButtons.ForEach(button => button.Interactable = isActive);

    protected override void Awake()
    {
        LoadSortedRouletteItems();
        _screenButtons = Entity.GetAllInChildren<Button>();
        _canvas.Enabled = false;
        _spinAdButton.OnClick.Add(SpinAdRoulette);
        _spinFreeButton.OnClick.Add(SpinFreeRoulette);
        _rouletteView.OnSpinRouletteEnd += GetReward;
        UpdateBadges();
    }

    private void UpdateBadges()
    {
        _rouletteNotification.SetMenuNotification(Data.FreeSpin);
        _rouletteNotification.ShowFreeSpinNotification(Data.FreeSpin);
    }
}
