using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Plindar.Server;

/// <summary>
/// One device's relay socket. What it is given goes out whole and in order, by one writer. What waits to go out is
/// bounded, in bytes and in messages, as a web server bounds its write buffer: a device that does not read what its
/// opponent sends falls behind, and is let go with <see cref="FellBehindStatus"/>, so that it cannot grow the server.
/// </summary>
internal sealed class RelayPeer
{
    /// <summary>The bytes that may wait for a device: room for the longest message beside the small ones.</summary>
    public const int MaxWaitingBytes = 2 * MatchRoutes.MaxMessageBytes;

    /// <summary>The messages that may wait for a device: about seventeen seconds of a battle's turn timer.</summary>
    public const int MaxWaitingMessages = 1024;

    /// <summary>How a device that fell behind is let go.</summary>
    public const WebSocketCloseStatus FellBehindStatus = WebSocketCloseStatus.PolicyViolation;

    public const string FellBehindReason = "The device fell behind: it did not read what was sent to it.";

    private readonly WebSocket socket;
    private readonly TimeSpan goodbyePatience;
    private readonly Action fellBehind;
    private readonly Action cut;
    private readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>();
    private long waitingBytes;
    private long bytesWhenBehind;
    private int waitingMessages;
    private int dropped;
    private int isBehind;

    /// <param name="goodbyePatience">How long a device that fell behind has to take its goodbye before it is cut off.</param>
    /// <param name="fellBehind">Runs once, apart from the sender, when the device has fallen behind.</param>
    /// <param name="cut">Runs when a device that fell behind did not take its goodbye in time and was cut off.</param>
    public RelayPeer(WebSocket socket, TimeSpan goodbyePatience, Action fellBehind, Action cut)
    {
        this.socket = socket;
        this.goodbyePatience = goodbyePatience;
        this.fellBehind = fellBehind;
        this.cut = cut;
    }

    /// <summary>Whether the device fell behind and is being let go.</summary>
    public bool IsBehind => Volatile.Read(ref isBehind) != 0;

    /// <summary>The bytes that waited for the device when it fell behind.</summary>
    public long BytesWhenBehind => Interlocked.Read(ref bytesWhenBehind);

    /// <summary>The messages that were not sent because the device had fallen behind.</summary>
    public int Dropped => Volatile.Read(ref dropped);

    public void Send(string text) => Send(Encoding.UTF8.GetBytes(text));

    public void Send(byte[] message)
    {
        if (IsBehind)
        {
            Interlocked.Increment(ref dropped);
            return;
        }
        var bytes = Interlocked.Add(ref waitingBytes, message.Length);
        var count = Interlocked.Increment(ref waitingMessages);
        if (bytes > MaxWaitingBytes || count > MaxWaitingMessages)
            FallBehind(bytes);
        else
            outgoing.Writer.TryWrite(message);
    }

    /// <summary>Sends what is queued, then closes the socket.</summary>
    public void Close() => outgoing.Writer.TryComplete();

    /// <summary>Writes until closed or the socket fails.</summary>
    public async Task Pump(CancellationToken aborted)
    {
        try
        {
            await foreach (var message in outgoing.Reader.ReadAllAsync(aborted))
            {
                await socket.SendAsync(message, WebSocketMessageType.Text, endOfMessage: true, aborted);
                Interlocked.Add(ref waitingBytes, -message.Length);
                Interlocked.Decrement(ref waitingMessages);
            }
            if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
            {
                var (status, reason) = IsBehind
                    ? (FellBehindStatus, FellBehindReason)
                    : (WebSocketCloseStatus.NormalClosure, "");
                await socket.CloseOutputAsync(status, reason, aborted);
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
            // The device has gone, or was cut off; its reader sees the same.
        }
    }

    private void FallBehind(long bytes)
    {
        if (Interlocked.Exchange(ref isBehind, 1) != 0)
            return;
        Interlocked.Exchange(ref bytesWhenBehind, bytes);
        // What waits is dropped; the goodbye goes behind the message that is being written, if that ends in time.
        while (outgoing.Reader.TryRead(out _)) { }
        outgoing.Writer.TryComplete();
        // A device that does not read does not take the goodbye either.
        _ = Task.Delay(goodbyePatience).ContinueWith(_ => Cut(), TaskScheduler.Default);
        // The sender may hold a match's lock; the match hears of it apart.
        _ = Task.Run(fellBehind);
    }

    private void Cut()
    {
        if (socket.State is WebSocketState.Closed or WebSocketState.Aborted)
            return;
        try
        {
            socket.Abort();
        }
        catch (ObjectDisposedException)
        {
            // Gone already.
        }
        cut();
    }
}
