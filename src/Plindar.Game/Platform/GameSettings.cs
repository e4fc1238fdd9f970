using Microsoft.Extensions.Configuration;

namespace Plindar.Game;

/// <summary>The settings of a build: the shipped file, overridden by PLINDAR_ variables and then by the command line.</summary>
public sealed record GameSettings
{
    private const string FileName = "settings.json";
    private const string AnalyticsPath = "api/v1/velmora-sandbox/bulk/add.json";

    private static readonly Lazy<GameSettings> Shipped = new(() => Load([]));
    private static readonly PerRun<GameSettings> Cell = new(() => Shipped.Value);

    public static ref GameSettings Current => ref Cell.Value;

    /// <summary>The user API's base address, ending with '/'. Empty means the backend inside the game's process.</summary>
    public string UserServer { get; init; } = "";

    /// <summary>The base address of the game info and the bundle list, ending with '/'.</summary>
    public string GameInfoServer { get; init; } = "";

    /// <summary>The full address to which analytics batches are posted.</summary>
    public string AnalyticsEndpoint { get; init; } = "";

    /// <summary>The 32 characters with which save files are enciphered.</summary>
    public string SaveKey { get; init; } = "";

    /// <summary>The ids and keys of the outside services, by name.</summary>
    public Dictionary<string, string> Services { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The developer switches, by name.</summary>
    public Dictionary<string, string> Developer { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    public static GameSettings Load(IEnumerable<KeyValuePair<string, string?>> overrides) =>
        new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, FileName))
            .AddEnvironmentVariables("PLINDAR_")
            .AddInMemoryCollection(overrides)
            .Build()
            .Get<GameSettings>()
        ?? new GameSettings();

    public string Service(string name) => Services.GetValueOrDefault(name, "");

    public string Switch(string name) => Developer.GetValueOrDefault(name, "");

    /// <summary>A developer switch that names one of the choices, in any case. Empty, or naming none, gives the fallback.</summary>
    public T Choice<T>(string name, T fallback)
        where T : struct, Enum
    {
        var text = Switch(name);
        if (text == "")
            return fallback;
        if (Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase))
            return Enum.Parse<T>(text, ignoreCase: true);
        Diagnostics.Report(
            $"The developer switch {name} = {text} names none of {string.Join(", ", Enum.GetNames<T>())}."
        );
        return fallback;
    }

    /// <summary>Points all three addresses at one backend.</summary>
    public GameSettings WithServer(string address)
    {
        var root = address.TrimEnd('/') + "/";
        return this with { UserServer = root, GameInfoServer = root, AnalyticsEndpoint = root + AnalyticsPath };
    }
}
