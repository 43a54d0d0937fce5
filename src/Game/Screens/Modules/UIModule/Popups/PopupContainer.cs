namespace UIModule.Popups;

/// <summary>The table of a scene's popups.</summary>
public sealed class PopupContainer
{
    /// <summary>Checked whenever it is set, up to the first entry that has no event yet.</summary>
    public required Data[] datas
    {
        get;
        set
        {
            field = value;
            var assets = value.Select(data => data.Event).TakeWhile(asset => asset is not null);
            foreach (var asset in assets.Where(asset => asset is not EventAsset))
            {
                Log.Error($"{asset!.GetType()} cannot open a popup. Use an event derived from {nameof(EventAsset)}.");
            }
        }
    }

    /// <param name="Event">The asset that opens the popup.</param>
    /// <param name="Popup">A template whose root carries the popup.</param>
    public sealed record Data(object? Event, Entity Popup);
}
