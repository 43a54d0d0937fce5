namespace Destructible;

/// <summary>One destructible block of terrain: a single outline that is both its collider and its mesh.</summary>
public sealed class Land : Component
{
    private const int FramesBetweenChecks = 10;
    private const float Abyss = -50f;

    [Design] public required PolygonCollider _collider;
    [Design] public required Rigidbody _rigidbody;
    [Design] public required MeshCreator _meshCreator;

    private IColliderHandler? _colliderHandler;
    private int _frameCount;

    public PolygonCollider Collider => _collider;

    public Rigidbody Rigidbody => _rigidbody;

    public MeshCreator MeshCreator => _meshCreator;

    /// <summary>The pieces that the colliders belong to, in their order.</summary>
    public static IEnumerable<Land> Among(IEnumerable<Collider> colliders) => colliders.Owners<Land>();

    /// <summary>Takes on the outlines, in world coordinates, that a cut has left of this piece.</summary>
    public void SetPath(List<List<Vector2>> paths)
    {
        if (paths.Count == 0)
        {
            Entity.Destroy();
        }

        _colliderHandler ??= new ColliderHandler(_collider, this);
        _colliderHandler.UpdateColliderPaths(paths);
    }

    public void SetKinematic(bool isKinematic) => _rigidbody.IsKinematic = isKinematic;

    public void SetMass(float mass) => _rigidbody.Mass = mass;

    protected override void Update()
    {
        if (++_frameCount % FramesBetweenChecks == 0 && Transform.Position.Y < Abyss)
        {
            Entity.Destroy();
        }
    }
}
