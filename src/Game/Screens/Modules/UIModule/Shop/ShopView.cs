/*
 * Creates a category's cells on first opening and afterwards only hides and shows them. Taps,
 * finished unlocks and the opening of a tab all end in the same click handler, which marks the
 * cell and raises OnItemSelected. The unlock button is worked out again on a category change, a
 * coin change and the end of a pick. Init must come first, since it supplies the currency and the
 * first category.
 */
using UIModule.Shop.Data;
using WexoGames.Systems.CurrencySystem;

namespace UIModule.Shop;

/// <summary>The store's scrolling grid of skins, one category at a time, and the bar beneath it.</summary>
public sealed partial class ShopView : Component
{
    private const int CellsInView = 6;

    [Design] public required ShopItemView _shopItemTemplate;
    [Design] public required CellGrid _content;
    [Design] public required ShopBottomBarView _shopBottomBarView;
    [Design] public required Scrollbar _scrollbar;
    [Design] public float _autoScrollDampTime = 0.2f;

    private readonly Dictionary<ShopData.Categories, List<ShopItemView>> _categoriesDic = [];
    private ShopData.Categories? _tempcategorie;
    private ShopItemView? _tempItem;
    private Currency _currency = null!;

    public event Action<ShopData.Categories, ShopItemView>? OnItemSelected;

    public event Action? OnGetCoinsClick;

    /// <summary>The cell that was selected last, by a tap, an unlock or the opening of its tab.</summary>
    public ShopItemView? LastSelected => _tempItem;

    private List<ShopItemView> ShownCells => _tempcategorie is null ? [] : _categoriesDic[_tempcategorie];

    public void Init(ShopData.Categories category, Currency currency)
    {
        // Keeps a repeated Init from doubling the handlers, and must run before the currency is
        // replaced so that the old one is let go.
        Unsubscribe();
        _currency = currency;
        ShopItemView.OnClicked.Add(ShopItemViewOnOnClicked);
        _shopBottomBarView.OnUnlockClicked += ShopBottomBarViewOnOnUnlockClicked;
        _shopBottomBarView.OnGetCoinClicked += RaiseGetCoins;
        _currency.OnValueChanged += OnCoinsChanged;
        SetItems(category);
    }

    public void SetItems(ShopData.Categories category)
    {
        // Reopening the shown category leaves its scroll position and selection alone.
        if (category == _tempcategorie)
        {
            return;
        }

        _scrollbar.Value = 1;
        // ShownCells follows the current category, so the old cells must be hidden before the next
        // line changes it.
        ShownCells.ForEach(cell => cell.Entity.SetActive(false));
        _tempcategorie = category;
        if (!_categoriesDic.ContainsKey(category))
        {
            _categoriesDic[category] = category.Items.ConvertAll(CreateCell);
        }

        ShownCells.ForEach(cell => cell.Entity.SetActive(true));
        _content.Arrange();
        SetUnlockBtn();
        // Goes through the click handler, so opening a tab also raises OnItemSelected for its
        // stored skin. If no cell matches, nothing is selected.
        SetSelectedBySkin(category.CategoriesValue.Value);
    }

    public void SetSelectedBySkin(Skin? skin) =>
        ShownCells.FindAll(cell => cell.ItemSkin == skin).ForEach(ShopItemViewOnOnClicked);

    /// <summary>
    /// Needs a shown category. The button hides when all its cells are owned, and having exactly
    /// the price is enough: 100 coins pay for 100.
    /// </summary>
    public void SetUnlockBtn()
    {
        var owned = _tempcategorie!.GetCountPurchasedItemsInCategorie();
        var price = _tempcategorie.GetPrice(owned);
        _shopBottomBarView.Enable(price, owned == ShownCells.Count, _currency.Value.Coins >= price);
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        ShopItemView.OnClicked.Remove(ShopItemViewOnOnClicked);
        _shopBottomBarView.OnUnlockClicked -= ShopBottomBarViewOnOnUnlockClicked;
        _shopBottomBarView.OnGetCoinClicked -= RaiseGetCoins;
        // The currency is still null when Init first calls this.
        _currency?.OnValueChanged -= OnCoinsChanged;
    }

    private ShopItemView CreateCell(ItemData item)
    {
        var cell = _shopItemTemplate.Instantiate(_content.Transform);
        cell.Init(item);
        return cell;
    }

    private void ShopItemViewOnOnClicked(ShopItemView clicked)
    {
        // Not always the shown category: the player may change tabs while a pick runs.
        var (category, cells) = _categoriesDic.FirstOrDefault(entry => entry.Value.Contains(clicked));
        if (category is null)
        {
            return;
        }

        // Scrolls only for a shown, non-default cell in a category that overflows the view: 6
        // cells stay put, 7 may move.
        if (category == _tempcategorie && !clicked.IsDefault && cells.Count > CellsInView)
        {
            MoveScroll(clicked);
        }

        _tempItem = clicked;
        // Locked cells ignore this call, so only owned ones change their outline.
        cells.ForEach(cell => cell.SetSelected(cell == clicked));
        OnItemSelected?.Invoke(category, clicked);
    }

    /// <summary>Brings the cell's row to the top, as far as the grid reaches.</summary>
    private void MoveScroll(ShopItemView cell) =>
        _scrollbar.View.GlideTo(Math.Abs(cell.RectYPos + _content.CellSize.Y), _autoScrollDampTime);

    private void OnCoinsChanged(CurrencyData coins) => SetUnlockBtn();

    private void RaiseGetCoins() => OnGetCoinsClick?.Invoke();
}
