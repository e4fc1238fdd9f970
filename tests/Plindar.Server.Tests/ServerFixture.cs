/*
 * Gives each test a real server of its own over temporary folders, with helpers that talk to it
 * over HTTP. xUnit builds a new instance for every test method, awaits InitializeAsync, runs the
 * test and then awaits DisposeAsync. InitializeAsync writes the content and calls Start, which
 * sets Backend and Address; Send builds its requests on Address, and the other request helpers go
 * through Send. The server calls back into Faults and Heard, and a fault left in the list fails
 * the test at disposal.
 */
global using System.Net;
global using System.Text.Json.Nodes;
global using Plindar.Server;
using System.IO.Compression;
using System.Text;

namespace Plindar.Tests;

/// <summary>A server of the test's own over a small content folder. A user's secret is "secret-" and the name.</summary>
public abstract class ServerFixture : IAsyncLifetime
{
    protected const string Operator = "operator-token";
    protected const string Batch = "api/v1/velmora-sandbox/bulk/add.json";

    /// <summary>
    /// Requests go straight to Address, whatever proxy the machine has set.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    protected string Folder { get; } = Directory.CreateTempSubdirectory("plindar-server-").FullName;
    protected string DataFolder => Path.Combine(Folder, "data");
    protected string ContentFolder => Path.Combine(Folder, "content");
    protected Backend Backend { get; private set; } = null!;

    /// <summary>The failures that the server reported; a test takes out those that it expects.</summary>
    protected List<Exception> Faults { get; } = [];

    /// <summary>What the server logged of what it refused.</summary>
    protected System.Collections.Concurrent.ConcurrentQueue<string> Logged { get; } = new();

    /// <summary>
    /// Guarded by a lock on the list itself, since Logs adds to it from the test while Heard scans
    /// it from whichever thread logs.
    /// </summary>
    private readonly List<(string Text, TaskCompletionSource Heard)> awaitedLines = [];

    /// <summary>Where requests go; a test may point this at a server in another process.</summary>
    protected string Address { get; set; } = "";

    public async Task InitializeAsync()
    {
        Directory.CreateDirectory(Path.Combine(ContentFolder, "bundles"));
        Write("gameinfo.zip", Zip("""{"masterValues":{"EnableCheat":"0"}}""", "GameInfo.json"));
        Write("bundles.json", """[{"name":"o74 Common","ts":4000000000,"id":7,"file":"o74 common.bundle"}]"""u8);
        Write("bundles/o74 common.bundle", "pixels"u8);
        Write("private.bundle", "private"u8);
        await Start(Operator);

        void Write(string path, ReadOnlySpan<byte> bytes) =>
            File.WriteAllBytes(Path.Combine(ContentFolder, path), bytes);
    }

    /// <summary>
    /// The server stops before its folder is deleted. Faults are checked last, so that an
    /// unexpected one fails the test only after the cleanup.
    /// </summary>
    public async Task DisposeAsync()
    {
        http.Dispose();
        await Backend.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Faults);
    }

    /// <summary>
    /// Both folders stay, so the new server finds what the old one stored, but the other options of
    /// Start return to their defaults. A bare null fits both overloads; name the argument to start
    /// without an operator token.
    /// </summary>
    protected async Task Restart(string? operatorToken = Operator)
    {
        await Backend.DisposeAsync();
        await Start(operatorToken);
    }

    protected async Task Restart(TimeProvider clock)
    {
        await Backend.DisposeAsync();
        await Start(clock: clock);
    }

    /// <summary>Waits until the server logs a line that holds the text, if it has not already.</summary>
    protected async Task Logs(string text)
    {
        // Heard completes this while it holds the lock, so the waiting code must not continue
        // inline on that thread.
        var heard = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Heard queues a line before it takes this lock. So a line is either in Logged by the time
        // of this check, or its Heard call scans the list after the entry was added.
        lock (awaitedLines)
        {
            if (Logged.Any(line => line.Contains(text)))
                return;
            awaitedLines.Add((text, heard));
        }
        // A line that never comes ends in a TimeoutException instead of a test that hangs.
        await heard.Task.WaitAsync(TimeSpan.FromSeconds(10));
    }

    private void Heard(string line)
    {
        Logged.Enqueue(line);
        // ToList makes a copy, as the loop removes entries. Without the removal a second matching
        // line would complete the same source again, which throws.
        lock (awaitedLines)
            foreach (var awaited in awaitedLines.Where(awaited => line.Contains(awaited.Text)).ToList())
            {
                awaited.Heard.SetResult();
                awaitedLines.Remove(awaited);
            }
    }

    protected static string SecretOf(string user) => "secret-" + Uri.EscapeDataString(user);

    protected Task<HttpResponseMessage> Send(
        string path,
        string? secret = null,
        HttpContent? body = null,
        Action<HttpRequestMessage>? adjust = null
    )
    {
        // Path and query go out as the test wrote them, with dot segments and escapes left alone.
        // Address and path are joined with no slash added.
        var exact = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        var request = new HttpRequestMessage(
            body is null ? HttpMethod.Get : HttpMethod.Post,
            new Uri(Address + path, exact)
        )
        {
            Content = body,
        };
        if (secret is not null)
            request.Headers.Authorization = new("Bearer", secret);
        // Runs last, so it can replace what was set above, the Authorization header included.
        adjust?.Invoke(request);
        return http.SendAsync(request);
    }

    protected async Task<JsonNode> Ask(string path, string? secret = null, HttpContent? body = null) =>
        await Json(await Send(path, secret, body));

    protected static async Task<JsonNode> Json(HttpResponseMessage reply)
    {
        var text = await reply.Content.ReadAsStringAsync();
        Assert.True(reply.IsSuccessStatusCode, text);
        return JsonNode.Parse(text)!;
    }

    /// <summary>
    /// A refusal must also carry JSON with the status "failure" and an error. A missing member
    /// formats as an empty string and so fails too.
    /// </summary>
    protected static async Task AssertRefused(HttpStatusCode status, Task<HttpResponseMessage> sent)
    {
        var reply = await sent;
        var body = JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
        Assert.Equal((status, "failure"), (reply.StatusCode, $"{body["status"]}"));
        Assert.NotEmpty($"{body["error"]}");
    }

    protected Task<JsonNode> Register(string user) =>
        Ask($"users/login.json?username={Uri.EscapeDataString(user)}&deviceType=PC", SecretOf(user));

    protected Task<JsonNode> State(string user) =>
        Ask($"/game-info/latest-version.json?username={Uri.EscapeDataString(user)}");

    /// <summary>
    /// Tests expect score 120 and session number 4 back, and cut or replace "&amp;level=3" and
    /// "score=120" by their text. The user is not escaped, so pass only names that need no
    /// escaping.
    /// </summary>
    protected static string UploadPath(string user, int points = 0, string socialId = "") =>
        $"users/add-static-session.json?username={user}&score=120&level=3&rankPoints={points}&shipName=Ship%20{user}"
        + $"&activeOfficer=o74&udid={user}&sessionnumber=4&updatecount=2&facebookId={socialId}";

    protected Task<JsonNode> Upload(string user, byte[] archive, int points = 0, string socialId = "") =>
        Ask(UploadPath(user, points, socialId), SecretOf(user), Form(archive));

    protected async Task<byte[]> Download(string user, string? secret = null)
    {
        var reply = await Send($"users/get-static-session.json?username={user}", secret);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }

    protected static MultipartFormDataContent Form(byte[] archive, string field = "staticFile") =>
        new() { { new ByteArrayContent(archive), field, "session.zip" } };

    protected static byte[] Zip(string text, string name = "sessionCommonData.json")
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so the bytes are complete only
        // after this block. MemoryStream still hands them out once closed.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry(name).Open())
            entry.Write(Encoding.UTF8.GetBytes(text));
        return bytes.ToArray();
    }

    /// <summary>A zip whose headers say that each of its files unpacks to a few bytes, while it unpacks to far more.</summary>
    protected static byte[] LyingZip(int realBytes, int claimedBytes = 10, int files = 1)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
            for (var file = 0; file < files; file++)
            {
                using var entry = zip.CreateEntry($"part{file}.json").Open();
                // A run of one letter deflates to a small fraction of its length, so the archive
                // stays small however much it unpacks to.
                entry.Write(Encoding.UTF8.GetBytes(new string('x', realBytes)));
            }
        var archive = bytes.ToArray();
        // A header can start at any offset, so the search moves byte by byte; the bound leaves
        // four bytes for each read.
        for (var at = 0; at + 4 <= archive.Length; at++)
        {
            var signature = BitConverter.ToUInt32(archive, at);
            // The local header keeps the unpacked size at 22, the central directory's at 24.
            if (signature == 0x04034b50)
                BitConverter.GetBytes(claimedBytes).CopyTo(archive, at + 22);
            else if (signature == 0x02014b50)
                BitConverter.GetBytes(claimedBytes).CopyTo(archive, at + 24);
        }
        return archive;
    }

    /// <param name="maxLogBytes">The length past which the database's log starts over.</param>
    /// <param name="relayPatience">How long a relay socket may stay silent.</param>
    /// <param name="goodbyePatience">How long a relay socket that fell behind has to take its goodbye.</param>
    protected async Task Start(
        string? operatorToken = Operator,
        bool renewsDamagedDatabase = false,
        long maxLogBytes = LogFolding.DefaultMaxLogBytes,
        TimeSpan? relayPatience = null,
        TimeProvider? clock = null,
        TimeSpan? goodbyePatience = null
    )
    {
        // Replaces Backend without disposing the one before, so a caller that starts again must
        // dispose that first, as Restart does. The nullable options get their defaults here
        // because a TimeSpan or a clock cannot be a constant default.
        Backend = await Backend.StartAsync(
            new()
            {
                DataFolder = DataFolder,
                ContentFolder = ContentFolder,
                OperatorToken = operatorToken,
                ReportError = Faults.Add,
                Log = Heard,
                RenewsDamagedDatabase = renewsDamagedDatabase,
                MaxLogBytes = maxLogBytes,
                RelayPatience = relayPatience ?? TimeSpan.FromSeconds(30),
                Clock = clock ?? TimeProvider.System,
                RelayGoodbyePatience = goodbyePatience ?? TimeSpan.FromSeconds(2),
            }
        );
        Address = Backend.Address;
    }

    /// <summary>A clock that stands still until the test moves it on.</summary>
    protected sealed class StoppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

        /// <summary>
        /// Only the time of day stands still: GetTimestamp and timers still come from the base
        /// class and follow real time.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => Now;
    }
}
