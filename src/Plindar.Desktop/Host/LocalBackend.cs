using Plindar.Game;
using Plindar.Server;

namespace Plindar.Desktop;

/// <summary>The backend inside the game's process. It starts in the background, behind the first scene.</summary>
internal sealed class LocalBackend(DataFolder folder, string contentFolder) : IDisposable
{
    private readonly Task<Backend> starting = Task.Run(() =>
        Backend.StartAsync(
            new BackendOptions
            {
                DataFolder = LastingFiles.ServerFolder(folder.Path),
                ContentFolder = contentFolder,
                RenewsDamagedDatabase = true,
                ReportError = error => folder.Log($"FAULT in the backend: {error}"),
            }
        )
    );

    /// <summary>True until the backend listens, or has failed to start.</summary>
    public bool IsStarting => !starting.IsCompleted;

    /// <summary>Waits until the backend listens.</summary>
    public string WaitForAddress()
    {
        try
        {
            return starting.GetAwaiter().GetResult().Address;
        }
        catch (Exception error)
        {
            throw new LaunchException(
                $"Cannot start the backend in {LastingFiles.ServerFolder(folder.Path)}: {error.Message}"
            );
        }
    }

    public void Dispose()
    {
        if (starting.IsCompletedSuccessfully)
            starting.Result.DisposeAsync().AsTask().Wait();
    }
}
