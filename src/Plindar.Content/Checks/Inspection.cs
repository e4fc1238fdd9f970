using System.IO.Compression;
using Plindar.Game;

namespace Plindar.Content;

/// <summary>What the checks look at, and where they report.</summary>
public sealed class Inspection(Bake bake)
{
    /// <summary>For a problem that no one line causes.</summary>
    public static readonly Place Anywhere = new(".", 1);

    private readonly List<Problem> problems = [];

    public Bake Bake => bake;

    public IReadOnlyList<Problem> Problems => problems;

    public TextTable Texts => field ??= new TextTable(bake.Sources, new Output());

    /// <summary>Tells which texts in the game's code, or in other code given, are passed to a method.</summary>
    public LiteralFlow Code
    {
        get => field ??= new LiteralFlow(typeof(GameSettings).Assembly, typeof(Assets).Assembly);
        init;
    }

    /// <summary>The text of the baked game info; null when there is none.</summary>
    public string? GameInfo
    {
        get
        {
            var file = Path.Combine(bake.Workspace.Baked, Output.GameInfoFile);
            if (!File.Exists(file))
                return null;
            using var archive = ZipFile.OpenRead(file);
            using var reader = new StreamReader(archive.Entries[0].Open());
            return reader.ReadToEnd();
        }
    }

    public void Report(Place? place, string message) => problems.Add(new Problem(place ?? Anywhere, message));

    public void RunAll()
    {
        foreach (var check in PlugIns.Create<Check>())
            Run(check);
    }

    /// <summary>Runs a check in a new run, and reports its diagnostics and what it throws.</summary>
    public void Run(Check check)
    {
        using var run = new HeadlessRun(bake.Workspace);
        Diagnostics.Guard(() => check.Run(this));
        ReportDiagnostics(null);
    }

    /// <summary>Reports what the game has put into the diagnostics so far as problems of a place.</summary>
    public void ReportDiagnostics(Place? place)
    {
        foreach (var fault in Diagnostics.Take())
            Report(place, fault);
    }
}
