namespace Craterfall.Play;

/// <summary>
/// A component that marks something for the designer in the workshop's pictures. Players never see it.
/// </summary>
public interface IGizmoSource
{
    void DrawGizmos(Gizmos gizmos);
}
