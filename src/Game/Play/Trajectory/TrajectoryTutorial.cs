/*
 * Runs the aiming hint on level 1 and switches the hand off on other levels. Awake records each
 * dot's designed scale and subscribes to the joystick and the end states. A press grows the dots
 * from nothing, a release shrinks them, and a win or loss removes both hand and dots.
 */
using GameInput;
using SaveModule;
using WexoGames.Services.StateMachine;

namespace Trajectory;

/// <summary>
/// The first level's hint: a hand that shows the gesture, and dots along the winning shot while aiming.
/// </summary>
public sealed class TrajectoryTutorial : Component
{
    private const float PopTime = 0.2f;

    [Design] public required WinState _winState;
    [Design] public required LoseState _loseState;
    [Design] public required Entity _tutorialAnimation;
    [Design] public required Transform[] _trajectoryPoints;

    /// <summary>
    /// Both arrays share their index with _trajectoryPoints.
    /// </summary>
    private Vector3[] _trajectoryPointsScales = [];
    private Tween?[] _trajectoryPointsTweens = [];
    private IInputSystem _inputSystem = null!;
    private PersistentProgress _progress = null!;

    [Inject]
    public void Constructor(IInputSystem inputSystem, PersistentProgress progress) =>
        (_inputSystem, _progress) = (inputSystem, progress);

    protected override void Awake()
    {
        if (_progress.GameData.LevelNumber != 1)
        {
            _tutorialAnimation.SetActive(false);
            return;
        }

        _winState.OnEnter += HideTutorial;
        _loseState.OnEnter += HideTutorial;
        // Read before the first press, which sets the scales to zero and would lose the designed
        // sizes.
        _trajectoryPointsScales = Array.ConvertAll(_trajectoryPoints, point => point.LocalScale);
        _trajectoryPointsTweens = new Tween?[_trajectoryPoints.Length];
        _inputSystem.OnJoystickDown += OnShowTrajectory;
        _inputSystem.OnJoystickUp += OnHideTrajectory;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also works on levels where
        // Awake returned early.
        _inputSystem.OnJoystickDown -= OnShowTrajectory;
        _inputSystem.OnJoystickUp -= OnHideTrajectory;
        _winState.OnEnter -= HideTutorial;
        _loseState.OnEnter -= HideTutorial;
    }

    /// <summary>
    /// The object is switched off only once the tween completes, so a killed shrink leaves it
    /// active.
    /// </summary>
    private static Tween ShrinkAway(Transform target) =>
        target.TweenScale(0, PopTime).OnComplete(() => target.Entity.SetActive(false));

    private void OnShowTrajectory(Vector2 direction)
    {
        foreach (var (i, point) in _trajectoryPoints.Index())
        {
            // A press within 0.2 seconds of a release finds the dot still shrinking; left running,
            // that tween would switch off the dot just shown.
            _trajectoryPointsTweens[i]?.Kill();
            point.LocalScale = Vector3.Zero;
            point.Entity.SetActive(true);
            _trajectoryPointsTweens[i] = point.TweenScale(_trajectoryPointsScales[i], PopTime);
        }
    }

    private void OnHideTrajectory(Vector2 direction)
    {
        foreach (var (i, point) in _trajectoryPoints.Index())
        {
            // Stops a growth still under way, which would otherwise pull the scale against the
            // shrink.
            _trajectoryPointsTweens[i]?.Kill();
            _trajectoryPointsTweens[i] = ShrinkAway(point);
        }
    }

    // The dots go too: a level decided in mid-aim sees no release.
    private void HideTutorial(object outcome)
    {
        ShrinkAway(_tutorialAnimation.Transform);
        OnHideTrajectory(Vector2.Zero);
    }
}
