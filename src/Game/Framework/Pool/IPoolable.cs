namespace Pool;

/// <summary>An object that a pool lends out. It is free exactly when it is not active.</summary>
public interface IPoolable
{
    PoolName PoolName { get; set; }

    /// <summary>After it was placed, and before it is activated.</summary>
    void OnSpawnFromPool();

    /// <summary>After it was deactivated.</summary>
    void OnReturnToPool();

    void SetActive(bool active);

    void SetPosition(Vector3 position);

    bool IsActive();
}
