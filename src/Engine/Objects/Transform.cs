namespace Craterfall.Engine;

/// <summary>An object's place: position, rotation and scale under its parent. Greater z lies further back.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => Origin.WithZ() + Offset;
        set => Offset = value - Origin.WithZ();
    }

    [Design]
    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    [Design]
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Under a mirrored parent a local turn runs the other way, and this accounts for it.</summary>
    public Quaternion Rotation
    {
        get => Parent?.ToWorld(LocalRotation) ?? LocalRotation;
        set => LocalRotation = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The local rotation about z, in degrees.</summary>
    public float LocalAngle
    {
        get => LocalRotation.ToEuler().Z;
        set => LocalRotation = Angles.AboutZ(value);
    }

    /// <summary>The world rotation about z, in degrees.</summary>
    public float Angle
    {
        get => Rotation.ToEuler().Z;
        set => Rotation = Angles.AboutZ(value);
    }

    /// <summary>Where the local x axis points in the world, mirroring included.</summary>
    public Vector3 Right => Vector3.TransformNormal(Vector3.UnitX, LocalToWorld).Normalized();

    /// <summary>Where the local z axis points in the world, mirroring included.</summary>
    public Vector3 Forward => Vector3.TransformNormal(Vector3.UnitZ, LocalToWorld).Normalized();

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isStale = false;
            }

            return _localToWorld;
        }
    }

    /// <summary>The local position, measured from <see cref="Origin"/>.</summary>
    [Design]
    private protected Vector3 Offset { get; set => Change(ref field, value); }

    private protected virtual Vector2 Origin => Vector2.Zero;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Under a scale of zero every point is the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(LocalRotation)), LocalScale);
    }

    /// <summary>Moves the object under another, or to the top of its scene. It joins its new parent's scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        // Back among a scene's roots, a destroyed object would keep that scene from ever unloading.
        if (Entity.IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale()) : default;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        MarkStale();
        if (keepWorldPose)
        {
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale() ?? Vector3.One));
        }

        if (Entity.MoveTo(parent is null ? Entity.Scene : parent.Entity.Scene))
        {
            Entity.Inject();
        }

        Entity.RefreshActivity();
    }

    /// <summary>The product of the scales from here up; exact unless a stretched parent holds a turned child.</summary>
    public Vector3 WorldScale() => LocalScale * (Parent?.WorldScale() ?? Vector3.One);

    internal Quaternion ToLocal(Quaternion world) =>
        Mirror(Quaternion.Conjugate(LocalRotation) * (Parent?.ToLocal(world) ?? world));

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
    }

    private protected void Change<T>(ref T member, T value)
    {
        member = value;
        MarkStale();
    }

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), Vector3.Zero, value / by);

    private Quaternion ToWorld(Quaternion local)
    {
        var inParent = LocalRotation * Mirror(local);
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    private Quaternion Mirror(Quaternion q)
    {
        var sign = Vector3.CopySign(Vector3.One, LocalScale);
        return new Quaternion(q.X * sign.Y * sign.Z, q.Y * sign.X * sign.Z, q.Z * sign.X * sign.Y, q.W);
    }

    private void MarkStale()
    {
        // The children of a stale transform are stale already.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in _children)
        {
            child.MarkStale();
        }
    }
}
