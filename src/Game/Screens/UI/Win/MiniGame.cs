/*
 * Moves an arrow between two marks and turns its local x into a multiplier through GetMultiplay.
 * StartGame begins the sweep at the start mark, and StopGame leaves the arrow where it is.
 * GetMultiplier reads that resting place, so the button's text and the payout come from the same
 * position.
 */
namespace UI.Screens;

/// <summary>The arrow that sweeps to and fro under the multipliers. It and its two marks share one parent.</summary>
public sealed class MiniGame : Component
{
    [Design] public required GetMultiplay _getMultiplay;
    [Design] public required Transform _startPosition;
    [Design] public required Transform _endPosition;
    [Design] public required Transform _arrow;

    /// <summary>Seconds from one end to the other.</summary>
    [Design] public float _speedArrow = 2;
    [Design] public required Label _xButton;

    private bool _frontMove = true;
    private Coroutine? _arrowAnimation;

    public void StartGame()
    {
        _frontMove = true;
        // Ends an earlier sweep, so that a second call does not leave two coroutines moving the
        // one arrow.
        StopGame();
        SetToDefaultPosition();
        _arrowAnimation = StartCoroutine(Sweep());
    }

    public void StopGame() => StopCoroutine(_arrowAnimation);

    public void SetToDefaultPosition()
    {
        _arrow.LocalPosition = _startPosition.LocalPosition;
        UpdateXButtonText();
    }

    public float GetMultiplier() => _getMultiplay.GetMultiplier(_arrow.LocalPosition.X);

    public void UpdateXButtonText() => _xButton.Text = $"Collect! x{GetMultiplier()}";

    protected override void Awake() => SetToDefaultPosition();

    private IEnumerator<Wait> Sweep()
    {
        for (; ; _frontMove = !_frontMove)
        {
            var (from, to) = _frontMove ? (_startPosition, _endPosition) : (_endPosition, _startPosition);
            // Each tick adds its share of a pass: with _speedArrow at 2 and a tick of 0.02
            // seconds, t grows by 0.01, so a pass takes about 100 ticks. A larger _speedArrow
            // therefore means a slower arrow.
            for (var t = 0f; t < 1 - Time.Tolerance; t += Time.Delta / _speedArrow)
            {
                _arrow.LocalPosition = Vector3.Lerp(from.LocalPosition, to.LocalPosition, t);
                UpdateXButtonText();
                yield return Wait.NextTick;
            }
        }
    }
}
