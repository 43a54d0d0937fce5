namespace UIModule.Popups;

/// <summary>A popup that opens on an event without a value.</summary>
public abstract class NoParamPopup : BasePopup<EventAsset>
{
    protected override void SubscribeShowElement() => ShowEvent?.Raised += ShowElement;

    protected override void UnsubscribeShowElement() => ShowEvent?.Raised -= ShowElement;
}
