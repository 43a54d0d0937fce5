namespace UIModule.Tutorials;

/// <summary>Opens a <see cref="TutorialPopupBase"/>.</summary>
public sealed class TutorialPopupEvent : EventAsset<TutorialPopupData>
{
    /// <summary>A value that a designer keeps with the event, to raise it with.</summary>
    public TutorialPopupData Data { get; init; }
}
