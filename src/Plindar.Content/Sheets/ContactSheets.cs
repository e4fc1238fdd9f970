/*
 * Gathers stills and animation strips from the baked items, groups them into sheets and saves each
 * sheet as numbered PNG pages. Write clears old files first, then collects the pictures, and only
 * then lets Save lay out and write the sheets in parallel. AsOrdered keeps the returned file names
 * in the order of the groups.
 */
namespace Plindar.Content;

/// <summary>Writes pictures of the baked sprites and animations, for looking at.</summary>
internal static class ContactSheets
{
    private const string Selection = "selection";

    /// <summary>
    /// Without a filter, a sheet for each source. With one, a single sheet of everything whose name or source contains
    /// any of its words.
    /// </summary>
    public static List<string> Write(Bake bake, IReadOnlyList<string> filter, int? zoom = null)
    {
        var folder = Directory.CreateDirectory(bake.Workspace.Sheets);
        // A sheet may now need fewer pages than before, and its old extra pages would linger. A
        // filtered run deletes only earlier selections and leaves the sheets of the sources alone.
        foreach (var stale in folder.GetFiles(filter.Count == 0 ? "*.png" : Selection + "*.png"))
            stale.Delete();

        var wanted = bake.Output.Items.Where(item => filter.Count == 0 || filter.Any(word => Matches(item, word)));
        var stills = wanted
            .Where(item => item.Kind is Item.Picture or Item.Preview)
            .Select(item => (Item: item, Label: item.Name, LooseSprite.Read(item.Bytes).Picture));
        // Returns a finished list, so its HeadlessRun has ended before the parallel work begins.
        var strips = AnimationStrips.Of(wanted.Where(item => item.Kind == StoredController.Kind), bake.Workspace);
        return
        [
            .. stills
                .Concat(strips)
                .GroupBy(
                    cell => filter.Count == 0 ? cell.Item.Origin.Path.Replace('/', '-') : Selection,
                    cell => (cell.Label, cell.Picture)
                )
                .AsParallel()
                .AsOrdered()
                .SelectMany(sheet => Save(Path.Combine(folder.FullName, sheet.Key), sheet, zoom)),
        ];
    }

    private static bool Matches(Item item, string word) =>
        $"{item.Origin.Path} {item.Path}".Contains(word, StringComparison.OrdinalIgnoreCase);

    private static IEnumerable<string> Save(string stem, IEnumerable<(string, Picture)> pictures, int? zoom)
    {
        foreach (var (number, page) in ContactSheet.Pages(pictures, zoom).Index())
        {
            // The first page has no number and the second is 2: "selection.png", then
            // "selection-2.png".
            var file = number == 0 ? $"{stem}.png" : $"{stem}-{number + 1}.png";
            File.WriteAllBytes(file, page.ToPng());
            yield return file;
        }
    }
}
