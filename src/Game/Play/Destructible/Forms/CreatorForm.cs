using Craterfall.Play;

namespace Destructible;

/// <summary>The form that a cutter takes out of the land.</summary>
public class CreatorForm : Component, IGizmoSource
{
    /// <summary>The size for a cutter that cuts by itself; a radius, despite the name.</summary>
    [Design] public float _diameter = 1f;

    private protected Vector2[] _shape = [];

    public float Diameter => _diameter;

    /// <summary>The outline that was built last: in the world, counter-clockwise.</summary>
    public IReadOnlyList<Vector2> Shape => _shape;

    public virtual void CreateForm(float radius) { }

    public void DrawGizmos(Gizmos gizmos)
    {
        CreateForm(_diameter);
        gizmos.Outline(_shape, Gizmos.Red);
    }

    /// <summary>Corners at even angles round the object's position, the first on the +x side.</summary>
    private protected Vector2[] Ring(int corners, Func<int, float> distance)
    {
        var centre = Transform.Position.XY();
        return
        [
            .. Enumerable
                .Range(0, Math.Max(corners, 0))
                .Select(i => centre + (Angles.ToDirection(360f * i / corners) * distance(i))),
        ];
    }
}
