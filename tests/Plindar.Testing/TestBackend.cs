using Plindar.Server;

namespace Plindar.Tests;

/// <summary>
/// A test game's own real backend on loopback. It starts at the first request, and the game knows it under one fixed
/// name whatever port it gets. To take it down, or stall or fail a route, use <see cref="TestNetwork"/>.
/// </summary>
public sealed class TestBackend : IDisposable
{
    public const string Host = "backend.test";
    public const string Address = $"http://{Host}/";
    public const string OperatorToken = "test-operator";

    private readonly List<Exception> errors = [];
    private string? dataFolder;
    private Backend? running;

    /// <summary>The content that is served; set it before the first request.</summary>
    public string ContentFolder { get; set; } = Assets.DefaultContentFolder;

    /// <summary>
    /// Whether it starts with the sample players, as a real one does; off, so that a test's ranks and friends are its
    /// own. Set it before the first request.
    /// </summary>
    public bool AddsSamplePlayers { get; set; }

    /// <summary>What the backend has stored, to inspect or to prepare.</summary>
    public Storage Storage => Running.Storage;

    /// <summary>The account of the current run's device; null while it is not registered.</summary>
    public Player? Player => Storage.Players.Find(DeviceIdentity.Instance.Id);

    internal string Root => Running.Address.TrimEnd('/');

    private Backend Running => running ??= Task.Run(Start).GetAwaiter().GetResult();

    /// <summary>Registers the current run's device, as the start-up would, for a test that skips it.</summary>
    public Player Register()
    {
        var device = DeviceIdentity.Instance;
        device.Authorize(WebRequest.Get($"{Address}users/login.json?username={device.Id}")).SendAndWait(10);
        return Player ?? throw new TestFailure("The device could not be registered.");
    }

    public void Dispose()
    {
        if (running is not null)
            Task.Run(() => running.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        if (dataFolder is not null)
            Directory.Delete(dataFolder, recursive: true);
        (running, dataFolder) = (null, null);
        if (errors.Count > 0)
            throw new TestFailure("The backend failed:\n" + string.Join("\n", errors));
    }

    private Task<Backend> Start() =>
        Backend.StartAsync(
            new BackendOptions
            {
                DataFolder = dataFolder = Directory.CreateTempSubdirectory("plindar-backend-").FullName,
                ContentFolder = ContentFolder,
                OperatorToken = OperatorToken,
                AddsSamplePlayers = AddsSamplePlayers,
                ReportError = errors.Add,
            }
        );
}
