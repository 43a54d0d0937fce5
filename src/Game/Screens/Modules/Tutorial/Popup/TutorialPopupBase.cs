using UIModule.Popups;

namespace UIModule.Tutorials;

/// <summary>Any popup that a stage can open.</summary>
public abstract class TutorialPopupBase : ParamsPopup<TutorialPopupEvent, TutorialPopupData>;
