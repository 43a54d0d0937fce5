namespace UIModule.Tutorials;

/// <summary>A bubble that stands beside a target, stays on the screen, and types its hint out.</summary>
public sealed class TutorialPopup : TutorialPopupBase
{
    /// <summary>Seconds over which the text is revealed.</summary>
    [Design] public float Duration;
    [Design] public required EventAsset _onCloseEvent;
    [Design] public required Label _text;

    private Tween? _reveal;

    private RectTransform Bubble => (RectTransform)Transform;

    public override void Show()
    {
        // From the start of the fade, or a stage that is left early would leave its popup standing.
        _onCloseEvent.Raised -= Close;
        _onCloseEvent.Raised += Close;
        base.Show();
    }

    /// <summary>The bubble is placed while it is empty, so that a stage's leftover text cannot move it.</summary>
    public override void SetParams(TutorialPopupData data)
    {
        ClearText();
        SetupPosition(data.OffsetVector, data.OriginPosition);
        SetText(data);
    }

    public void SetText(TutorialPopupData data)
    {
        _reveal?.Kill();
        _text.IsRichText = true;
        _reveal = _text.TweenText(data.Text, Duration);
    }

    public void SetupPosition(Vector3 offsetVector, Vector3 originPosition)
    {
        if (originPosition.Length() < Vectors.Epsilon)
        {
            Bubble.AnchoredPosition = offsetVector.XY();
        }
        else
        {
            Bubble.Position = originPosition + offsetVector;
        }

        Bubble.Position += CalculateVisibilityOffset();
    }

    /// <summary>The move that brings the popup onto the screen.</summary>
    public Vector3 CalculateVisibilityOffset()
    {
        var (min, max) = Bubble.WorldRect;
        return new Vector3(
            max.X > Screen.Width ? Screen.Width - max.X : Math.Max(0, -min.X),
            min.Y < 0 ? -min.Y : Math.Min(0, Screen.Height - max.Y),
            0);
    }

    protected override void OnShown() { }

    protected override void OnHidden()
    {
        _onCloseEvent.Raised -= Close;
        ClearText();
    }

    protected override void OnDestroy()
    {
        _onCloseEvent.Raised -= Close;
        base.OnDestroy();
    }

    private void ClearText()
    {
        _reveal?.Kill();
        _text.Text = "";
    }
}
