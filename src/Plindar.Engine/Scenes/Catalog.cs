using System.Collections.Concurrent;
using System.Reflection;

namespace Plindar.Engine;

/// <summary>The marked scene and template builders of a run's assemblies.</summary>
internal sealed class Catalog
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<string, Lazy<Catalog>> Scanned = new();
    private static readonly PerRun<Catalog> Cell = new(() => Of(Run.Current.Options.Layouts));

    private Catalog(IEnumerable<Assembly> assemblies)
    {
        var staticClasses = assemblies.SelectMany(a => a.GetTypes()).Where(type => type.IsAbstract && type.IsSealed);
        foreach (var method in staticClasses.SelectMany(type => type.GetMethods(Statics)))
        {
            if (method.GetCustomAttribute<SceneAttribute>() is { } mark)
                Scenes[mark.Scene] = method.CreateDelegate<Action>();
            foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
                Add(template.Path, method);
        }
    }

    public static Catalog Current => Cell.Value;

    public Dictionary<Scene, Action> Scenes { get; } = [];

    /// <summary>Each template under its path and, unless another has taken it, under its name.</summary>
    public Dictionary<string, Template> Templates { get; } = [];

    /// <summary>Begins to read the assemblies on another thread, so that the first scene need not wait for it.</summary>
    public static void ScanSoon(IReadOnlyList<Assembly> assemblies) => Task.Run(() => Of(assemblies));

    private static Catalog Of(IReadOnlyList<Assembly> assemblies) =>
        Scanned.GetOrAdd(string.Join(';', assemblies), _ => new(() => new Catalog(assemblies))).Value;

    private void Add(string path, MethodInfo method)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        var builder =
            method.GetParameters().Length == 0
                ? method.CreateDelegate<Func<Node>>()
                : () => method.CreateDelegate<Func<string, Node>>()(name);
        Templates.TryAdd(name, Templates[path] = new Template(path, builder));
    }
}
