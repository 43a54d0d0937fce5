namespace GameCharacter;

/// <summary>A ragdoll of ready-made bodies, which an animator moves until physics takes over.</summary>
public sealed class RagDoll : Component
{
    [Design] public required Component _animator;
    [Design] public bool _isTrigger;
    [Design] public float _mass = 10;
    [Design] public Rigidbody[] _rigidbodies = [];
    [Design] public Collider[] _colliders = [];
    [Design] public BodyInterpolation _rigidbodyType;

    /// <summary>Whether the bodies are swept between steps, so that they cannot pass through thin things.</summary>
    [Design] public bool _collisionDetectionMode;

    /// <summary>Design time: hands the settings to every body and collider.</summary>
    public void OnValidate()
    {
        foreach (var body in _rigidbodies)
        {
            (body.Interpolation, body.Mass, body.IsBullet) = (_rigidbodyType, _mass, _collisionDetectionMode);
        }

        foreach (var collider in _colliders)
        {
            collider.IsTrigger = _isTrigger;
        }
    }

    /// <summary>Design time: collects the bodies and colliders among the children.</summary>
    public void SetComponents()
    {
        _rigidbodies = [.. Entity.GetAllInChildren<Rigidbody>()];
        _colliders = [.. Entity.GetAllInChildren<Collider>()];
    }

    public void EnableKinematic() => SetKinematic(true);

    public void DisableKinematic()
    {
        _animator.Enabled = false;
        SetKinematic(false);
    }

    private void SetKinematic(bool isKinematic) => Array.ForEach(_rigidbodies, body => body.IsKinematic = isKinematic);
}
