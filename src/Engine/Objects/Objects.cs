using System.Diagnostics.CodeAnalysis;

namespace Craterfall.Engine;

/// <summary>Copying objects into the game, and asking whether they are still there.</summary>
public static class Objects
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>
    /// A copy that is in no scene yet. It keeps the <see cref="DesignAttribute"/> members, and references that pointed
    /// inside the original point inside the copy.
    /// </summary>
    public static Entity Copy(this Entity original) => new Copier().Copy(original);

    /// <summary>A living copy with the original's local values, under the parent or else in the active scene.</summary>
    public static Entity Instantiate(this Entity original, Transform? parent = null) =>
        Release(original.Copy(), parent);

    /// <summary>A living copy that wakes in the given world pose.</summary>
    public static Entity Instantiate(
        this Entity original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = original.Copy();
        copy.Transform.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent?.ToLocal(rotation) ?? rotation;
        return Release(copy, parent);
    }

    /// <summary>Instantiates the component's whole object, and returns the copy's own component.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null)
        where T : Component => Twin(original, original.Entity.Instantiate(parent));

    /// <inheritdoc cref="Instantiate{T}(T, Transform?)"/>
    public static T Instantiate<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => Twin(original, original.Entity.Instantiate(position, rotation, parent));

    private static T Twin<T>(T original, Entity copy)
        where T : Component =>
        (T)copy.Components[original.Entity.Components.TakeWhile(other => other != original).Count()];

    private static Entity Release(Entity copy, Transform? parent) =>
        parent is null ? Runtime.Current.Scenes.Active.Add(copy) : parent.Entity.AddChild(copy);
}
