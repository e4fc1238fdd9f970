/*
 * Measures request rate, latency per route, failures and the growth of the database's log under
 * concurrent load. It first fills a temporary data folder through a backend in this process,
 * closes that, and starts a server process on the same folder. Clients then run twice, once to
 * warm the server up and once for the figures, while a watcher samples the log's length. Clients
 * share the session bytes, the queue of timings and the failure count, so the last two are updated
 * with thread-safe operations.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Plindar.Server;

namespace Plindar.Tools;

/// <summary>
/// Fifty clients that never pause, against a backend on loopback that holds ten thousand players. The backend runs as a
/// shared server does, as its own program in a process of its own: this one's runtime is set for the game's frames,
/// and its clients' pauses are theirs. Every round uploads a session, so the database's log is watched throughout: it
/// has to stay short however long the uploads go on.
/// </summary>
internal sealed class BackendLoad : Benchmark
{
    private const int Players = 10_000;
    private const int Clients = 50;
    private const int WarmUpRounds = 100;
    private const int Rounds = 200;
    private const int SessionBytes = 20 * 1024;
    private const int MostPoints = 5000;
    private const int SetUpTogether = 64;
    private static readonly double MaxLogMegabytes = ProcessMemory.Megabytes(64_000_000);
    private static readonly TimeSpan LogWatchInterval = TimeSpan.FromMilliseconds(10);

    private readonly byte[] session = MakeSession();
    private readonly ConcurrentQueue<(string Route, double Milliseconds)> timings = [];
    /// <summary>
    /// Unlike the timings, this is not reset after the warm-up, so a failure there also misses the
    /// target of zero.
    /// </summary>
    private int failures;

    protected override void Measure() => InTemporaryFolder(Measure);

    private async Task Measure(string folder)
    {
        var data = Path.Combine(folder, "data");
        // The braceless using ends with this statement, so this backend is disposed before the
        // server process opens the same data folder.
        await using (var backend = await Backend.StartAsync(new() { DataFolder = data, ContentFolder = folder }))
            await StorePlayers(backend.Storage);

        using var server = ServerProcess.Start(data, folder, out var address);
        try
        {
            await Measure(address, new FileInfo(Path.Combine(data, "plindar.db-wal")));
        }
        finally
        {
            // Waiting after the kill matters: the caller deletes the temporary folder next, and
            // the process may hold its files open until it has exited.
            server.Kill();
            await server.WaitForExitAsync();
        }
    }

    private async Task Measure(string address, FileInfo log)
    {
        using var stopWatching = new CancellationTokenSource();
        // Watching starts before the warm-up, so the reported maximum covers both runs. The task
        // ends only on cancellation, which therefore has to come before it is awaited.
        var longestLog = WatchLog(log, stopWatching.Token);
        await RunClients(address, WarmUpRounds);
        timings.Clear();

        var watch = Stopwatch.StartNew();
        await RunClients(address, Rounds);
        var elapsed = watch.Elapsed;
        await stopWatching.CancelAsync();

        // Failed requests are timed and counted here too: 50 clients, 200 rounds and 3 requests a
        // round make 30,000.
        Print("requests a second", timings.Count / elapsed.TotalSeconds, "");
        Print("failed requests", failures, "", atMost: 0);
        Print(
            "database's log at its longest",
            ProcessMemory.Megabytes(await longestLog),
            ProcessMemory.Unit,
            atMost: MaxLogMegabytes
        );
        foreach (var route in timings.GroupBy(timing => timing.Route, timing => timing.Milliseconds))
        {
            Print($"{route.Key}, median", Percentile(route, 50), "ms");
            Print($"{route.Key}, 99th percentile", Percentile(route, 99), "ms", atMost: 50);
        }
    }

    private async Task StorePlayers(Storage storage)
    {
        // A fixed seed gives the players the same points in every run. Registration goes in
        // batches of 64, each finished before the next starts; the last holds the remaining 16.
        var chance = new Random(1);
        foreach (var together in Enumerable.Range(0, Players).Chunk(SetUpTogether))
            await Task.WhenAll(together.Select(i => StorePlayer(storage, i, chance.Next(MostPoints))));
    }

    private async Task StorePlayer(Storage storage, int i, int points)
    {
        var name = NameOf(i);
        // Only the secret's hash is registered, while clients send the secret itself as their
        // bearer token. Registering has to finish before Find looks the player up by name.
        await storage.Players.RegisterAsync(name, SHA256.HashData(Encoding.UTF8.GetBytes(SecretOf(name))), "bench");
        var profile = new Profile($"Ship {i}", "o74", 1, points, "");
        await storage.Sessions.SaveAsync(storage.Players.Find(name)!, session, new(false, 0, 0, 0, name), profile);
    }

    /// <summary>The largest length that the file reaches until the watch is stopped.</summary>
    private static async Task<long> WatchLog(FileInfo log, CancellationToken stop)
    {
        var longest = 0L;
        using var ticks = new PeriodicTimer(LogWatchInterval);
        try
        {
            while (await ticks.WaitForNextTickAsync(stop))
            {
                // FileInfo caches what it last read, so without a refresh the length would stay
                // the same. A log that does not exist counts as zero.
                log.Refresh();
                longest = Math.Max(longest, log.Exists ? log.Length : 0);
            }
        }
        catch (OperationCanceledException) { }
        return longest;
    }

    /// <summary>
    /// Each client gets its own Random, as instances are not thread-safe. Adding the rounds to the
    /// seed separates the runs: warm-up uses seeds 100 to 149, the measured run 200 to 249.
    /// </summary>
    private Task RunClients(string address, int rounds) =>
        Task.WhenAll(
            Enumerable.Range(0, Clients).Select(client => RunClient(address, new Random(client + rounds), rounds))
        );

    private async Task RunClient(string address, Random chance, int rounds)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(address) };
        for (var round = 0; round < rounds; round++)
        {
            var name = NameOf(chance.Next(Players));
            var summary = $"score=1&level=2&rankPoints={chance.Next(MostPoints)}&sessionnumber=1&updatecount={round}";
            using var form = new MultipartFormDataContent
            {
                { new ByteArrayContent(session), "staticFile", "session.zip" },
            };
            // The header belongs to the whole HttpClient, so it can change each round only because
            // a client awaits every request before sending the next.
            http.DefaultRequestHeaders.Authorization = new("Bearer", SecretOf(name));

            await Time("account state", () => http.GetAsync($"game-info/latest-version.json?username={name}"));
            await Time(
                "upload",
                () => http.PostAsync($"users/add-static-session.json?username={name}&{summary}", form)
            );
            await Time("rank", () => http.GetAsync($"users/getUserGlobalRank.json?username={name}"));
        }
    }

    private async Task Time(string route, Func<Task<HttpResponseMessage>> send)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            // GetAsync and PostAsync finish once the body is buffered, so the time includes
            // reading the reply. An error status throws here and is counted like a lost connection
            // or a timeout; other exceptions end the benchmark.
            using var reply = (await send()).EnsureSuccessStatusCode();
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            Interlocked.Increment(ref failures);
        }
        timings.Enqueue((route, Stopwatch.GetElapsedTime(start).TotalMilliseconds));
    }

    private static string NameOf(int player) => $"player{player}";

    private static string SecretOf(string name) => "secret-" + name;

    /// <summary>Save files are enciphered, so random bytes pack as badly as they do.</summary>
    private static byte[] MakeSession()
    {
        var bytes = new MemoryStream();
        // The archive writes its central directory when disposed, so the bytes may be taken only
        // after this block. ToArray still works on the closed stream.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("sessionCommonData.json").Open())
            entry.Write(RandomNumberGenerator.GetBytes(SessionBytes));
        return bytes.ToArray();
    }
}
