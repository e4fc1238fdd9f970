using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;

namespace Plindar.Engine;

/// <summary>
/// One WebSocket to a relay, reliable and ordered. Texts go out in the order given, on a chain of sends off the
/// game's thread; what arrives waits in an inbox that the frame empties. Nothing here touches the run.
/// </summary>
internal sealed class NetSocket
{
    private readonly ClientWebSocket socket = new();
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentQueue<Arrival> inbox = new();
    private readonly object gate = new();
    private Task chain = Task.CompletedTask;
    private int closed;

    public NetSocket(Uri address, IReadOnlyDictionary<string, string> headers, HttpMessageHandler? network)
    {
        foreach (var (name, value) in headers)
            socket.Options.SetRequestHeader(name, value);
        socket.Options.KeepAliveInterval = TimeSpan.FromSeconds(15);
        if (network is null)
            socket.Options.Proxy = new Web.ProxyExceptLoopback();
        lock (gate)
            chain = Connect(address, network);
    }

    /// <summary>A message arrived, the socket opened, or it closed with a reason (null when asked to).</summary>
    public readonly record struct Arrival(ArrivalKind Kind, string Text);

    public enum ArrivalKind
    {
        Opened,
        Message,
        Closed,
    }

    /// <summary>True once the socket has closed or failed; nothing more is sent.</summary>
    public bool IsClosed => Volatile.Read(ref closed) != 0;

    public bool TryTake(out Arrival arrival) => inbox.TryDequeue(out arrival);

    /// <summary>Queues a text behind those sent before it.</summary>
    public void Send(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        lock (gate)
            chain = chain.ContinueWith(_ => Write(bytes), TaskScheduler.Default).Unwrap();
    }

    /// <summary>Sends what is queued, says goodbye and lets go.</summary>
    public void Close()
    {
        if (Interlocked.Exchange(ref closed, 1) != 0)
            return;
        lock (gate)
            chain = chain.ContinueWith(_ => Goodbye(), TaskScheduler.Default).Unwrap();
    }

    /// <summary>Waits until the connecting and the sends queued so far are done, for at most so long.</summary>
    public void Settle(TimeSpan most)
    {
        Task pending;
        lock (gate)
            pending = chain;
        pending.Wait(most);
    }

    private async Task Connect(Uri address, HttpMessageHandler? network)
    {
        try
        {
            if (network is null)
                await socket.ConnectAsync(address, closing.Token).ConfigureAwait(false);
            else
                await socket
                    .ConnectAsync(address, new HttpMessageInvoker(network, disposeHandler: false), closing.Token)
                    .ConfigureAwait(false);
        }
        catch (Exception error)
        {
            Ended(Reason(error));
            return;
        }
        inbox.Enqueue(new Arrival(ArrivalKind.Opened, ""));
        _ = Task.Run(Listen);
    }

    private async Task Write(byte[] bytes)
    {
        if (socket.State != WebSocketState.Open)
            return;
        try
        {
            await socket
                .SendAsync(bytes, WebSocketMessageType.Text, endOfMessage: true, closing.Token)
                .ConfigureAwait(false);
        }
        catch (Exception error)
        {
            Ended(Reason(error));
        }
    }

    private async Task Goodbye()
    {
        try
        {
            if (socket.State == WebSocketState.Open)
            {
                using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
                await socket
                    .CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", patience.Token)
                    .ConfigureAwait(false);
            }
        }
        catch (Exception)
        {
            // Going anyway: the relay reads a vanished socket as a goodbye.
        }
        closing.Cancel();
        socket.Dispose();
    }

    private async Task Listen()
    {
        var buffer = new byte[16 * 1024];
        var message = new MemoryStream();
        try
        {
            while (true)
            {
                var read = await socket.ReceiveAsync(buffer, closing.Token).ConfigureAwait(false);
                if (read.MessageType == WebSocketMessageType.Close)
                {
                    Ended(
                        socket.CloseStatus == WebSocketCloseStatus.NormalClosure
                            ? "The relay closed the connection."
                            : $"The relay closed the connection: {socket.CloseStatusDescription}"
                    );
                    return;
                }
                message.Write(buffer, 0, read.Count);
                if (message.Length > NetSession.MaxMessageBytes)
                {
                    Ended("A message from the relay was too long.");
                    return;
                }
                if (!read.EndOfMessage)
                    continue;
                inbox.Enqueue(new Arrival(ArrivalKind.Message, Encoding.UTF8.GetString(message.ToArray())));
                message.SetLength(0);
            }
        }
        catch (Exception error)
        {
            Ended(Reason(error));
        }
    }

    private void Ended(string reason)
    {
        var wasOpen = Interlocked.Exchange(ref closed, 1) == 0;
        if (wasOpen || !closing.IsCancellationRequested)
            inbox.Enqueue(new Arrival(ArrivalKind.Closed, reason));
        closing.Cancel();
    }

    private string Reason(Exception error) =>
        closing.IsCancellationRequested ? "The connection was closed." : error.GetBaseException().Message;
}
