namespace Plindar.Content;

/// <summary>Writes pictures of the baked art, for looking at.</summary>
internal static class ContactSheets
{
    /// <summary>
    /// Without a filter, a sheet for each source. With one, a single sheet "selection" of the sprites whose name or
    /// source contains any of its words.
    /// </summary>
    public static List<string> Write(Bake bake, IReadOnlyList<string> filter, int? zoom = null)
    {
        var folder = Directory.CreateDirectory(bake.Workspace.Sheets);
        foreach (var stale in folder.GetFiles(filter.Count == 0 ? "*.png" : "selection*.png"))
            stale.Delete();

        bool IsWanted(Item item) =>
            filter.Count == 0
            || filter.Any(word => $"{item.Origin.Path} {item.Path}".Contains(word, StringComparison.OrdinalIgnoreCase));
        return
        [
            .. bake
                .Output.Items.Where(item => item.Kind is Item.Picture or Item.Preview && IsWanted(item))
                .GroupBy(item => filter.Count == 0 ? item.Origin.Path.Replace('/', '-') : "selection")
                .AsParallel()
                .AsOrdered()
                .SelectMany(group => Save(Path.Combine(folder.FullName, group.Key), group.Select(Labelled), zoom)),
        ];
    }

    public static IEnumerable<string> Save(string stem, IEnumerable<(string, Picture)> pictures, int? zoom)
    {
        foreach (var (number, page) in ContactSheet.Pages(pictures, zoom).Index())
        {
            var file = number == 0 ? $"{stem}.png" : $"{stem}-{number + 1}.png";
            File.WriteAllBytes(file, page.ToPng());
            yield return file;
        }
    }

    private static (string, Picture) Labelled(Item item) => (item.Name, LooseSprite.Read(item.Bytes).Picture);
}
