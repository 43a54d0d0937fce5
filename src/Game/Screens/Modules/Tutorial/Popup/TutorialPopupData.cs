using UIModule.Popups;

namespace UIModule.Tutorials;

/// <summary>A hint and its place on the screen. An origin of zero stands for none.</summary>
public readonly record struct TutorialPopupData(
    Vector3 OriginPosition, Vector3 OffsetVector, string Text) : IPopupParam;
