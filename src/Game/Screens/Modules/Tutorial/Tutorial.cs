namespace UIModule.Tutorials;

/// <summary>Stages that are played one after another.</summary>
[Design]
public sealed class Tutorial
{
    public required string Id;
    public required List<Stage> Stages;

    private Stage? _currentStage;
    private int _stageIndex;
    private Pointer _pointer = null!;
    private Action? _playCallback;

    public void Init(
        Pointer pointer,
        EventAsset<string> defaultExitStageEvent,
        TutorialPopupEvent showTutorialPopupEvent,
        EventAsset closeTutorialPopupEvent,
        UnmaskController unmaskController)
    {
        _pointer = pointer;
        Stages.ForEach(stage =>
            stage.Init(
                pointer, defaultExitStageEvent, showTutorialPopupEvent, closeTutorialPopupEvent, unmaskController));
    }

    /// <param name="callback">Called once, when the tutorial has ended.</param>
    public void Play(Action callback)
    {
        _playCallback = callback;
        _stageIndex = 0;
        EnterStage();
    }

    /// <summary>Enters the stage that is due, or ends the tutorial when there is none.</summary>
    public void EnterStage()
    {
        _currentStage = GetStage();
        if (_currentStage is null)
        {
            EndTutorial();
            return;
        }

        _currentStage.OnStageEnd += EnterNextStage;
        _currentStage.Enter();
    }

    public void EnterNextStage()
    {
        _stageIndex++;
        _currentStage?.OnStageEnd -= EnterNextStage;
        EnterStage();
    }

    /// <summary>Takes down the stage that is running, if any, without going on to the next.</summary>
    public void EndTutorial()
    {
        var (stage, callback) = (_currentStage, _playCallback);
        (_currentStage, _playCallback) = (null, null);
        stage?.OnStageEnd -= EnterNextStage;
        stage?.ExitStage();
        ResetPointer();
        callback?.Invoke();
    }

    public void ResetPointer()
    {
        _pointer.Hide();
        _pointer.Reset();
    }

    public Stage? GetStage() => Stages.ElementAtOrDefault(_stageIndex);
}
