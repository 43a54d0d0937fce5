namespace UIModule.Popups;

/// <summary>Makes every popup of a table when its scene starts.</summary>
public sealed class PopupInitializer : Component
{
    [Design] public required PopupContainer _popupContainer;
    [Design] public required Transform _popupPool;

    protected override void Awake()
    {
        foreach (var data in _popupContainer.datas)
        {
            data.Popup.Instantiate(_popupPool).Require<IInitializable<object?>>().Init(data.Event);
        }
    }
}
