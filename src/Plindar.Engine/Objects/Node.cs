using System.Collections;

namespace Plindar.Engine;

/// <summary>
/// An object of the scene: a name, a place, ordered children and components. A collection initialiser takes both,
/// so that <c>new Node("Lamp") { new SpriteRenderer(), new Node("Glow") }</c> reads as the tree that it makes.
/// </summary>
public sealed partial class Node : SceneObject, IEnumerable<Node>, IEquatable<Node>, IEquatable<object>
{
    /// <summary>The tag of a node that has none; look-ups by tag never find it.</summary>
    public const string NoTag = "Untagged";

    private readonly List<Node> children = [];
    private string name;
    private string tag = NoTag;
    private string layer = LayerMask.DefaultLayer;
    private LinkedListNode<Node> nameEntry;
    private LinkedListNode<Node>? tagEntry;
    private bool beingDestroyed;

    /// <summary>Creates an active node at the root of the active scene.</summary>
    public Node(string name = "Node")
    {
        this.name = name;
        Stage = Run.Current.Stage;
        Id = Stage.NextId();
        nameEntry = Stage.Names.Add(name, this);
        Stage.Roots.Add(this);
    }

    /// <summary>
    /// The name that paths and look-ups use. It need not be unique; the oldest node of a name is found first.
    /// </summary>
    public string Name
    {
        get => name;
        set
        {
            name = value;
            if (IsDestroyed)
                return;
            Stage.Names.Remove(nameEntry);
            nameEntry = Stage.Names.Add(value, this);
        }
    }

    /// <summary>
    /// A word that the game reads to tell nodes apart, such as whether a tile can be walked on. It may change at any
    /// time, and the look-ups by tag follow at once.
    /// </summary>
    public string Tag
    {
        get => tag;
        set
        {
            tag = value;
            Stage.Tags.Remove(tagEntry);
            tagEntry = IsDestroyed || value == NoTag ? null : Stage.Tags.Add(value, this);
        }
    }

    /// <summary>
    /// Decides which cameras, casts and listening triggers see the node; see <see cref="LayerMask"/>. Children have
    /// their own.
    /// </summary>
    public string Layer
    {
        get => layer;
        set => (layer, LayerBit) = (value, LayerMask.Of(value).Bits);
    }

    /// <summary>The node above this one; null for a root of the scene.</summary>
    public Node? Parent { get; private set; }

    /// <summary>The topmost node above this one, or this node itself.</summary>
    public Node Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before a loop that re-parents or destroys at once.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>How many children the node has, active or not.</summary>
    public int ChildCount => children.Count;

    /// <summary>The names from the root down to this node, joined by '/'.</summary>
    public string Path => Parent is null ? name : $"{Parent.Path}/{name}";

    /// <summary>The node's own switch; see <see cref="SetActive"/>.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the node and all its ancestors are switched on.</summary>
    public bool ActiveInScene { get; private set; } = true;

    /// <summary>The place among its siblings. Setting it moves the node; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            UiLayout.Invalidate(Parent);
            Stage.TreeVersion++;
        }
    }

    /// <summary>Whether a root node, with its children, outlives scene changes.</summary>
    public bool SurvivesScenes { get; set; }

    internal Stage Stage { get; }

    internal ulong LayerBit { get; private set; } = 1;

    private List<Node> Siblings => Parent?.children ?? Stage.Roots;

    /// <summary>Appends a child, keeping its local place.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Appends children, keeping their local places.</summary>
    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var child in nodes.ToList())
            Add(child);
    }

    /// <summary>Adds components and children and returns this node, for builders.</summary>
    public Node With(params IEnumerable<SceneObject> parts)
    {
        foreach (var part in parts)
        {
            if (part is Node child)
                Add(child);
            else
                Add((Component)part);
        }
        return this;
    }

    /// <summary>Adds one child. A lone node would otherwise be taken for the list of its children.</summary>
    public Node With(Node child)
    {
        Add(child);
        return this;
    }

    /// <summary>Switches the node off and returns it, for builders.</summary>
    public Node Hidden()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Makes the node the last child of a parent, or a root.</summary>
    /// <param name="parent">The new parent; none for the root of the scene.</param>
    /// <param name="keepWorld">True keeps the place, turn and size in the world; false keeps the local values.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{parent} cannot become the parent of {this}.");

        var world = keepWorld ? (Position, Rotation, Scale) : default;
        LeaveSiblings();
        Parent = parent;
        Siblings.Add(this);
        Moved();
        box?.Reparented();
        UiLayout.Invalidate(parent);
        if (keepWorld)
            SetWorldPlace(world.Position, world.Rotation, world.Scale);
        RefreshActivity();
    }

    /// <summary>
    /// Switches the node, with all below it, on or off. Off, their components stop running and their routines end,
    /// though their delayed calls go on; on again, the components run once more.
    /// </summary>
    public void SetActive(bool active)
    {
        if (IsDestroyed || active == ActiveSelf)
            return;
        ActiveSelf = active;
        UiLayout.Invalidate(Parent);
        Stage.TreeVersion++;
        RefreshActivity();
    }

    /// <summary>Makes the node the first of its siblings: drawn first on a canvas, under the others.</summary>
    public void MoveToFirst() => SiblingIndex = 0;

    /// <summary>Makes the node the last of its siblings: drawn last on a canvas, over the others.</summary>
    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>True for the node itself and all its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// The descendant, active or not, at a path of exact names joined by '/'; null when there is none.
    /// </summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (first.SequenceEqual(child.name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    /// <summary>The descendant at a path that the layout is known to have.</summary>
    public Node Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"{this} has no child \"{path}\".");

    /// <summary>The child at a place among the children, active or not.</summary>
    public Node Child(int index) => children[index];

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> SelfAndDescendants() => children.SelectMany(c => c.SelfAndDescendants()).Prepend(this);

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>Copies the node with everything below it. References within the subtree point into the copy.</summary>
    public Node Clone(Node? parent = null) => World.Build(() => new Cloner().Copy(this), parent);

    /// <summary>
    /// Destroys the node with all below it before the call returns; their handlers run while the tree is whole. Then
    /// each stands alone, without its parent and children.
    /// </summary>
    public override void DestroyNow()
    {
        if (IsDestroyed || beingDestroyed)
            return;
        beingDestroyed = true;
        RefreshActivity();

        // Handlers run while the subtree is still whole, so that they can reach their neighbours.
        var doomed = SelfAndDescendants().ToArray();
        foreach (var node in doomed)
        foreach (var component in node.components.ToArray())
            component.SayFarewell();
        LeaveSiblings();
        var buried = SelfAndDescendants().ToArray();
        foreach (var node in buried)
            node.Bury();
        // A destroyed node that something still refers to then holds only itself and its components, not its scene.
        foreach (var node in buried)
            node.Parent = null;
        foreach (var node in buried)
            node.children.Clear();
    }

    /// <summary>The path from the root, as reports name the node.</summary>
    public override string ToString() => Path;

    /// <summary>
    /// A node is itself and nothing else. Being enumerable for the initialisers, it would otherwise be compared by its
    /// children wherever a comparer looks for sequences first and for stated equality after, and any two leaves would
    /// pass for one; it states its equality for <c>object</c> too, for comparers that take it as one.
    /// </summary>
    public bool Equals(Node? other) => ReferenceEquals(this, other);

    /// <inheritdoc cref="Equals(Node?)"/>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    /// <inheritdoc/>
    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    private void LeaveSiblings()
    {
        // New nodes are the ones that move most, and they stand at the end.
        var index = Siblings.LastIndexOf(this);
        if (index >= 0)
            Siblings.RemoveAt(index);
        UiLayout.Invalidate(Parent);
        Stage.TreeVersion++;
    }

    private void Bury()
    {
        IsDestroyed = true;
        Stage.Names.Remove(nameEntry);
        Stage.Tags.Remove(tagEntry);
        foreach (var component in components)
            component.Bury();
    }

    private void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive())
            return;
        var changed = new List<Component>();
        PassActivityDown(changed);
        Stage.Awaken(changed);
    }

    private bool ShouldBeActive() => ActiveSelf && !beingDestroyed && (Parent?.ActiveInScene ?? true);

    private void PassActivityDown(List<Component> changed)
    {
        if (ActiveInScene == ShouldBeActive())
            return;
        ActiveInScene = !ActiveInScene;
        changed.AddRange(components);
        foreach (var child in children)
            child.PassActivityDown(changed);
    }
}
