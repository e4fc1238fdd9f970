/*
 * Drives the server to its limits on request rate, stored amount and body size, and checks both
 * the refusal's status and that storage is unchanged by it. Rates answer 429 with a Retry-After,
 * full stores 403 and oversized bodies 413. Rate tests that need exact times restart the server on
 * a StoppedClock and move it by hand. Where a limit is too high to reach by requests,
 * Backend.Storage is filled directly, and it is also read to see what was kept.
 */
using System.Text;

namespace Plindar.Tests;

/// <summary>What one player may send and store: each refusal is explained, and what was stored before stays.</summary>
public sealed class LimitTests : ServerFixture
{
    [Fact]
    public async Task A_player_who_writes_to_support_too_often_is_told_to_wait_and_keeps_every_earlier_message()
    {
        await Register("ada");
        await Register("bo");
        // Ten messages use up the support burst, so the eleventh is the first to be refused.
        for (var i = 0; i < 10; i++)
            await Ask(SupportMessage("ada", i), SecretOf("ada"));

        var refused = await Send(SupportMessage("ada", 10), SecretOf("ada"));
        await AssertRefused(HttpStatusCode.TooManyRequests, Task.FromResult(refused));
        Assert.InRange(int.Parse(refused.Headers.RetryAfter!.ToString()), 1, 60);
        // A route is one however its path is written, and so is its rate.
        foreach (var path in new[] { "Support/Send.json", "support/SEND.JSON", "support/send.json/" })
            await AssertRefused(
                HttpStatusCode.TooManyRequests,
                Send(SupportMessage("ada", 10).Replace("support/send.json", path), SecretOf("ada"))
            );
        // Each player, and each route, has a rate of its own.
        await Ask(SupportMessage("bo", 0), SecretOf("bo"));
        // A score saved by ada still passes, although her support rate is spent.
        await Ask("users/savescore.json?username=ada&points=5&level=2", SecretOf("ada"));

        var kept = (await Ask("support/requests.json?username=ada", SecretOf("ada")))["list"]!.AsArray();
        // The newest message comes first, hence the reversal; a stored refusal would show up as
        // "message 10".
        Assert.Equal(
            Enumerable.Range(0, 10).Reverse().Select(i => $"message {i}"),
            kept.Select(row => $"{row!["subject"]}")
        );
    }

    /// <summary>
    /// A rate lets its burst through, and then one request a period by the server's clock. New accounts are counted
    /// by their address, so a new name on the same address is refused too.
    /// </summary>
    [Theory]
    [InlineData("rank points", 120, 0.5)]
    [InlineData("new accounts", 200, 1)]
    [InlineData("support", 10, 30)]
    public async Task A_rate_lets_its_burst_through_and_then_one_a_period_and_a_refusal_stores_nothing(
        string route,
        int burst,
        double periodSeconds
    )
    {
        // With time standing still, no request is earned back while the burst is being sent,
        // however slow the machine.
        var clock = new StoppedClock();
        await Restart(clock);
        // The other two routes write to ada's account; the new-accounts case creates p0, p1 and so
        // on by itself.
        if (route != "new accounts")
            await Register("ada");
        var (send, stored) = Writes(route);
        var period = TimeSpan.FromSeconds(periodSeconds);

        for (var i = 0; i < burst; i++)
            await Json(await send(i));
        var refused = await send(burst);
        await AssertRefused(HttpStatusCode.TooManyRequests, Task.FromResult(refused));
        // The wait is given in whole seconds and is at least one: a period of 0.5 gives 1, and 30
        // gives 30.
        Assert.Equal($"{Math.Ceiling(Math.Max(1, periodSeconds))}", refused.Headers.RetryAfter!.ToString());
        // For rank points the i-th write saves i + 1, so 120 writes leave 120 points and a stored
        // refusal would leave 121.
        Assert.Equal(burst, stored());

        // One tick short of the period is still too early, and the next tick is enough. The
        // refused attempts in between must not push that moment back.
        clock.Now += period - TimeSpan.FromTicks(1);
        await AssertRefused(HttpStatusCode.TooManyRequests, send(burst));
        clock.Now += TimeSpan.FromTicks(1);
        await Json(await send(burst));
        // A period earns a single request, which the line above has just spent.
        await AssertRefused(HttpStatusCode.TooManyRequests, send(burst + 1));
        Assert.Equal(burst + 1, stored());

        // Left alone for long enough, the player has the whole burst again, and no more.
        clock.Now += TimeSpan.FromHours(1);
        // An hour is more than the slowest refill, 10 support messages at 30 seconds each, or 300
        // seconds. The indexes go on from burst + 1, so new accounts get names not used before.
        for (var i = 0; i < burst; i++)
            await Json(await send(burst + 1 + i));
        await AssertRefused(HttpStatusCode.TooManyRequests, send(2 * burst + 1));
    }

    /// <summary>How the route stores the i-th write, and how many writes it holds.</summary>
    private (Func<int, Task<HttpResponseMessage>> Send, Func<int> Stored) Writes(string route) =>
        route switch
        {
            "rank points" => (
                i => Send($"users/savescore.json?username=ada&points={i + 1}&level=2", SecretOf("ada")),
                () => Backend.Storage.Players.Find("ada")!.Points
            ),
            "new accounts" => (
                i => Send($"users/login.json?username=p{i}&deviceType=PC", SecretOf($"p{i}")),
                () => Enumerable.Range(0, 1000).Count(i => Backend.Storage.Players.Find($"p{i}") is not null)
            ),
            _ => (
                i => Send(SupportMessage("ada", i), SecretOf("ada")),
                () => Backend.Storage.Support.From(Backend.Storage.Players.Find("ada")!).Count
            ),
        };

    [Fact]
    public async Task Support_keeps_so_many_messages_of_a_player_and_refuses_the_next()
    {
        var player = await Registered("ada");
        // Filling storage directly avoids the support rate, which would refuse after ten messages,
        // and leaves room for exactly one more.
        for (var i = 0; i < SupportRoutes.MaxMessages - 1; i++)
            await Backend.Storage.Support.AddAsync(player, "earlier", "text", "{}", SupportRoutes.MaxMessages);

        await Ask(SupportMessage("ada", 0), SecretOf("ada"));
        // The answer is 403 and not 429, since this refusal comes from the number of messages kept
        // and not from the rate.
        await AssertRefused(HttpStatusCode.Forbidden, Send(SupportMessage("ada", 1), SecretOf("ada")));
        var kept = Backend.Storage.Support.From(player);
        Assert.Equal(SupportRoutes.MaxMessages, kept.Count);
        Assert.Equal("message 0", kept[0].Subject);
    }

    [Fact]
    public async Task Analytics_keeps_so_many_lines_of_a_player_and_refuses_a_batch_too_large_or_too_long()
    {
        var player = await Registered("ada");
        await Ask(Batch, SecretOf("ada"), Lines(AnalyticsRoutes.MaxLines - 2));

        // Only two places are left, so three lines are refused together. Had any of them been
        // stored, the batch of two that follows would not fit.
        await AssertRefused(HttpStatusCode.Forbidden, Send(Batch, SecretOf("ada"), Lines(3)));
        await Ask(Batch, SecretOf("ada"), Lines(2));
        await AssertRefused(HttpStatusCode.Forbidden, Send(Batch, SecretOf("ada"), Lines(1)));
        Assert.Equal(AnalyticsRoutes.MaxLines, Backend.Storage.Analytics.From(player).Count);

        await Register("bo");
        // Small as a body, this batch is refused for its one line of over 5,000 characters.
        var longLine = new StringContent($"<root><url>events/add?name={new string('x', 5000)}</url></root>");
        await AssertRefused(HttpStatusCode.BadRequest, Send(Batch, SecretOf("bo"), longLine));
        // 30,000 lines come to about 1.4 million bytes, and the answer is 413 rather than the 403
        // of a full store.
        await AssertRefused(HttpStatusCode.RequestEntityTooLarge, Send(Batch, SecretOf("bo"), Lines(30_000)));
        // Without a length up front the server cannot refuse by the header and has to count the
        // bytes as they arrive.
        await AssertRefused(HttpStatusCode.RequestEntityTooLarge, Send(Batch, SecretOf("bo"), Lines(30_000), Chunked));
        Assert.Empty(Backend.Storage.Analytics.From(Backend.Storage.Players.Find("bo")!));
    }

    [Fact]
    public async Task An_upload_past_its_limit_is_refused_and_leaves_the_stored_session()
    {
        await Register("ada");
        var first = Zip("first");
        await Upload("ada", first);
        // Five MiB of zeros, sent chunked, so the limit has to act while the upload is being read.
        var big = new MultipartFormDataContent
        {
            { new ByteArrayContent(new byte[5 * 1024 * 1024]), "staticFile", "s" },
        };
        await AssertRefused(
            HttpStatusCode.RequestEntityTooLarge,
            Send(UploadPath("ada"), SecretOf("ada"), big, Chunked)
        );
        Assert.Equal(first, await Download("ada"));

        // A route that takes no body takes none of any size.
        await AssertRefused(
            HttpStatusCode.RequestEntityTooLarge,
            Send(
                "users/savescore.json?username=ada&points=5&level=2",
                SecretOf("ada"),
                new ByteArrayContent(new byte[Limits.DefaultBodyBytes + 1]),
                request => request.Method = HttpMethod.Get
            )
        );
        // The points stay at 0, so the request was refused before its score was saved.
        Assert.Equal(0, Backend.Storage.Players.Find("ada")!.Points);
    }

    /// <summary>
    /// Registers the user and returns the stored Player, which the Support and Analytics stores
    /// take in place of a name.
    /// </summary>
    private async Task<Player> Registered(string user)
    {
        await Register(user);
        return Backend.Storage.Players.Find(user)!;
    }

    private static string SupportMessage(string user, int i) =>
        $"support/send.json?username={user}&subject=message%20{i}&description=help";

    /// <summary>
    /// Builds a well-formed batch of count numbered lines; CDATA lets the ampersand stand
    /// unescaped.
    /// </summary>
    private static StringContent Lines(int count)
    {
        var batch = new StringBuilder("<root>");
        for (var i = 0; i < count; i++)
            batch.Append("<url><![CDATA[events/add?name=a&n=").Append(i).Append("]]></url>");
        return new StringContent(batch.Append("</root>").ToString());
    }

    /// <summary>Sends the body without its length up front, as a sender that streams it would.</summary>
    private static void Chunked(HttpRequestMessage request) => request.Headers.TransferEncodingChunked = true;
}
