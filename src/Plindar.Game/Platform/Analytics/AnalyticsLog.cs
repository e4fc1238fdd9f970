namespace Plindar.Game;

public enum AnalyticsService
{
    Mobile,
    Engine,
    Publisher,
}

public sealed record LoggedEvent(AnalyticsService Service, string Name, IReadOnlyDictionary<string, object?> Parameters)
{
    public override string ToString() =>
        $"{Service} {Name} {string.Join(", ", Parameters.Select(entry => $"{entry.Key}={Value.Text(entry.Value)}"))}";
}

/// <summary>
/// Where the events for outside analytics services end: a text file that is set aside when it is full, replacing the
/// one set aside before.
/// </summary>
public sealed class AnalyticsLog
{
    public const int MaxFileBytes = 256 * 1024;

    /// <summary>
    /// A few minutes of play: the publisher's events carry some forty common fields each, so that two thousand of
    /// them weighed some 4 MB, kept for nobody but the tests, which look back a scene or two.
    /// </summary>
    private const int MaxRecent = 250;

    private readonly Queue<LoggedEvent> recent = [];

    public static AnalyticsLog Instance => PerRun.Single<AnalyticsLog>();

    public static string FilePath => Path.Combine(App.DataFolder, "AnalyticsData", "events.log");

    /// <summary>This run's latest events, oldest first.</summary>
    public IReadOnlyCollection<LoggedEvent> Recent => recent;

    public List<LoggedEvent> Named(string name) => [.. recent.Where(logged => logged.Name == name)];

    public void Add(AnalyticsService service, string name, Dictionary<string, object?>? parameters)
    {
        var logged = new LoggedEvent(service, name, parameters?.ToDictionary() ?? []);
        recent.Enqueue(logged);
        if (recent.Count > MaxRecent)
            recent.Dequeue();
        Append($"{Clock.UtcNow:s} {logged}".ReplaceLineEndings(" ") + "\n");
    }

    private static void Append(string line)
    {
        try
        {
            var file = new FileInfo(FilePath);
            if (!file.Exists)
                file.Directory!.Create();
            else if (file.Length >= MaxFileBytes)
                File.Move(FilePath, FilePath + ".old", overwrite: true);
            File.AppendAllText(FilePath, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Report($"The analytics log could not be written: {error.Message}");
        }
    }
}
