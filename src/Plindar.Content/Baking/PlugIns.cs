namespace Plindar.Content;

/// <summary>Finds the importers, painters and checks of this assembly, so that no list has to name them.</summary>
internal static class PlugIns
{
    public static List<T> Create<T>() =>
        [
            .. typeof(PlugIns)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!),
        ];
}
