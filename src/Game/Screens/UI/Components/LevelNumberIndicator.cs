namespace UI.Components;

/// <summary>Shows a level index as the number that players know it by.</summary>
public sealed class LevelNumberIndicator : Component
{
    [Design] public required Label _levelNumber;
    [Design] public required Variable<int> _levelVariable;

    protected override void Start()
    {
        _levelVariable.OnValueChanged += Show;
        Show(_levelVariable.Value);
    }

    protected override void OnDestroy() => _levelVariable.OnValueChanged -= Show;

    private void Show(int index) => _levelNumber.Text = $"{index + 1}";
}
