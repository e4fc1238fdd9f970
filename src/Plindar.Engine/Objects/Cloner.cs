/*
 * Clones a subtree in two passes. CopyTree first builds the nodes and shallow component copies,
 * and notes each source with its copy; only then does Copy remap the components' fields, so a
 * reference to any node or component of the subtree finds its counterpart. Remap decides for each
 * value whether it is swapped, copied or shared, and recurses through collections, callbacks and
 * owned objects. Both collections keep their entries, so a Cloner serves a single call of Copy.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plindar.Engine;

/// <summary>Marks a plain class whose objects belong to one component, so that a clone gets copies of its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedOnCloneAttribute : Attribute;

/// <summary>
/// Copies a live subtree. Collections, callbacks and marked objects in the components' fields are copied too, with
/// whatever pointed into the subtree now pointing into the copy; everything else is shared.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keys compare by identity, so two equal but separate objects get separate copies, while one
    /// object reached by two paths is copied once.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Node Owner, Component Copy)> components = [];

    public Node Copy(Node source)
    {
        var root = CopyTree(source);
        foreach (var (owner, copy) in components)
        {
            // The shallow copy still holds the source's values, so it is read and overwritten in
            // place. This comes before attaching, which can set handlers off.
            RemapFields(copy, copy);
            owner.Add(copy);
        }
        // A loop of its own, so that each handler finds all the cloned components remapped and
        // attached.
        foreach (var (_, copy) in components)
            copy.OnCloned();
        return root;
    }

    private Node CopyTree(Node source)
    {
        var node = new Node(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        node.SetActive(source.ActiveSelf);
        copies[source] = node;
        foreach (var component in source.Components)
            components.Add((node, Remember(component, component.UnattachedCopy())));
        foreach (var child in source.Children)
            node.Add(CopyTree(child));
        return node;
    }

    private void RemapFields(object source, object copy)
    {
        // Reflection does not return a base class's private fields for a derived type, hence the
        // walk upwards. It stops at Component, whose own state UnattachedCopy has reset.
        for (var type = source.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(copy, Remap(field.GetValue(source)));
    }

    /// <summary>
    /// The lookup comes first, which also ends cycles. What fits no case stays shared, such as a
    /// HashSet or a two-dimensional array.
    /// </summary>
    private object? Remap(object? value) =>
        value switch
        {
            null => null,
            _ when copies.TryGetValue(value, out var copy) => copy,
            Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Retarget)]),
            Array { Rank: 1 } array => CopyArray(array),
            IList list when IsGeneric(list, typeof(List<>)) => CopyList(list),
            IDictionary map when IsGeneric(map, typeof(Dictionary<,>)) => CopyMap(map),
            _ when IsOwned(value.GetType()) => CopyObject(value),
            _ => value,
        };

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    // A compiler-generated class here is the closure of a lambda, whose captured variables need remapping.
    private static bool IsOwned(Type type) =>
        type.IsClass
        && (type.IsDefined(typeof(CopiedOnCloneAttribute)) || type.IsDefined(typeof(CompilerGeneratedAttribute)));

    /// <summary>
    /// A callback on a static method has no target and is kept, as is one whose target lies outside
    /// the subtree and is not copied.
    /// </summary>
    private Delegate Retarget(Delegate callback) =>
        Remap(callback.Target) is { } target && target != callback.Target
            ? Delegate.CreateDelegate(callback.GetType(), target, callback.Method)
            : callback;

    private Array CopyArray(Array source)
    {
        var copy = Remember(source, (Array)source.Clone());
        // Clone has already copied value elements; references still point at the source's objects.
        if (!source.GetType().GetElementType()!.IsValueType)
            for (var i = 0; i < source.Length; i++)
                copy.SetValue(Remap(source.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList source)
    {
        // Remembered while still empty, so that a list that contains itself, even indirectly,
        // finds this copy instead of recursing without end.
        var copy = Remember(source, (IList)Activator.CreateInstance(source.GetType())!);
        foreach (var item in source)
            copy.Add(Remap(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        var copy = Remember(source, (IDictionary)Activator.CreateInstance(source.GetType())!);
        // Keys are remapped too: a map keyed by the subtree's nodes becomes keyed by their copies.
        foreach (DictionaryEntry entry in source)
            copy.Add(Remap(entry.Key)!, Remap(entry.Value));
        return copy;
    }

    private object CopyObject(object source)
    {
        // No constructor runs, so the class needs none without parameters; RemapFields then fills
        // the fields.
        var copy = Remember(source, RuntimeHelpers.GetUninitializedObject(source.GetType()));
        RemapFields(source, copy);
        return copy;
    }

    private T Remember<T>(object source, T copy)
        where T : class
    {
        copies[source] = copy;
        return copy;
    }
}
