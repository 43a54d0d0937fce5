/*
 * Offer lists a component if its type overrides the hook, and Run calls the listed ones while
 * closing the gaps left by those that stopped. The hook's bit in Listed mirrors membership, so a
 * component that stops and restarts between two runs keeps its place and isn't added twice.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Craterfall.Engine;

/// <summary>The running components that override one per-tick hook, in the order in which they started.</summary>
internal sealed class HookList(Hooks hook, Action<Component> call)
{
    private static readonly ConcurrentDictionary<(Type, Hooks), bool> Overrides = new();

    private readonly List<Component> _components = [];

    public void Offer(Component component)
    {
        if ((component.Listed & hook) == 0 && Overrides.GetOrAdd((component.GetType(), hook), IsOverridden))
        {
            component.Listed |= hook;
            _components.Add(component);
        }
    }

    /// <summary>Calls the hook, and drops the components that have stopped running.</summary>
    public void Run()
    {
        var kept = 0;
        // Compacts in place: of A, B, C with B stopped, C moves to index 1 and one entry is cut.
        // Count is read afresh, so a component offered during a call still runs in this pass.
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (component.IsRunning)
            {
                _components[kept++] = component;
                Log.Guard(call, component);
            }
            else
            {
                component.Listed &= ~hook;
            }
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }

    /// <summary>
    /// The enum name must equal the method name, since the lookup goes by it.
    /// </summary>
    private static bool IsOverridden((Type Type, Hooks Hook) key) =>
        key.Type.GetMethod(key.Hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType !=
        typeof(Component);
}
