namespace Plindar.Tools;

/// <summary>The most that a process holds in memory while this watches it, read twenty times a second.</summary>
internal sealed class MemoryPeak : IDisposable
{
    private static readonly TimeSpan Between = TimeSpan.FromMilliseconds(50);

    private readonly CancellationTokenSource stop = new();
    private readonly Task watching;
    private long most;

    public MemoryPeak(int process) => watching = Task.Run(() => Watch(process));

    /// <summary>The most resident memory so far, in bytes.</summary>
    public long Most => Interlocked.Read(ref most);

    public void Dispose()
    {
        stop.Cancel();
        watching.Wait();
        stop.Dispose();
    }

    private async Task Watch(int process)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                var resident = ProcessMemory.Of(process).Resident;
                if (resident > Interlocked.Read(ref most))
                    Interlocked.Exchange(ref most, resident);
            }
            catch (IOException)
            {
                // The process has ended.
                return;
            }
            try
            {
                await Task.Delay(Between, stop.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }
}
