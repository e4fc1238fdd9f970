/*
 * Runs one command per method and turns its outcome into an exit code: 0 for success, 1 for
 * problems in the content, 2 for a call that needs the usage text. Bake, Sheets and Check go
 * through Baked, which bakes, prints what was found and gives null on errors, so none of them goes
 * on with a broken bake. Only Bake asks Freshness first and may skip the work.
 */
namespace Plindar.Content;

/// <summary>What the program can be asked to do. Each gives the exit code.</summary>
internal static class Commands
{
    public static int Usage()
    {
        Console.Error.WriteLine(
            """
            Usage: dotnet run --project src/Plindar.Content -- COMMAND
              bake                     bakes content/ into build/content/ (every build does this)
              sheets [WORD...] [xN]    writes contact sheets to build/sheets/, magnified N times
              check                    bakes, then checks everything through the game's readers
            """
        );
        return 2;
    }

    public static int Bake(Workspace workspace)
    {
        var freshness = new Freshness(workspace);
        if (freshness.IsFresh)
            return 0;
        if (Baked(workspace) is null)
            return 1;
        // Reached only after a bake without errors, so a failed one is not marked as fresh.
        freshness.MarkFresh();
        return 0;
    }

    public static int Sheets(Workspace workspace, string[] words)
    {
        // "x3" gives 3, while "x", "x0" and "xenon" give null and so remain words of the filter.
        static int? ZoomOf(string word) =>
            word is ['x', .. var digits] && int.TryParse(digits, out var times) && times > 0 ? times : null;

        if (Baked(workspace) is not { } bake)
            return 1;
        var filter = words.Where(word => ZoomOf(word) is null).ToList();
        // Max passes over the nulls: "x2 x4" gives 4, and no zoom word at all gives null.
        var files = ContactSheets.Write(bake, filter, words.Max(ZoomOf));
        files.DefaultIfEmpty("No sprite matches.").ToList().ForEach(Console.WriteLine);
        return 0;
    }

    public static int Check(Workspace workspace)
    {
        if (Baked(workspace) is not { } bake)
            return 1;
        var inspection = new Inspection(bake);
        inspection.RunAll();
        Print(inspection.Problems, workspace);
        // Problems that Bake lets pass still count here, so this can give 1 where Bake gives 0.
        // One found by both sides counts once.
        var count = bake.Output.Problems.Concat(inspection.Problems).Distinct().Count();
        Console.WriteLine(count == 0 ? "The content is sound." : $"Problems in the content: {count}.");
        return Math.Min(count, 1);
    }

    private static Bake? Baked(Workspace workspace)
    {
        var bake = Content.Bake.Run(workspace);
        Print(bake.Output.Problems, workspace);
        return bake.Output.HasErrors ? null : bake;
    }

    private static void Print(IEnumerable<Problem> problems, Workspace workspace)
    {
        foreach (var problem in problems.Distinct())
            Console.WriteLine(problem.Describe(workspace.Sources));
    }
}
