namespace UI.Components;

/// <summary>Keeps those of its children that are showing in a row about its middle.</summary>
public sealed class CentredRow : Component
{
    /// <summary>From the middle of one child to that of the next.</summary>
    [Design] public required float _pitch;

    protected override void LateUpdate()
    {
        var (children, showing) = (Transform.Children, 0);
        for (var i = 0; i < children.Count; i++)
        {
            showing += children[i].Entity.IsActive ? 1 : 0;
        }

        var x = -(showing - 1) * _pitch / 2;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].LocalPosition = new Vector3(x, 0, 0);
            x += children[i].Entity.IsActive ? _pitch : 0;
        }
    }
}
