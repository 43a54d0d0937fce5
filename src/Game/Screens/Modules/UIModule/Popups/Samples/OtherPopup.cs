namespace UIModule.Popups.Samples;

/// <summary>The second of the chain: closing it opens <see cref="OtherPopupWithParams"/> with a record.</summary>
public sealed class OtherPopup : NoParamPopup
{
    [Design] public required OtherPopupWithParamsEvent _openOtherWithParamsPopup;
    [Design] public required Button _closeBtn;

    protected override void OnShown() => _closeBtn.OnClick.AddOnce(OnCloseClick);

    protected override void OnHidden() => _closeBtn.OnClick.Remove(OnCloseClick);

    private void OnCloseClick()
    {
        _openOtherWithParamsPopup.Raise(new OtherPopupWithParamsData("Sample", 999));
        Close();
    }
}
