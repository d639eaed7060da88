/*
 * Copies a node tree in passes whose order matters. Copy makes the nodes with the root switched
 * off, then a blank copy of each component, and only then redirects the component fields, so that
 * a reference into the subtree finds its counterpart in copies. Redirect works its way down
 * through fields, arrays, collections and delegate targets; a value that fits no case is shared
 * with the template.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sitework.Engine;

/// <summary>
/// Makes the deep copy of a subtree. Component fields are copied as they are, except that collections, callbacks and
/// <see cref="ICopiedWithOwner"/> objects are made anew, and references into the subtree lead into the copy.
/// </summary>
internal sealed class Copier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> ReferenceFields = [];

    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!.CreateDelegate<Func<object, object>>();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node template, Node? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        var copier = new Copier();
        var nodes = template.Subtree(includeInactive: true);
        // Parents must come before their children here, or Of finds no copy of the parent and
        // throws.
        foreach (var node in nodes)
            copier.CopyNode(node, node == template ? parent : copier.Of(node.Parent!), node != template);

        var components = nodes.SelectMany(node => node.Components).ToList();
        foreach (var component in components) copier.copies[component] = component.BlankCopy();
        foreach (var component in components) copier.RedirectFields(copier.Of(component));
        // Serial settles the order of calls between components of equal Order, so the copies are
        // attached in the template's order.
        foreach (var component in components.OrderBy(c => c.Serial))
            copier.Of(component.Node).Add(copier.Of(component));
        foreach (var component in components) copier.Of(component).OnCopied();

        var root = copier.Of(template);
        if (pose is { } world) (root.Position, root.Rotation) = world;
        // Comes last, so that nothing wakes before its fields and pose are set and OnCopied has
        // run. A template that is off gives a copy that is off.
        root.Active = template.Active;
        return root;
    }

    /// <summary>
    /// A struct of floats needs no visit. The primitive test also ends the search, as an int has a
    /// field of type int.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        type != typeof(string) && (!type.IsValueType || (!type.IsPrimitive && FieldsOf(type).Length > 0));

    /// <summary>
    /// Climbs the base types one by one, because reflection on a type leaves out the private fields
    /// of its bases. It stops at Component, whose state BlankCopy has set.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null || type == typeof(Component)) return [];
        if (ReferenceFields.TryGetValue(type, out var fields)) return fields;

        return ReferenceFields[type] =
            [.. FieldsOf(type.BaseType), .. type.GetFields(OwnFields).Where(field => HoldsReferences(field.FieldType))];
    }

    private T Of<T>(T original) where T : class => (T)copies[original];

    private void CopyNode(Node node, Node? parent, bool keepSwitch) => copies[node] = new Node(node.Name, parent)
    {
        Active = keepSwitch && node.Active,
        Tag = node.Tag,
        Layer = node.Layer,
        LocalPosition = node.LocalPosition,
        LocalRotation = node.LocalRotation,
        LocalScale = node.LocalScale,
    };

    /// <summary>
    /// A struct arrives boxed; SetValue changes that box, which the caller then stores.
    /// </summary>
    private object RedirectFields(object copy)
    {
        foreach (var field in FieldsOf(copy.GetType())) field.SetValue(copy, Redirect(field.GetValue(copy)));
        return copy;
    }

    private object? Redirect(object? value)
    {
        if (value is null or string) return value;
        if (copies.TryGetValue(value, out var known)) return known;

        // Arrays, collections and closures are entered in copies before their contents are
        // followed, so a cycle ends and two holders of one list share one copy.
        return value switch
        {
            Array array => CopyArray(array),
            IDictionary map when IsPlain(map, typeof(Dictionary<,>)) => CopyDictionary(map),
            IEnumerable items when IsPlain(items, typeof(List<>)) || IsPlain(items, typeof(HashSet<>)) =>
                CopyItems(items),
            Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Retarget)]),
            ValueType => RedirectFields(ShallowCopy(value)),
            ICopiedWithOwner => RedirectFields(copies[value] = ShallowCopy(value)),
            // Closures, and the lists behind collection expressions.
            _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) =>
                RedirectFields(copies[value] = ShallowCopy(value)),
            _ => value,
        };

        static bool IsPlain(object collection, Type kind) =>
            collection.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == kind;
    }

    /// <summary>
    /// A handler on a component of the subtree is bound to that component's copy; a static one has
    /// no target to change.
    /// </summary>
    private Delegate Retarget(Delegate callback) => callback.Target is null
        ? callback
        : Delegate.CreateDelegate(callback.GetType(), Redirect(callback.Target), callback.Method);

    private Array CopyArray(Array array)
    {
        var copy = (Array)(copies[array] = array.Clone());
        if (array.Rank > 1 || !HoldsReferences(array.GetType().GetElementType()!)) return copy;

        for (var i = 0; i < copy.Length; i++) copy.SetValue(Redirect(copy.GetValue(i)), i);
        return copy;
    }

    /// <summary>
    /// Adding item by item makes a HashSet file each copied item under its own hash.
    /// </summary>
    private object CopyItems(IEnumerable items)
    {
        var copy = copies[items] = Activator.CreateInstance(items.GetType())!;
        var add = items.GetType().GetMethod(nameof(IList.Add))!;
        foreach (var item in items) add.Invoke(copy, [Redirect(item)]);
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary map)
    {
        var copy = (IDictionary)(copies[map] = Activator.CreateInstance(map.GetType())!);
        foreach (DictionaryEntry entry in map) copy[Redirect(entry.Key)!] = Redirect(entry.Value);
        return copy;
    }
}
