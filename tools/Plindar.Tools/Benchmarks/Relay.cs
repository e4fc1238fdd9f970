using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Plindar.Server;

namespace Plindar.Tools;

/// <summary>
/// Fifty matches at once on one backend on loopback. In each, the host sends its turn seconds every frame, as it does
/// through a whole battle, and both sides send a move every few frames; a move is timed from its sending on one
/// socket to its arrival on the other.
/// </summary>
internal sealed class Relay : Benchmark
{
    private const int Matches = 50;
    private const double FrameMilliseconds = 1000.0 / 60;
    private const int FramesBetweenMoves = 6;
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan MeasuredTime = TimeSpan.FromSeconds(10);

    private readonly ConcurrentQueue<double> moveTimes = [];
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
    private volatile bool measuring;
    private int lost;

    protected override void Measure() => InTemporaryFolder(Measure);

    private async Task Measure(string folder)
    {
        await using var backend = await Backend.StartAsync(new() { DataFolder = folder, ContentFolder = folder });
        var address = backend.Address;
        var pairs = await Task.WhenAll(Enumerable.Range(0, Matches).Select(i => OpenMatch(address, i)));

        using var stop = new CancellationTokenSource();
        var playing = pairs.SelectMany(pair => Play(pair.Host, pair.Joiner, stop.Token)).ToList();
        await Task.Delay(WarmUpTime);
        moveTimes.Clear();
        measuring = true;
        await Task.Delay(MeasuredTime);
        measuring = false;
        await stop.CancelAsync();
        await Task.WhenAll(playing);

        var times = moveTimes.ToList();
        Print("moves carried", times.Count, "");
        Print("moves lost", lost, "", atMost: 0);
        Print("a move from one game to the other, median", Percentile(times, 50), "ms");
        Print("a move from one game to the other, 99th percentile", Percentile(times, 99), "ms", atMost: 50);
        foreach (var (host, joiner) in pairs)
        {
            host.Dispose();
            joiner.Dispose();
        }
        http.Dispose();
    }

    private Task<(ClientWebSocket Host, ClientWebSocket Joiner)> OpenMatch(string address, int index) =>
        RelayMatch.Open(http, address, $"bench-host-{index}", $"bench-joiner-{index}", "bench");

    private IEnumerable<Task> Play(ClientWebSocket host, ClientWebSocket joiner, CancellationToken stop)
    {
        yield return Send(host, isHost: true, stop);
        yield return Send(joiner, isHost: false, stop);
        yield return Listen(host, stop);
        yield return Listen(joiner, stop);
    }

    private async Task Send(ClientWebSocket socket, bool isHost, CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        for (var frame = 0L; !stop.IsCancellationRequested; frame++)
        {
            if (isHost)
                await Say(socket, $"[\"r\",\"2\",\"19\",\"{20 - frame / 60 % 20}\"]");
            if (frame % FramesBetweenMoves == (isHost ? 0 : FramesBetweenMoves / 2))
            {
                var stamp = Stopwatch.GetTimestamp();
                await Say(socket, $"[\"{(isHost ? "r" : "c")}\",\"2\",\"7\",\"2\",\"{stamp}\"]");
            }
            var due = (frame + 1) * FrameMilliseconds - clock.Elapsed.TotalMilliseconds;
            if (due > 0)
                await Task.Delay(TimeSpan.FromMilliseconds(due), CancellationToken.None);
        }
    }

    private static Task Say(ClientWebSocket socket, string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);

    private async Task Listen(ClientWebSocket socket, CancellationToken stop)
    {
        var buffer = new byte[4096];
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var read = await socket.ReceiveAsync(buffer, stop);
                if (read.MessageType == WebSocketMessageType.Close)
                {
                    Interlocked.Increment(ref lost);
                    return;
                }
                var arrived = Stopwatch.GetTimestamp();
                var text = Encoding.UTF8.GetString(buffer, 0, read.Count);
                var fields = text.Split('"');
                // A move: ["c"|"r","2","7","2","<stamp>"]
                if (measuring && fields.Length > 9 && fields[5] == "7" && long.TryParse(fields[9], out var sent))
                    moveTimes.Enqueue(Stopwatch.GetElapsedTime(sent, arrived).TotalMilliseconds);
            }
        }
        catch (OperationCanceledException) { }
    }
}
