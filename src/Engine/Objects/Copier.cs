/*
 * Copies a tree in two passes. CopyTree first builds the new entities with freshly constructed
 * components and notes each original's twin; CopyDesign then fills in the members marked as design
 * data, passing each value through Map, which re-points references inside the tree to the twins.
 * The order matters because a component may refer to one that comes later in the tree. The twins
 * belong to a single copy, while the reflection results are cached per type for all copies.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Craterfall.Engine;

/// <summary>Makes one copy of an object tree; see <see cref="Objects.Copy"/>.</summary>
internal sealed class Copier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> DesignMembers = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> RecordFields = new();

    /// <summary>
    /// MemberwiseClone is protected, so it is reached through a delegate. On a boxed struct it
    /// yields a new box.
    /// </summary>
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), Declared)!
        .CreateDelegate<Func<object, object>>();

    private readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _originals = [];

    public Entity Copy(Entity original)
    {
        var copy = CopyTree(original);
        copy.Name += " (copy)";
        _originals.ForEach(component => CopyDesign(component, _twins[component]));
        return copy;
    }

    /// <summary>
    /// Base types come first. Each level is searched separately because reflection on a derived
    /// type leaves out the private fields of its bases.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Append(type);

    private static MemberInfo[] FindDesignMembers(Type type) =>
    [
        .. Lineage(type)
            .SelectMany(level => level.GetMembers(Declared))
            .Where(member => member is FieldInfo or PropertyInfo && member.IsDefined(typeof(DesignAttribute))),
    ];

    /// <summary>
    /// The fields that may refer to something, of a struct or design record; none for a shared asset.
    /// </summary>
    private static FieldInfo[] FindRecordFields(Type type) =>
        type.IsValueType || type.IsDefined(typeof(DesignAttribute))
            ? [.. Lineage(type).SelectMany(level => level.GetFields(Declared)).Where(MayRefer)]
            : [];

    /// <summary>
    /// Strings and enums pass this test too, but Map hands them back unchanged.
    /// </summary>
    private static bool MayRefer(FieldInfo field) => !field.FieldType.IsPrimitive;

    private Entity CopyTree(Entity original)
    {
        var copy = new Entity(original.Name, (Transform)NewTwin(original.Transform))
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        _twins[original] = copy;
        copy.SetActive(original.IsActive);
        // The entity's constructor has already added the transform as the first component. The
        // copy is in no scene yet, so adding components injects nothing and calls no hooks.
        foreach (var component in original.Components.Skip(1))
        {
            copy.Add(NewTwin(component));
        }

        foreach (var child in original.Transform.Children)
        {
            copy.AddChild(CopyTree(child.Entity));
        }

        return copy;
    }

    private Component NewTwin(Component original)
    {
        // Needs a public parameterless constructor. Whatever isn't design data keeps the value
        // that constructor gives it.
        var twin = (Component)Activator.CreateInstance(original.GetType())!;
        _twins[original] = twin;
        _originals.Add(original);
        return twin;
    }

    private void CopyDesign(Component original, object twin)
    {
        foreach (var member in DesignMembers.GetOrAdd(original.GetType(), FindDesignMembers))
        {
            if (member is FieldInfo field)
            {
                field.SetValue(twin, Map(field.GetValue(original)));
            }
            else if (member is PropertyInfo property)
            {
                property.SetValue(twin, Map(property.GetValue(original)));
            }
        }
    }

    /// <summary>
    /// An entity or component outside the copied tree has no twin and stays shared. Arrays and
    /// generic lists are duplicated before their items are mapped, so the original's collection is
    /// left untouched.
    /// </summary>
    private object? Map(object? value) => value switch
    {
        null => null,
        Entity or Component => _twins.GetValueOrDefault(value, value),
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]),
        Array array => MapItems((IList)array.Clone()),
        IList list when list.GetType().IsGenericType =>
            MapItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => MapRecord(value),
    };

    /// <summary>
    /// Only a method bound to a copied object moves to the twin; static methods and lambdas with
    /// their own closure stay as they are.
    /// </summary>
    private Delegate Rebind(Delegate callback) =>
        callback.Target is { } target && _twins.TryGetValue(target, out var twin)
            ? Delegate.CreateDelegate(callback.GetType(), twin, callback.Method)
            : callback;

    private IList MapItems(IList items)
    {
        // Outlines are long, and hold nothing to re-point.
        for (var i = 0; i < items.Count && items is not IList<Vector2>; i++)
        {
            items[i] = Map(items[i]);
        }

        return items;
    }

    private object MapRecord(object record)
    {
        var type = record.GetType();
        var fields = RecordFields.GetOrAdd(type, FindRecordFields);
        // A design record is cloned even if it holds only numbers, or both owners would share it.
        // A plain struct is already a value, and other classes count as shared assets.
        if (fields.Length == 0 && (type.IsValueType || !type.IsDefined(typeof(DesignAttribute))))
        {
            return record;
        }

        var copy = ShallowCopy(record);
        foreach (var field in fields)
        {
            // The copy stays boxed as an object, so this writes into a struct's box and not into a
            // temporary.
            field.SetValue(copy, Map(field.GetValue(record)));
        }

        return copy;
    }
}
