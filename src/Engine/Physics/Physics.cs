namespace Craterfall.Engine;

/// <summary>
/// Gravity, and questions about where the colliders are now. An answer names each collider once, nearest first and
/// ties by age, so it does not depend on how an outline happens to be divided. A mask has one bit for each layer.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Vector2 Gravity => new(0, -9.81f);

    private static Probe Probe => Runtime.Current.Physics.Probe();

    public static List<Collider> OverlapCircle(Vector2 centre, float radius) =>
        [.. Probe.Circle(centre, radius).Select(hit => hit.Collider)];

    public static List<Collider> OverlapPoint(Vector2 point) => OverlapCircle(point, 0);

    public static List<Collider> OverlapBox(Rect box) => [.. Probe.Box(box).Select(hit => hit.Collider)];

    /// <summary>The solid colliders that one at rest reaches into.</summary>
    public static List<Collider> Overlap(Collider collider) => [.. Probe.Sweep(collider).Select(hit => hit.Collider)];

    /// <summary>
    /// Finds the nearest hit without allocating. A ray that starts inside a collider hits it at once.
    /// </summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, out Hit hit, int mask = AllLayers)
    {
        var hits = Probe.Ray(origin, direction.Normalized(), distance, mask);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    public static List<Hit> RaycastAll(Vector2 origin, Vector2 direction, float distance) =>
        [.. Probe.Ray(origin, direction.Normalized(), distance, AllLayers)];

    /// <summary>Lets two colliders pass through each other from now on, however their shapes change.</summary>
    public static void IgnoreCollision(Collider a, Collider b) => a.Ignore(b);
}
