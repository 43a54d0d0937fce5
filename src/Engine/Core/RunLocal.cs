namespace Craterfall.Engine;

/// <summary>
/// A static value of which each <see cref="Runtime"/> has its own: the home of singletons and shared assets.
/// </summary>
/// <param name="create">Makes the value on its first use in a run; without it the value starts as the default.</param>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = RunLocalStore.NewSlot();

    public ref T Value
    {
        get
        {
            var store = Runtime.Current.Locals;
            if (store[_slot] is not Box box)
            {
                box = new Box { Value = create is null ? default! : create() };
                store[_slot] = box;
            }

            return ref box.Value;
        }
    }

    private sealed class Box
    {
        public required T Value;
    }
}
