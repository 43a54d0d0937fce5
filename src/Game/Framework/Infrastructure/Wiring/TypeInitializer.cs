/*
 * Calls the static binding method of a type by reflection, since interfaces without members cannot
 * demand one; a type without it is logged and skipped.
 */
using System.Reflection;

namespace WexoGames.Infrastructure;

/// <summary>Lets a service or module bind itself, through a static method found by name.</summary>
public static class TypeInitializer
{
    /// <summary>
    /// The name of this method is also the name looked up on the type, so renaming it breaks the
    /// services.
    /// </summary>
    public static void InitializeService(Type serviceType, Container container, Transform parentTransform) =>
        Call(serviceType, "service", nameof(InitializeService), container, parentTransform);

    public static void InitializeModule(Type moduleType, Container container) =>
        Call(moduleType, "module", nameof(InitializeModule), container);

    private static void Call(Type type, string kind, string methodName, params object[] arguments)
    {
        if (type.GetMethod(methodName, BindingFlags.Public | BindingFlags.Static) is { } method)
        {
            // An exception from the binding method surfaces as itself, not inside a
            // TargetInvocationException.
            method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        else
        {
            Log.Error($"Cannot initialize {kind} with type {type.Name}, cant find '{methodName}' method");
        }
    }
}
