namespace Craterfall.Engine.Tests;

/// <summary>A sandbox to drop things in.</summary>
internal sealed class Yard : IDisposable
{
    public Sandbox Sandbox { get; } = new();

    /// <summary>A floor whose top is at y 0, with a row of notches underneath so that it has many seams.</summary>
    public static Vector2[] Floor(float width = 20) =>
    [
        .. Enumerable.Range(0, 41).Select(i => new Vector2(width * ((i / 40f) - 0.5f), i % 2 == 0 ? -2 : -1)),
        .. Enumerable.Range(0, 41).Select(i => new Vector2(width * (0.5f - (i / 40f)), i % 3 * 0.0004f)),
    ];

    public PolygonCollider AddFloor() =>
        Add(0, 0, new PolygonCollider { Points = Floor(), Friction = 0 }, new Rigidbody { IsKinematic = true });

    public T Add<T>(float x, float y, T collider, params Component[] others)
        where T : Collider
    {
        var entity = Entity.With(collider);
        entity.Transform.Position = new Vector3(x, y, 0);
        Array.ForEach(others, other => entity.Add(other));
        Sandbox.Add(entity);
        return collider;
    }

    public void Run(double seconds) => Sandbox.Run(seconds);

    public void Dispose() => Sandbox.Dispose();
}
