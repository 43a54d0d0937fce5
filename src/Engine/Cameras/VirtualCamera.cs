namespace Craterfall.Engine;

/// <summary>A view that a <see cref="CameraDirector"/> shows while no other has a higher priority.</summary>
public sealed class VirtualCamera : Component
{
    private static readonly RunLocal<List<VirtualCamera>> Running = new(() => []);

    /// <summary>Half the height of the view, in world units.</summary>
    [Design]
    public float Size { get; set; } = 5;

    [Design]
    public int Priority { get; set; }

    public Rect View => Rect.Around(Transform.Position.XY(), Screen.Size * (2 * Size / Screen.Height));

    /// <summary>The camera of the highest priority. On a tie the one that is live already stays so.</summary>
    internal static VirtualCamera? Choose(VirtualCamera? live)
    {
        var best = live is { IsRunning: true } ? live : null;
        foreach (var camera in Running.Value)
        {
            if (best is null || camera.Priority > best.Priority)
            {
                best = camera;
            }
        }

        return best;
    }

    protected internal override void OnEnable() => Running.Value.Add(this);

    protected internal override void OnDisable() => Running.Value.Remove(this);
}
