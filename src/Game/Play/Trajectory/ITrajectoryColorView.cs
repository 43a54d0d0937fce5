namespace Trajectory;

/// <summary>A preview whose colouring can be switched from outside.</summary>
public interface ITrajectoryColorView
{
    void SetCanColorTrajectory(bool canColor);
}
