namespace UI.Missions;

/// <summary>The line, and its bar, that tells how many of the three missions are complete.</summary>
public sealed class MissionsProgress : Component
{
    [Design] public required Label _progressText;
    [Design] public required Slider _fill;

    private int _completedMissionsCount;

    public void UpdateProgressText(IEnumerable<IMissionLogic> logics) =>
        Show(logics.Count(logic => logic.IsMissionCompleted));

    public void ResetProgressText() => Show(0);

    private void Show(int completed)
    {
        _completedMissionsCount = completed;
        _progressText.Text = $"COMPLETED {_completedMissionsCount}/{MissionsScreen.Slots}";
        _fill.Value = (float)_completedMissionsCount / MissionsScreen.Slots;
    }
}
