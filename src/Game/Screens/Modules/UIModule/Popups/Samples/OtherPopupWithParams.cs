namespace UIModule.Popups.Samples;

/// <summary>The last of the chain: it shows the record that it was opened with.</summary>
public sealed class OtherPopupWithParams : ParamsPopup<OtherPopupWithParamsEvent, OtherPopupWithParamsData>
{
    [Design] public required Label _text;
    [Design] public required Button _closeBtn;

    public override void SetParams(OtherPopupWithParamsData data) => _text.Text = $"{data.Param} {data.Id}";

    protected override void OnShown() => _closeBtn.OnClick.AddOnce(Close);

    protected override void OnHidden() => _closeBtn.OnClick.Remove(Close);
}
