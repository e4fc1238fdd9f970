namespace Plindar.Engine;

/// <summary>
/// Marks a static method that returns a <see cref="Node"/> as a template under a resource path. A method that takes a
/// text is given the template's name, so that one builder can carry several marks.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    /// <summary>
    /// The resource path under which the template is found, such as "Prefabs/AwayMission/tile_platform".
    /// </summary>
    public string Path => path;
}

/// <summary>A recipe for a tree of nodes. Its name is the last part of its path.</summary>
public sealed class Template(string path, Func<Node> builder) : Asset(path[(path.LastIndexOf('/') + 1)..])
{
    /// <summary>Every template that has a marked builder.</summary>
    public static IEnumerable<Template> All => Catalog.Current.Templates.Values.Distinct();

    /// <summary>The resource path under which it is found; its name is the last part.</summary>
    public string Path => path;

    /// <summary>The marked template of a path or of a name; null when there is none.</summary>
    public static Template? Find(string pathOrName) => Catalog.Current.Templates.GetValueOrDefault(pathOrName);

    /// <summary>
    /// Builds a tree, named as the template, with its local place kept under the parent. Its created and enabled
    /// handlers have run when the call returns; its start handlers have not.
    /// </summary>
    public Node Instantiate(Node? parent = null) => World.Build(Build, parent);

    /// <summary>Builds a tree at a place in the world.</summary>
    public Node Instantiate(Vector3 position, Node? parent = null) =>
        World.Build(() =>
        {
            var root = Build();
            root.SetParent(parent);
            root.Position = position;
            return root;
        });

    private Node Build()
    {
        var root = builder();
        root.Name = Name;
        return root;
    }
}
