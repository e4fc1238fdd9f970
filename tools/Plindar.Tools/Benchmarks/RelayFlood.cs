using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Plindar.Server;

namespace Plindar.Tools;

/// <summary>
/// A host that floods a joiner who never reads, for twenty seconds, against a backend in a process of its own: the
/// backend has to stay small and go on answering, let the joiner go and tell the host.
/// </summary>
internal sealed class RelayFlood : Benchmark
{
    private const int MessageBytes = 1000;
    private static readonly double MostServerMegabytes = ProcessMemory.Megabytes(400_000_000);
    private static readonly TimeSpan FloodTime = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan MemoryWatchInterval = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan PingInterval = TimeSpan.FromMilliseconds(250);

    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false })
    {
        Timeout = TimeSpan.FromSeconds(10),
    };

    protected override void Measure() => InTemporaryFolder(Measure);

    private async Task Measure(string folder)
    {
        using var server = ServerProcess.Start(Path.Combine(folder, "data"), folder, out var address);
        try
        {
            await Flood(server, address);
        }
        finally
        {
            server.Kill();
            await server.WaitForExitAsync();
            http.Dispose();
        }
    }

    private async Task Flood(Process server, string address)
    {
        var (host, joiner) = await RelayMatch.Open(http, address, "flooder", "sleeper", "flood");
        using var hostSocket = host;
        using var joinerSocket = joiner;

        var baseline = ProcessMemory.Of(server.Id).Resident;
        using var stop = new CancellationTokenSource(FloodTime);
        var watch = Stopwatch.StartNew();
        var peak = WatchMemory(server.Id, stop.Token);
        var pings = Ping(address, stop.Token);
        var told = ListenForLeaving(host, watch);
        var sent = 0L;
        var message = Encoding.UTF8.GetBytes($"[\"r\",\"1\",\"6\",\"{new string('x', MessageBytes)}\"]");
        try
        {
            while (!stop.IsCancellationRequested)
            {
                // A cancelled send would abort the socket; the host stays to say goodbye.
                await host.SendAsync(message, WebSocketMessageType.Text, true, default);
                sent++;
            }
        }
        catch (WebSocketException) { }
        var (answered, slowest, failed) = await pings;
        var joinerEnd = await ReadToTheEnd(joiner);

        Print("flood, messages sent", sent, "");
        Print("flood, sent", ProcessMemory.Megabytes(sent * message.Length), ProcessMemory.Unit);
        Print("server's memory before", ProcessMemory.Megabytes(baseline), ProcessMemory.Unit);
        Print(
            "server's memory at its peak",
            ProcessMemory.Megabytes(await peak),
            ProcessMemory.Unit,
            atMost: MostServerMegabytes
        );
        Print("pings answered meanwhile", answered, "", atLeast: 1);
        Print("pings that failed", failed, "", atMost: 0);
        Print("slowest ping", slowest, "ms", atMost: 1000);
        var toldAfter = told.IsCompleted ? await told : double.NaN;
        Print("host told that the joiner left, after", toldAfter, "s", atMost: FloodTime.TotalSeconds);
        Print("joiner let go (1: with the relay's close, 2: cut off)", joinerEnd, "", atLeast: 1);
        await host.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default);
    }

    private static async Task<long> WatchMemory(int server, CancellationToken stop)
    {
        var peak = 0L;
        using var ticks = new PeriodicTimer(MemoryWatchInterval);
        try
        {
            while (await ticks.WaitForNextTickAsync(stop))
                peak = Math.Max(peak, ProcessMemory.Of(server).Resident);
        }
        catch (OperationCanceledException) { }
        return peak;
    }

    private async Task<(int Answered, double Slowest, int Failed)> Ping(string address, CancellationToken stop)
    {
        var (answered, slowest, failed) = (0, 0.0, 0);
        while (!stop.IsCancellationRequested)
        {
            var start = Stopwatch.GetTimestamp();
            try
            {
                using var reply = (await http.GetAsync(address + "ping.json")).EnsureSuccessStatusCode();
                answered++;
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
                failed++;
            }
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            try
            {
                await Task.Delay(PingInterval, stop);
            }
            catch (OperationCanceledException) { }
        }
        return (answered, slowest, failed);
    }

    /// <summary>The seconds until the relay tells the host that the joiner left.</summary>
    private static async Task<double> ListenForLeaving(ClientWebSocket host, Stopwatch watch)
    {
        var buffer = new byte[4096];
        while (true)
        {
            var read = await host.ReceiveAsync(buffer, default);
            if (read.MessageType == WebSocketMessageType.Close)
                return double.NaN;
            if (Encoding.UTF8.GetString(buffer, 0, read.Count) == "!left")
                return watch.Elapsed.TotalSeconds;
        }
    }

    /// <summary>1 when the joiner finds the relay's close, 2 when its connection was cut, 0 when it is still open.</summary>
    private static async Task<int> ReadToTheEnd(ClientWebSocket joiner)
    {
        var buffer = new byte[64 * 1024];
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        try
        {
            while ((await joiner.ReceiveAsync(buffer, patience.Token)).MessageType != WebSocketMessageType.Close) { }
            return joiner.CloseStatus == WebSocketCloseStatus.PolicyViolation ? 1 : 0;
        }
        catch (WebSocketException)
        {
            return 2;
        }
        catch (OperationCanceledException)
        {
            return 0;
        }
    }
}
