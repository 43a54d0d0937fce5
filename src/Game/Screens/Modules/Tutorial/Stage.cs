namespace UIModule.Tutorials;

/// <summary>One step of a tutorial: what the hand does, and the cut-out and popup that go with it.</summary>
[Design]
public sealed class Stage
{
    /// <summary>An exit request that every stage obeys.</summary>
    public const string ExitStageKeyword = "-1";

    public required string Id;

    /// <summary>
    /// Whether it leaves when the hand has finished. Otherwise the hand repeats until an exit request.
    /// </summary>
    public bool AutoNext;
    public bool EnableUnmask;
    public List<PointerStageAction> PointerActions = [];
    public bool EnablePopup;
    public PopupStageAction PopupStageAction = new();
    public StageEvents Events = new();

    private Sequence? _sequence;
    private Pointer _pointer = null!;
    private EventAsset<string> _stageExitEvent = null!;
    private UnmaskController _unmaskController = null!;
    private bool _isEntered;

    public event Action? OnStageEnd;

    public void Init(
        Pointer pointer,
        EventAsset<string> defaultExitStageEvent,
        TutorialPopupEvent tutorialPopupEvent,
        EventAsset closeTutorialPopupEvent,
        UnmaskController unmaskController)
    {
        (_pointer, _stageExitEvent, _unmaskController) = (pointer, defaultExitStageEvent, unmaskController);
        PointerActions.ForEach(action => action.Init(pointer));
        PopupStageAction.SetDefaultEvents(tutorialPopupEvent, closeTutorialPopupEvent);
    }

    public void Enter()
    {
        var usesPointer = PointerActions.Count > 0;
        _pointer.SetColorAlpha(usesPointer ? 1 : 0);
        if (!usesPointer)
        {
            _pointer.Reset();
        }

        _isEntered = true;
        _stageExitEvent.RaisedWith += OnStageExitRequested;
        Events.OnStageEnter.Invoke();

        // One of those callbacks may have left the stage already.
        if (!_isEntered)
        {
            return;
        }

        if (EnableUnmask && usesPointer)
        {
            _unmaskController.ToggleEnable(true);
        }

        _sequence = new Sequence(_pointer);
        PointerActions.ForEach(action => _sequence.Append(action.GetAnimation()));
        _sequence.SetLoops(AutoNext ? 1 : -1).OnComplete(ExitStage);
        if (EnablePopup)
        {
            PopupStageAction.ShowPopup();
        }
    }

    /// <summary>The next stage is entered before this one's exit callbacks run.</summary>
    public void ExitStage()
    {
        if (_isEntered)
        {
            TakeDown();
            OnStageEnd?.Invoke();
            Events.OnStageExit.Invoke();
        }
    }

    public void OnStageExitRequested(string stageId)
    {
        if (stageId == Id || stageId == ExitStageKeyword)
        {
            ExitStage();
        }
    }

    internal void TakeDown()
    {
        _isEntered = false;
        _stageExitEvent.RaisedWith -= OnStageExitRequested;
        _sequence?.Kill();
        if (EnablePopup)
        {
            PopupStageAction.HidePopup();
        }

        if (EnableUnmask)
        {
            _unmaskController.ToggleEnable(false);
        }
    }
}
