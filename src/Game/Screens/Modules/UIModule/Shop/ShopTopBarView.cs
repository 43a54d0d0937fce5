/*
 * Builds one tab per category and turns a press into that category's index. Tab presses come
 * through a static event, which Init joins and OnDestroy leaves. A press first notifies the
 * subscribers, then marks the pressed tab as open.
 */
using UIModule.Shop.Data;

namespace UIModule.Shop;

/// <summary>The store's row of tabs, one for each category.</summary>
public sealed class ShopTopBarView : Component
{
    [Design] public required TopBarItem _topBarItemTemplate;
    [Design] public required CellGrid _content;

    private readonly List<TopBarItem> _topBarItems = [];
    private Vector2 _startPosition;

    /// <summary>With the index of the tab.</summary>
    public event Action<int>? OnCategoriesClicked;

    private RectTransform Row => (RectTransform)_content.Transform;

    public void Init(ShopData data)
    {
        // A second call would double the tabs and the static handler.
        if (_topBarItems.Count > 0)
        {
            return;
        }

        TopBarItem.OnClicked.Add(OnTabPressed);
        foreach (var category in data.CategoriesList)
        {
            var tab = _topBarItemTemplate.Instantiate(Row);
            tab.Entity.Name = category.Title;
            // The list is still empty for the first tab only, so that one starts active.
            tab.Init(category.TopBarLogo, category.TopBarLogoInactive, isActive: _topBarItems.Count == 0);
            _topBarItems.Add(tab);
        }

        _content.Arrange();
    }

    /// <summary>Marks one tab as open; without one, the first, and the row goes back to where it started.</summary>
    public void ResetAllItemsUI(TopBarItem? pressed = null)
    {
        // Exactly one tab matches. In an empty row the lambda never runs, so the first tab is not
        // looked up.
        _topBarItems.ForEach(tab => tab.SetEnabled(tab == (pressed ?? _topBarItems[0])));
        if (pressed is null)
        {
            ResetRow();
        }
    }

    protected override void Awake() => _startPosition = Row.AnchoredPosition;

    protected override void Start() => ResetRow();

    protected override void OnDestroy() => TopBarItem.OnClicked.Remove(OnTabPressed);

    /// <summary>
    /// Keeps the starting X and drops Y: a start of (12, 5) gives (12, 0).
    /// </summary>
    private void ResetRow() => Row.AnchoredPosition = _startPosition with { Y = 0 };

    private void OnTabPressed(TopBarItem tab)
    {
        // The event is shared by all tabs, so one from another row gives -1 and is ignored.
        if (_topBarItems.IndexOf(tab) is >= 0 and var index)
        {
            OnCategoriesClicked?.Invoke(index);
            ResetAllItemsUI(tab);
        }
    }
}
