/*
 * Sets up the game for one check and clears it away afterwards. The constructor starts the run on
 * a temporary data folder and then opens the baked bundles in ordinal order of their paths, so the
 * order doesn't depend on the file system. Inspection.Run makes a new one for each check.
 */
using Plindar.Game;

namespace Plindar.Content;

/// <summary>A run of the game with an empty stage, no network and every baked bundle open.</summary>
internal sealed class HeadlessRun : IDisposable
{
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("plindar-check-");
    private readonly Run run;

    public HeadlessRun(Workspace workspace)
    {
        run = new Run(
            new RunOptions
            {
                DataFolder = dataFolder.FullName,
                ContentFolder = workspace.Baked,
                Layouts = [typeof(GameSettings).Assembly],
                Network = new NoNetwork(),
                Seed = 1,
            }
        );
        foreach (var file in Directory.GetFiles(Path.Combine(workspace.Baked, "bundles")).Order(StringComparer.Ordinal))
            Bundle.Open(file);
    }

    public void Dispose()
    {
        // The run goes first, since the folder deleted next is its data folder.
        run.Dispose();
        dataFolder.Delete(recursive: true);
    }

    private sealed class NoNetwork : HttpMessageHandler
    {
        /// <summary>
        /// A request fails at once with the exception that a caller would get from a broken
        /// connection.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            throw new HttpRequestException("The content tools are offline.");
    }
}
