namespace UIModule.Popups.Samples;

/// <summary>Opens <see cref="OtherPopupWithParams"/>.</summary>
public sealed class OtherPopupWithParamsEvent : EventAsset<OtherPopupWithParamsData>
{
    /// <summary>A value that a designer keeps with the event, to raise it with.</summary>
    public OtherPopupWithParamsData Data { get; init; }
}
