namespace UIModule.Popups.Samples;

/// <summary>The first of a chain of three popups: closing it opens <see cref="OtherPopup"/>.</summary>
public sealed class SettingsPopup : NoParamPopup
{
    [Design] public required Button _closeBtn;
    [Design] public required EventAsset _openOtherPopup;

    protected override void OnShown() => _closeBtn.OnClick.AddOnce(OnCloseClick);

    protected override void OnHidden() => _closeBtn.OnClick.Remove(OnCloseClick);

    private void OnCloseClick()
    {
        _openOtherPopup.Raise();
        Close();
    }
}
