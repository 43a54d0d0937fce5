using Craterfall.Play;
using GameInput;
using LevelFlow;
using SaveModule;

namespace Trajectory;

/// <summary>
/// The row of dots that shows where a shot will fly, up to the first thing in its way. They show exactly while a
/// release would fire: not while the stick is at rest, and one dot even when the path is blocked at the muzzle.
/// </summary>
public sealed class TrajectoryView : Component, IGizmoSource
{
    /// <summary>In a view wider than this camera size the dots grow, so that the last ones still show.</summary>
    private const float CloseView = 5;

    private static readonly Color Green = new(0, 1, 0);

    [Design] public int _layerMask;
    [Design] public required Transform _trajectoryPointsHolder;
    [Design] public int _numberOfTrajectoryPoints = 10;
    [Design] public required SpriteRenderer _trajectoryPointTemplate;

    /// <summary>
    /// A base step: at any launch speed the preview is about this × the number of points squared long.
    /// </summary>
    [Design] public float _timeBetweenPoints = 0.01f;

    private readonly List<SpriteRenderer> _trajectoryPointObjects = [];
    private Vector3[] _trajectoryPositions = [];
    private Vector2 _lastPoint;
    private Collider? _lastCollider;
    private Vector3 _initialVelocity;
    private IInputSystem? _inputSystem;
    private IStateManager? _stateManager;
    private int _lastIndexPoint;
    private float _projectileSpeed;
    private bool _canColorTrajectory;

    /// <summary>The first collider on the path. It may be announced again at every redraw.</summary>
    public static StaticEvent<Collider> TrajectoryPointHit { get; } = new();

    public static float InterpolationScale(
        float maxScale, float minScale, int fromPoint, int toPoint, int currentPoint) =>
        ((maxScale - minScale) * (currentPoint - fromPoint) / (toPoint - fromPoint)) + minScale;

    public void Init(
        IInputSystem inputSystem, float initialProjectileSpeed, IStateManager stateManager, PersistentProgress progress)
    {
        (_stateManager, _inputSystem, _projectileSpeed) = (stateManager, inputSystem, initialProjectileSpeed);
        _trajectoryPositions = new Vector3[_numberOfTrajectoryPoints];
        _timeBetweenPoints /= _projectileSpeed / _numberOfTrajectoryPoints;
        for (var i = 1; i < _numberOfTrajectoryPoints; i++)
        {
            _trajectoryPointObjects.Add(_trajectoryPointTemplate.Instantiate(_trajectoryPointsHolder));
        }

        HideTrajectory();
        inputSystem.OnJoystickDown += ShowTrajectory;
        inputSystem.OnJoystickUp += HideTrajectory;
        stateManager.OnWin += HideTrajectory;
        stateManager.OnLose += HideTrajectory;
        _canColorTrajectory = progress.GameData.LevelNumber == 1;
    }

    /// <summary>Runs every tick of an aim, so it must not allocate.</summary>
    public void DrawTrajectory()
    {
        _initialVelocity = Transform.Forward * _projectileSpeed;
        if (_canColorTrajectory)
        {
            ColorDots();
        }

        for (var i = 0; i < _trajectoryPositions.Length; i++)
        {
            _trajectoryPositions[i] =
                Ballistics.PositionAt(Transform.Position, _initialVelocity, i * _timeBetweenPoints);
        }

        FindEndOfPath();
        PlaceDots(isAiming: _inputSystem!.GetDirection() != Vector2.Zero);
    }

    public void DrawGizmos(Gizmos gizmos)
    {
        foreach (var point in PathPoints())
        {
            gizmos.Circle(point, 0.03f, Green);
        }
    }

    public void DrawDebugLines(Gizmos gizmos)
    {
        foreach (var (from, to) in PathPoints().Zip(PathPoints().Skip(1)))
        {
            gizmos.Line(from, to, Green);
        }
    }

    protected override void OnDestroy()
    {
        _inputSystem?.OnJoystickDown -= ShowTrajectory;
        _inputSystem?.OnJoystickUp -= HideTrajectory;
        _stateManager?.OnWin -= HideTrajectory;
        _stateManager?.OnLose -= HideTrajectory;
    }

    private IEnumerable<Vector2> PathPoints()
    {
        var samples = _trajectoryPositions.Take(_lastIndexPoint + 1).Select(position => position.XY());
        return _lastCollider is null ? samples : samples.Append(_lastPoint);
    }

    /// <summary>Green is the band just below the horizontal that wins the first level.</summary>
    private void ColorDots()
    {
        var color = Angles.Of(_initialVelocity.XY()) is > -9 and < -2 ? Green : Color.White;
        foreach (var dot in _trajectoryPointObjects)
        {
            dot.Color = color;
        }
    }

    private void FindEndOfPath()
    {
        for (var i = 0; i < _trajectoryPositions.Length - 1; i++)
        {
            var segment = _trajectoryPositions[i + 1] - _trajectoryPositions[i];
            if (Physics.Raycast(_trajectoryPositions[i].XY(), segment.XY(), segment.Length(), out var hit, _layerMask))
            {
                if (hit.Collider != _lastCollider)
                {
                    TrajectoryPointHit.Raise(hit.Collider);
                }

                (_lastCollider, _lastPoint, _lastIndexPoint) = (hit.Collider, hit.Point, i);
                return;
            }

            _lastIndexPoint = _trajectoryPositions.Length - 1;
            (_lastCollider, _lastPoint) = (null, _trajectoryPositions[_lastIndexPoint].XY());
        }
    }

    /// <param name="isAiming">Whether the stick is out of its dead zone, so that a release would fire.</param>
    private void PlaceDots(bool isAiming)
    {
        var width = Math.Max(1, (Camera.Main?.Size ?? CloseView) / CloseView);
        _trajectoryPointsHolder.LocalScale = new Vector3(MathF.Sqrt(width));

        // A path blocked at the muzzle still fires: one dot where it is blocked says so.
        var shown = isAiming ? Math.Max(_lastIndexPoint, 1) : 0;
        for (var i = 0; i < _trajectoryPointObjects.Count; i++)
        {
            // Switching the renderer, unlike switching its object, allocates nothing.
            var dot = _trajectoryPointObjects[i];
            dot.Enabled = i < shown;
            if (dot.Enabled)
            {
                dot.Transform.Position = i < _lastIndexPoint
                    ? _trajectoryPositions[i + 1]
                    : _lastPoint.WithZ(_trajectoryPositions[0].Z);
                dot.Transform.LocalScale = new Vector3(1 - (0.8f / shown * i));
            }
        }
    }

    private void ShowTrajectory(Vector2 direction) => _trajectoryPointsHolder.Entity.SetActive(true);

    private void HideTrajectory(Vector2 direction) => HideTrajectory();

    private void HideTrajectory() => _trajectoryPointsHolder.Entity.SetActive(false);
}
