using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Plindar.Server;

/// <summary>One device's relay socket. What it is given goes out whole and in order, by one writer.</summary>
internal sealed class RelayPeer(WebSocket socket)
{
    private readonly Channel<byte[]?> outgoing = Channel.CreateUnbounded<byte[]?>(
        new UnboundedChannelOptions { SingleReader = true }
    );

    public void Send(string text) => Send(Encoding.UTF8.GetBytes(text));

    public void Send(byte[] message) => outgoing.Writer.TryWrite(message);

    /// <summary>Sends what is queued, then closes the socket.</summary>
    public void Close()
    {
        outgoing.Writer.TryWrite(null);
        outgoing.Writer.TryComplete();
    }

    /// <summary>Writes until closed or the socket fails.</summary>
    public async Task Pump(CancellationToken aborted)
    {
        try
        {
            await foreach (var message in outgoing.Reader.ReadAllAsync(aborted))
            {
                if (message is null)
                {
                    if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
                        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", aborted);
                    return;
                }
                await socket.SendAsync(message, WebSocketMessageType.Text, endOfMessage: true, aborted);
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
            // The device has gone; its reader sees the same.
        }
    }
}
