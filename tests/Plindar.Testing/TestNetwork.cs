using System.Net;

namespace Plindar.Tests;

/// <summary>
/// Carries a test game's requests. Each is completed before the frame goes on, so its reply is always delivered at
/// the start of the next frame, however slow the machine.
/// </summary>
public sealed class TestNetwork(TestBackend backend) : HttpMessageHandler
{
    private readonly HttpClient loopback = new(new SocketsHttpHandler { UseProxy = false });
    private const string GameInfoRoute = "game-info/download.xml";

    /// <summary>The game info that a test game gets unless the test serves its own: see <see cref="TestGameInfo"/>.</summary>
    private static readonly Lazy<byte[]> DefaultGameInfo = new(() => new TestGameInfo().ToArchive());

    private readonly Dictionary<string, Func<HttpResponseMessage?>> rules = [];
    private readonly List<HttpResponseMessage> upgraded = [];
    private readonly HashSet<string> holding = [];
    private readonly List<(TaskCompletionSource<HttpResponseMessage> Reply, HttpRequestMessage Request)> held = [];
    private TimeSpan timeServing;

    /// <summary>Every address asked for, oldest first.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>How long the backend took to answer since the last call; a window's frame would not wait for it.</summary>
    public TimeSpan TakeTimeServing()
    {
        var time = timeServing;
        timeServing = TimeSpan.Zero;
        return time;
    }

    /// <summary>While true, no connection can be made.</summary>
    public bool IsDown { get; set; }

    /// <summary>Requests whose address contains the text get no reply, ever.</summary>
    public void Stall(string fragment) => rules[fragment] = () => null;

    /// <summary>Requests whose address contains the text wait for <see cref="Release"/>.</summary>
    public void Hold(string fragment)
    {
        holding.Add(fragment);
        rules[fragment] = () => null;
    }

    /// <summary>
    /// Lets the backend answer the held requests, and those that come after. The game has taken in each held reply
    /// when this returns, so that the next frame delivers it, however busy the machine.
    /// </summary>
    public void Release()
    {
        foreach (var fragment in holding)
            rules.Remove(fragment);
        holding.Clear();
        var replies = held.Select(waiting => (waiting.Reply, Response: Forward(waiting.Request))).ToList();
        held.Clear();
        // A reply completed on the test's thread would be taken in on the thread pool, since that thread has a
        // synchronisation context of the test framework's: the frames would run on without it for as long as the pool
        // is busy. On a thread of its own, with no context, the request's continuations run inline, to their end.
        var answering = new Thread(() =>
        {
            foreach (var (reply, response) in replies)
                reply.TrySetResult(response);
        });
        answering.Start();
        answering.Join();
    }

    public void Fail(string fragment, HttpStatusCode status = HttpStatusCode.InternalServerError) =>
        rules[fragment] = () => new HttpResponseMessage(status);

    /// <summary>Requests whose address contains the text get this reply instead of the backend's.</summary>
    public void Answer(string fragment, string body) =>
        rules[fragment] = () => new HttpResponseMessage { Content = new StringContent(body) };

    /// <inheritdoc cref="Answer(string, string)"/>
    public void Answer(string fragment, byte[] body) =>
        rules[fragment] = () => new HttpResponseMessage { Content = new ByteArrayContent(body) };

    /// <summary>Breaks this game's open sockets, as a lost line would, while the game and the backend run on.</summary>
    public void CutSockets()
    {
        lock (upgraded)
        {
            foreach (var response in upgraded)
                response.Content.ReadAsStream().Dispose();
            upgraded.Clear();
        }
    }

    /// <summary>Drops all rules and brings the network up.</summary>
    public void Mend()
    {
        rules.Clear();
        holding.Clear();
        IsDown = false;
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var address = request.RequestUri!.AbsoluteUri;
        Requests.Add(address);
        if (IsDown)
            throw new HttpRequestException("The network is down.");
        if (rules.FirstOrDefault(rule => address.Contains(rule.Key)).Value is not { } rule)
            return Task.FromResult(
                address.Contains(GameInfoRoute)
                    ? new HttpResponseMessage { Content = new ByteArrayContent(DefaultGameInfo.Value) }
                    : Forward(request)
            );
        if (rule() is { } reply)
            return Task.FromResult(reply);
        var waiting = new TaskCompletionSource<HttpResponseMessage>();
        if (holding.Any(address.Contains))
            held.Add((waiting, request));
        return waiting.Task.WaitAsync(cancel);
    }

    protected override void Dispose(bool disposing)
    {
        loopback.Dispose();
        base.Dispose(disposing);
    }

    private HttpResponseMessage Forward(HttpRequestMessage request)
    {
        var asked = request.RequestUri!;
        var target = asked.Host == TestBackend.Host ? new Uri(backend.Root + asked.PathAndQuery) : asked;
        if (!target.IsLoopback)
            throw new HttpRequestException("A test reaches only this machine.");
        var copy = new HttpRequestMessage(request.Method, target) { Content = request.Content };
        copy.Headers.Host = asked.Authority;
        foreach (var (name, values) in request.Headers)
            copy.Headers.TryAddWithoutValidation(name, values);
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            // A socket's upgrade keeps its connection open, so only the headers can be waited for.
            if (request.Headers.Upgrade.Count == 0)
                return loopback.Send(copy);
            var response = loopback.Send(copy, HttpCompletionOption.ResponseHeadersRead);
            lock (upgraded)
                upgraded.Add(response);
            return response;
        }
        finally
        {
            timeServing += System.Diagnostics.Stopwatch.GetElapsedTime(start);
        }
    }
}
