namespace Pool;

public sealed partial class Pooler
{
    /// <summary>The design of one pool.</summary>
    [Design]
    public sealed class PoolableObject
    {
        public required PoolName _poolName;

        /// <summary>Its root carries an <see cref="IPoolable"/>.</summary>
        public required Entity? _template;

        /// <summary>The members' parent, and where they wait.</summary>
        public Transform? _container;

        public int _poolSize;
    }
}
