namespace Plindar.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    /// <summary>
    /// The node's components in the order of adding, which is the order in which they are told things.
    /// </summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// Attaches a component. On an active node its created and enabled handlers run inside this call, or, within a
    /// scene or template builder, once the whole tree stands.
    /// </summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"{this} has been destroyed.");
        components.Add(component);
        Stage.TreeVersion++;
        component.Attach(this);
        if (component is Box added)
            Adopt(added);
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or interface; null when there is none.</summary>
    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first component of a class or interface that the node is known to have.</summary>
    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The component of the descendant at a path that the layout is known to have.</summary>
    public T Get<T>(string path)
        where T : class => Child(path).Get<T>();

    /// <summary>
    /// The first component of a class, added first when the node has none, for a part that adds itself on demand.
    /// </summary>
    public T GetOrAdd<T>()
        where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The first such component on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => TryGet<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this node or below it, depth first.</summary>
    public T? FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (TryGet<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every such component on this node and below it, depth first.</summary>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = components.OfType<T>().ToList();
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf)
                found.AddRange(child.FindAllBelow<T>(includeInactive));
        return found;
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        if (component == box)
            box = null;
        Stage.TreeVersion++;
    }
}
