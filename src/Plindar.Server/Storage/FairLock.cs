/*
 * Take hands out a Turn, and disposing it on the same thread calls Leave; only the owner touches
 * depth, so that needs no state lock.
 */
namespace Plindar.Server;

/// <summary>A re-entrant lock that serves threads in the order they came, so that none is overtaken again and again.</summary>
internal sealed class FairLock
{
    private readonly Queue<SemaphoreSlim> waiting = [];
    private readonly Lock state = new();
    private Thread? owner;
    private bool isTaken;
    private int depth;

    public Turn Take()
    {
        if (owner != Thread.CurrentThread)
            WaitForTurn();
        depth++;
        return new Turn(this);
    }

    private void WaitForTurn()
    {
        using var called = new SemaphoreSlim(0);
        bool mustWait;
        lock (state)
        {
            (mustWait, isTaken) = (isTaken, true);
            if (mustWait)
                waiting.Enqueue(called);
        }
        if (mustWait)
            called.Wait();
        owner = Thread.CurrentThread;
    }

    private void Leave()
    {
        if (--depth > 0)
            return;
        // Cleared before the handover, since clearing it later could erase the next owner's entry.
        owner = null;
        lock (state)
        {
            // With a thread waiting, isTaken stays true, so a newcomer queues behind it instead of
            // slipping in.
            isTaken = waiting.TryDequeue(out var next);
            next?.Release();
        }
    }

    public readonly struct Turn(FairLock gate) : IDisposable
    {
        public void Dispose() => gate.Leave();
    }
}
