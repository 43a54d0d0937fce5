using System.Collections.Concurrent;
using System.Reflection;
using Microsoft.Extensions.DependencyInjection;

namespace Craterfall.Engine;

/// <summary>The application-wide container. Every binding is one instance for the whole run.</summary>
public sealed class Container
{
    private static readonly ConcurrentDictionary<Type, MethodInfo[]> InjectMethods = new();

    private readonly ServiceCollection _bindings = [];
    private readonly List<Type> _eager = [];
    private ServiceProvider? _provider;

    public void BindInstance<T>(T instance)
        where T : class => _bindings.AddSingleton(instance);

    /// <summary>Binds a plain object, whose constructor receives what it asks for.</summary>
    public void BindNew<T>(bool eager = false)
        where T : class
    {
        _bindings.AddSingleton<T>();
        MakeEager<T>(eager);
    }

    /// <summary>Binds a component on a lasting copy of the template at a resource path.</summary>
    public void BindTemplate<T>(string path, bool eager = false, Transform? parent = null)
        where T : class
    {
        _bindings.AddSingleton(_ =>
        {
            var template = Resources.Load<Entity>(path)
                ?? throw new KeyNotFoundException($"No template at \"{path}\".");
            var copy = template.Copy();
            var living = parent?.Entity.AddChild(copy) ?? Runtime.Current.Scenes.Lasting.Add(copy);
            return living.GetInChildren<T>(includeInactive: true) ?? living.Require<T>();
        });
        MakeEager<T>(eager);
    }

    public T Resolve<T>()
        where T : class => (T)Resolve(typeof(T));

    /// <summary>Null when nothing is bound to the type.</summary>
    public T? TryResolve<T>()
        where T : class => _provider?.GetService<T>();

    /// <summary>Ends the installation and makes the eager instances.</summary>
    internal void Build()
    {
        _provider = _bindings.BuildServiceProvider();
        _eager.ForEach(type => Resolve(type));
    }

    internal void Inject(Component component)
    {
        foreach (var method in InjectMethods.GetOrAdd(component.GetType(), FindInjectMethods))
        {
            var arguments = Array.ConvertAll(method.GetParameters(), parameter => Resolve(parameter.ParameterType));
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    private static MethodInfo[] FindInjectMethods(Type type) => Array.FindAll(
        type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic),
        method => method.IsDefined(typeof(InjectAttribute)));

    private object Resolve(Type type) =>
        _provider?.GetService(type) ?? throw new InvalidOperationException($"Nothing is bound to {type.Name}.");

    private void MakeEager<T>(bool eager)
    {
        if (eager)
        {
            _eager.Add(typeof(T));
        }
    }
}
