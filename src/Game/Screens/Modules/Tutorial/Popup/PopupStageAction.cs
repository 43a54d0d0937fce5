namespace UIModule.Tutorials;

/// <summary>What a stage's popup says, and where.</summary>
[Design]
public sealed class PopupStageAction
{
    public RelativePosition RelativePosition;

    /// <summary>The distance from the origin to the popup's pivot.</summary>
    public float Padding;

    /// <summary>Without one the popup is placed from its anchor.</summary>
    public Transform? OriginPostion;
    public string PopupText = "";
    public TutorialPopupEvent? CustomShowEvent;
    public EventAsset? TutorialPopupCloseEvent;

    public void SetDefaultEvents(TutorialPopupEvent show, EventAsset close)
    {
        CustomShowEvent ??= show;
        TutorialPopupCloseEvent ??= close;
    }

    public void ShowPopup() =>
        CustomShowEvent?.Raise(
            new TutorialPopupData(OriginPostion?.Position ?? Vector3.Zero, CalculateOffset(), PopupText));

    public void HidePopup() => TutorialPopupCloseEvent?.Raise();

    public Vector3 CalculateOffset() => Utils.RelativeToVector(RelativePosition) * Padding;
}
