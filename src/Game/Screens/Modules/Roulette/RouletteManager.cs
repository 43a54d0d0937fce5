/*
 * Activate starts the meter and opens the round for one answer. The first click on either button
 * passes to the meter's matching action, and further clicks do nothing until the next Activate.
 * From Awake to OnDestroy the label follows the values that the meter reports.
 */
namespace UIModule.Roulette;

/// <summary>Connects a boost meter to a label and two buttons. Each activation takes one answer.</summary>
public sealed class RouletteManager : Component
{
    [Design] public required BaseRoulette roulette;
    [Design] public required Label _label;

    private bool _isAwaitingAnswer;

    public void SetListener(IRouletteListener listener) => roulette.SetActionImplementation(listener);

    public void Activate()
    {
        _isAwaitingAnswer = true;
        roulette.Activate();
    }

    public void OnClickResult() => Answer(roulette.GetResultAction);

    public void OnClickDecline() => Answer(roulette.DeclineAction);

    protected override void Awake() => roulette.OnValueChanged += ShowBoost;

    protected override void OnDestroy() => roulette.OnValueChanged -= ShowBoost;

    private void ShowBoost(int boost) => _label.Text = $"Collect! x{boost}";

    private void Answer(Action answer)
    {
        if (_isAwaitingAnswer)
        {
            // Cleared before the call, so that an answer which leads straight back to Activate
            // keeps its new round open.
            _isAwaitingAnswer = false;
            answer();
        }
    }
}
