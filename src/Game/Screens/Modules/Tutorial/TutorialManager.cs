namespace UIModule.Tutorials;

/// <summary>Plays one tutorial at a time. It is driven by shared events alone, so no screen needs to know it.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>Raised with the id of the tutorial that ended.</summary>
    [Design] public required EventAsset<string> OnTutorialEndedEvent;

    /// <summary>
    /// Raise it with a stage's id, or with <see cref="Stage.ExitStageKeyword"/>, to leave that stage.
    /// </summary>
    [Design] public required EventAsset<string> ExitStage;
    [Design] public required EventAsset<string> StartTutorial;
    [Design] public required EventAsset ForceExitTutorial;
    [Design] public required TutorialPopupEvent DefaultShowTutorialPopup;
    [Design] public required EventAsset CloseTutorialPopup;
    [Design] public required Pointer Pointer;
    [Design] public required UnmaskController UnmaskController;
    [Design] public required List<Tutorial> Tutorials;

    private Tutorial? _currentTutorial;

    public void PlayTutorial(string id)
    {
        if (Tutorials.Find(tutorial => tutorial.Id == id) is not { } found)
        {
            Log.Error($"Cant find tutorial with id {id}");
        }
        else if (_currentTutorial is not null)
        {
            var playing = _currentTutorial.Id;
            Log.Error($"Your trying pla tutorial with id: {id} while another tutorial with id: {playing} is active");
        }
        else
        {
            _currentTutorial = found;
            found.Play(() => TutorialEnded(id));
        }
    }

    public void ForceEndTutorial() => _currentTutorial?.EndTutorial();

    public void TutorialEnded(string id)
    {
        _currentTutorial = null;
        OnTutorialEndedEvent.Raise(id);
    }

    protected override void Awake()
    {
        Tutorials.ForEach(tutorial =>
            tutorial.Init(Pointer, ExitStage, DefaultShowTutorialPopup, CloseTutorialPopup, UnmaskController));
        UnmaskController.ToggleEnable(false);
        UnmaskController.SetTarget(Pointer.Transform);
    }

    protected override void OnEnable()
    {
        StartTutorial.RaisedWith += PlayTutorial;
        ForceExitTutorial.Raised += ForceEndTutorial;
    }

    protected override void OnDisable()
    {
        StartTutorial.RaisedWith -= PlayTutorial;
        ForceExitTutorial.Raised -= ForceEndTutorial;
    }

    // The exit event outlives the scene, and would wake a stage whose objects are gone.
    protected override void OnDestroy() => _currentTutorial?.GetStage()?.TakeDown();
}
