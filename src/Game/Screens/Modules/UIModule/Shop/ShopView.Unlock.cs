using WexoGames.Systems.FX;

namespace UIModule.Shop;

// Paying for a skin, and the random pick that decides which it is.
public sealed partial class ShopView
{
    /// <summary>Passes over the locked cells; at least 1.</summary>
    [Design] public int _loopCountOfRandomItem = 3;

    /// <summary>Seconds between flashes.</summary>
    [Design] public float _nextRandomItemTime = 0.1f;

    private Coroutine? _pick;

    /// <summary>The cell that the running pick flashed last; null while none runs.</summary>
    private ShopItemView? _flashed;

    public event Action<ShopItemView>? OnPurchasedClick;

    public event Action<bool>? OnAnimationValueChanged;

    // The coins are gone by then, so a pick that is cut short still unlocks its cell.
    protected override void OnDisable() => FinishPick();

    protected override void OnApplicationQuit() => FinishPick();

    private void ShopBottomBarViewOnOnUnlockClicked()
    {
        var candidates = ShownCells.FindAll(cell => !cell.IsPurchased);
        if (_flashed is not null || candidates.Count == 0)
        {
            return;
        }

        _currency.AddToValue(-_shopBottomBarView.CurrentPrice, FxEnum.None);
        _pick = StartCoroutine(GetRandomItem(candidates));
    }

    private IEnumerator<Wait> GetRandomItem(List<ShopItemView> candidates)
    {
        OnAnimationValueChanged?.Invoke(true);
        for (var pass = 0; pass < _loopCountOfRandomItem; pass++)
        {
            for (int flash = 0, index = 0; flash < candidates.Count; flash++)
            {
                // A step of 1 to N - 1 reaches every other cell with the same chance.
                index = (index + Rng.Play.Range(1, candidates.Count)) % candidates.Count;
                _flashed = candidates[index];
                _flashed.ScaleAnim();
                yield return Wait.Seconds(_nextRandomItemTime);
            }
        }

        FinishPick();
    }

    private void FinishPick()
    {
        if (_flashed is not { } cell)
        {
            return;
        }

        _flashed = null;
        StopCoroutine(_pick);
        OnAnimationValueChanged?.Invoke(false);
        cell.Unlock();
        OnPurchasedClick?.Invoke(cell);
        SetUnlockBtn();
    }
}
