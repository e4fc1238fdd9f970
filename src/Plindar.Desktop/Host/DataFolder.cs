/*
 * Claims a data folder for one process by keeping a lock file open in it, and writes a log there.
 * Claim creates the folder, takes the lock and only then runs the constructor, so a refused start
 * leaves the running game's log unmoved. Dispose closes the log before it gives up the lock.
 */
namespace Plindar.Desktop;

/// <summary>The data folder, held by this process alone, and the log in it.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;
    private readonly TextWriter log;

    private DataFolder(string path, FileStream claim)
    {
        (Path, this.claim) = (path, claim);
        if (File.Exists(LogPath))
            File.Move(LogPath, System.IO.Path.Combine(path, "log.previous.txt"), overwrite: true);
        // Synchronized lets several threads log at once; AutoFlush writes each line out without
        // waiting for Dispose.
        log = TextWriter.Synchronized(new StreamWriter(LogPath) { AutoFlush = true });
    }

    public string Path { get; }

    public string LogPath => System.IO.Path.Combine(Path, "log.txt");

    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            return new DataFolder(path, Lock(System.IO.Path.Combine(path, "running.lock")));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot write to the data folder {path}: {error.Message}");
        }
    }

    public void Log(string line)
    {
        try
        {
            log.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line}");
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // A failed write, or a line logged after Dispose, lands here without its time instead
            // of throwing.
            Console.Error.WriteLine(line);
        }
    }

    public void Dispose()
    {
        log.Dispose();
        claim.Dispose();
    }

    // The system drops the lock with the process, so a killed game leaves nothing to clean up.
    private static FileStream Lock(string file)
    {
        try
        {
            // FileShare.None makes a second open fail while this stream is held; nothing is
            // written, so read access is enough.
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new LaunchException(
                $"Plindar II is already running on {System.IO.Path.GetDirectoryName(file)}. Close it, or pass --data DIR."
            );
        }
    }
}
