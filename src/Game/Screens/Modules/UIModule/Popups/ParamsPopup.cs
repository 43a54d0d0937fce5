namespace UIModule.Popups;

/// <summary>A popup that opens on an event with a record, and is handed that record first.</summary>
public abstract class ParamsPopup<T, TK> : BasePopup<T>
    where T : EventAsset<TK>
    where TK : IPopupParam
{
    public abstract void SetParams(TK data);

    public void ShowElementWithParams(TK data)
    {
        SetParams(data);
        ShowElement();
    }

    protected override void SubscribeShowElement() => ShowEvent?.RaisedWith += ShowElementWithParams;

    protected override void UnsubscribeShowElement() => ShowEvent?.RaisedWith -= ShowElementWithParams;
}
