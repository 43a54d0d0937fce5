namespace Trajectory;

/// <summary>A preview drawn as one unbroken line, whatever lies in its way.</summary>
public sealed class TrajectoryRenderer : Component
{
    private const float TimeBetweenPoints = 0.1f;

    [Design] public required LineRenderer _lineRenderer;
    [Design] public int _count = 100;

    public void SetTrajectory(Vector3 speed) => _lineRenderer.Points =
    [
        .. Enumerable.Range(0, _count)
            .Select(i => Ballistics.PositionAt(Transform.Position, speed, i * TimeBetweenPoints).XY()),
    ];

    public void SetVisible(bool visible) => _lineRenderer.Enabled = visible;
}
