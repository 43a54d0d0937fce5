using Pool;

namespace Destructible;

/// <summary>A pooled object that is simply moved, shown and hidden.</summary>
public abstract class PooledComponent : Component, IPoolable
{
    public PoolName PoolName { get; set; }

    public virtual void SetPosition(Vector3 position) => Transform.Position = position;

    public void SetActive(bool active) => Entity.SetActive(active);

    public bool IsActive() => Entity.IsActiveInScene;

    public void OnSpawnFromPool() { }

    public virtual void OnReturnToPool() => SetActive(false);
}
