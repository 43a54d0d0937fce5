namespace UI.Components;

/// <summary>Sets its children out in rows about its middle, when it is first shown.</summary>
public sealed class GridLayout : Component
{
    [Design] public required int _columns;

    /// <summary>From the middle of one cell to that of the next.</summary>
    [Design] public required Vector2 _pitch;

    protected override void Start()
    {
        var last = new Vector2(_columns - 1, (Transform.Children.Count - 1) / _columns);
        foreach (var (index, child) in Transform.Children.Index())
        {
            var place = (new Vector2(index % _columns, index / _columns) - (last / 2)) * _pitch;
            child.LocalPosition = new Vector3(place.X, -place.Y, 0);
        }
    }
}
