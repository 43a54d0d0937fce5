namespace WexoGames.Systems.FX;

/// <summary>Queues of spare copies by key, oldest first.</summary>
public abstract class PoolSystem<T> : Component
    where T : Component
{
    private readonly Dictionary<string, Queue<T>> _pool = [];

    public T? GetIntanceFromPool(string key) =>
        _pool.TryGetValue(key, out var queue) && queue.TryDequeue(out var instance) ? instance : null;

    /// <summary>A new copy, which belongs to the active scene.</summary>
    public T CreateInstance(T template) => template.Instantiate();

    public void ReturnInstanceToPool(string key, T instance)
    {
        if (!_pool.TryGetValue(key, out var queue))
        {
            _pool[key] = queue = new Queue<T>();
        }

        queue.Enqueue(instance);
    }
}
