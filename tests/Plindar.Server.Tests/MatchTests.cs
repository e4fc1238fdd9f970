using System.Net.WebSockets;
using System.Text;
using Regex = System.Text.RegularExpressions.Regex;

namespace Plindar.Tests;

public sealed class MatchTests : ServerFixture
{
    [Fact]
    public async Task A_search_lists_joins_and_hides_a_match_which_closes_with_its_host()
    {
        // The joiner connects late, and its place must not be given back meanwhile, however slow the machine.
        await Restart(new StoppedClock());
        await Register("host");
        await Register("guest");
        await Register("late");
        Assert.Equal("true", $"{(await Ask("match/list.json?page=0&size=10&name=", SecretOf("guest")))["success"]}");
        Assert.Empty((await Ask("match/list.json?page=0&size=10&name=", SecretOf("guest")))["matches"]!.AsArray());

        var created = await Ask("match/create.json?name=3%231&size=2", SecretOf("host"));
        var id = $"{created["networkId"]}";
        var listed = (await Ask("match/list.json?page=0&size=10&name=", SecretOf("guest")))["matches"]!.AsArray();
        Assert.Equal(
            $$"""[{"networkId":"{{id}}","name":"3#1","currentSize":"1","maxSize":"2"}]""",
            listed.ToJsonString()
        );

        var joined = await Ask($"match/join.json?networkId={id}", SecretOf("guest"));
        Assert.Equal("true 2", $"{joined["success"]} {joined["currentSize"]}");
        await Ask($"match/listed.json?networkId={id}&listed=false", SecretOf("guest"));
        Assert.Empty((await Ask("match/list.json?page=0&size=10&name=", SecretOf("late")))["matches"]!.AsArray());

        var third = await Ask($"match/join.json?networkId={id}", SecretOf("late"));
        Assert.Equal("false", $"{third["success"]}");
        Assert.Contains(Logged, line => line.Contains("a place in match"));

        using var host = await Connect(id, "host");
        using var guest = await Connect(id, "guest");
        Assert.Equal(Match.PeerJoined, await Receive(host));
        await host.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default);
        Assert.Equal(Match.PeerLeft, await Receive(guest));
        await AssertRefused(
            HttpStatusCode.Forbidden,
            Send($"match/listed.json?networkId={id}&listed=true", SecretOf("host"))
        );
    }

    [Fact]
    public async Task The_relay_passes_long_messages_whole_and_in_order_between_the_two_players_only()
    {
        await Register("host");
        await Register("guest");
        await Register("stranger");
        var id = $"{(await Ask("match/create.json?name=m&size=2", SecretOf("host")))["networkId"]}";
        await Ask($"match/join.json?networkId={id}", SecretOf("guest"));
        using var host = await Connect(id, "host");
        using var guest = await Connect(id, "guest");
        Assert.Equal(Match.PeerJoined, await Receive(host));

        // More messages, and more bytes, than may wait for a device at once, in turns: one that reads them keeps up.
        var payload =
            $"[\"c\",\"1\",\"21\",\"{string.Concat(Enumerable.Range(0, 900).Select(i => $"ship{i:000}*"))}\"]";
        string[] said =
        [
            .. Enumerable
                .Range(0, RelayPeer.MaxWaitingMessages + 100)
                .Select(i => $"[\"c\",\"{i}\",\"{new string('p', 128)}\"]"),
            payload,
        ];
        Assert.True(said.Sum(text => text.Length) > RelayPeer.MaxWaitingBytes);
        var heard = new List<string>();
        foreach (var turn in said.Chunk(100))
        {
            foreach (var text in turn)
                await Say(guest, text);
            foreach (var _ in turn)
                heard.Add(await Receive(host));
        }
        Assert.Equal(said, heard);
        Assert.DoesNotContain(Logged, line => line.Contains("fell behind"));

        await Say(guest, Match.PeerLeft);
        await Say(host, "[\"r\",\"1\",\"2\",\"to the guest\"]");
        Assert.Equal("[\"r\",\"1\",\"2\",\"to the guest\"]", await Receive(guest));
        await Logs("passes for the relay's");

        var stranger = await Refused(id, "stranger");
        Assert.Equal(HttpStatusCode.Forbidden, stranger.StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Refused(id, null)).StatusCode);
        Assert.Contains(Logged, line => line.Contains("Refused a relay socket"));

        using var second = await Connect(id, "guest");
        Assert.Equal(WebSocketMessageType.Close, (await second.ReceiveAsync(new byte[16], default)).MessageType);
        Assert.Contains(Logged, line => line.Contains("second relay socket"));
    }

    [Fact]
    public async Task An_oversized_message_ends_its_socket_and_is_not_passed_on()
    {
        await Register("host");
        await Register("guest");
        var id = $"{(await Ask("match/create.json?name=m&size=2", SecretOf("host")))["networkId"]}";
        await Ask($"match/join.json?networkId={id}", SecretOf("guest"));
        using var host = await Connect(id, "host");
        using var guest = await Connect(id, "guest");
        Assert.Equal(Match.PeerJoined, await Receive(host));

        await Say(guest, new string('x', MatchRoutes.MaxMessageBytes + 1));
        Assert.Equal(Match.PeerLeft, await Receive(host));
        Assert.Contains(Logged, line => line.Contains("a message over"));
    }

    /// <summary>Whatever is not a message of a match stops at the relay, from either side, and the match goes on.</summary>
    [Fact]
    public async Task The_relay_passes_only_the_kinds_of_message_that_each_side_sends()
    {
        var (host, guest) = await Matched();
        string[] stranger =
        [
            "{\"kind\":\"c\"",
            "{\"kind\":\"c\"}",
            "[]",
            "[\"c\",1]",
            "[\"zz\",\"1\"]",
            "[\"s\",\"1\",\"1\",\"1\"]",
        ];
        foreach (var text in stranger)
            await Say(guest, text);
        await Say(guest, "[\"c\",\"1\",\"5\",\"1\"]");
        Assert.Equal("[\"c\",\"1\",\"5\",\"1\"]", await Receive(host));

        await Say(host, "[\"y\"]");
        await Say(host, "[\"r\",\"1\",\"6\",\"1\"]");
        Assert.Equal("[\"r\",\"1\",\"6\",\"1\"]", await Receive(guest));
        // One line a device, and the rest counted once it has gone.
        Assert.Equal(2, Logged.Count(line => line.Contains("Refused a message")));
        await guest.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default);
        await Logs($"Refused {stranger.Length - 1} more messages of guest");
        Assert.DoesNotContain(Logged, line => line.Contains("secret", StringComparison.OrdinalIgnoreCase));
        host.Dispose();
        guest.Dispose();
    }

    /// <summary>
    /// A host that floods a joiner who reads nothing: what waits for the joiner stays within so many messages or so
    /// many bytes, whichever comes first; the joiner is let go, the host is told, and the server goes on answering. A
    /// joiner that reads then finds the relay's goodbye; one that does not is cut off.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(40_000, true)]
    [InlineData(1000, false)]
    public async Task A_device_that_does_not_read_falls_behind_and_is_let_go_and_its_opponent_told(
        int messageBytes,
        bool readsAfterwards
    )
    {
        var patience = TimeSpan.FromSeconds(readsAfterwards ? 30 : 0.2);
        await Backend.DisposeAsync();
        await Start(goodbyePatience: patience);
        var (host, guest) = await Matched();
        var told = Receive(host);
        var move = $"[\"r\",\"1\",\"6\",\"{new string('x', messageBytes - 16)}\"]";
        Assert.Equal(messageBytes, move.Length);
        while (!told.IsCompleted)
            await Say(host, move);
        Assert.Equal(Match.PeerLeft, await told);
        await Json(await Send("ping.json"));
        await Logs("fell behind");
        var waiting = long.Parse(
            Regex.Match(Assert.Single(Logged, line => line.Contains("fell behind")), @"(\d+) bytes").Groups[1].Value
        );
        if (messageBytes * (RelayPeer.MaxWaitingMessages + 1) <= RelayPeer.MaxWaitingBytes)
            // The writer counts a message's bytes and the message apart, so the count may run one ahead.
            Assert.InRange(
                waiting,
                messageBytes * RelayPeer.MaxWaitingMessages,
                messageBytes * (RelayPeer.MaxWaitingMessages + 1)
            );
        else
            Assert.InRange(waiting, RelayPeer.MaxWaitingBytes + 1, RelayPeer.MaxWaitingBytes + messageBytes);

        // A joiner that never reads never answers the goodbye, even where it fitted in the line: it is cut off.
        if (!readsAfterwards)
            await Logs("did not take its goodbye");
        // Whatever got through before, the joiner then finds the relay's goodbye, or a cut line if it did not fit.
        var buffer = new byte[64 * 1024];
        var goodbye = $"{RelayPeer.FellBehindStatus} {RelayPeer.FellBehindReason}";
        Assert.Contains(await ReadToTheEnd(), (string[])(readsAfterwards ? [goodbye] : [goodbye, "cut"]));

        // The host goes on, and what it sends now is dropped without a word a message.
        for (var i = 0; i < 100; i++)
            await Say(host, move);
        await host.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default);
        Assert.Equal("(closed)", await Receive(host));
        Assert.InRange(Logged.Count, 0, 4);
        host.Dispose();
        guest.Dispose();

        async Task<string> ReadToTheEnd()
        {
            try
            {
                while ((await guest.ReceiveAsync(buffer, default)).MessageType != WebSocketMessageType.Close) { }
                return $"{guest.CloseStatus} {guest.CloseStatusDescription}";
            }
            catch (WebSocketException)
            {
                return "cut";
            }
        }
    }

    /// <summary>A joiner whose connection falls silent, its socket still open, is let go, and the host is told.</summary>
    [Fact]
    public async Task A_socket_that_goes_silent_is_let_go_and_the_other_side_told()
    {
        await Backend.DisposeAsync();
        await Start(relayPatience: TimeSpan.FromSeconds(2));
        var (host, guest) = await Matched();

        // The guest reads nothing from here on, so it answers no ping.
        Assert.Equal(Match.PeerLeft, await Receive(host));
        Assert.Contains(Logged, line => line.Contains("went silent"));
        host.Dispose();
        guest.Dispose();
    }

    /// <summary>The search pages through the open matches that have room and are listed, a host's latest only.</summary>
    [Fact]
    public async Task A_search_pages_through_the_listed_matches_with_room_and_each_hosts_latest()
    {
        // A joiner that never connects gives its place back in time; here, time stands still.
        await Restart(new StoppedClock());
        string[] hosts = ["h1", "h2", "h3", "h4"];
        foreach (var user in hosts.Append("guest"))
            await Register(user);
        var ids = new Dictionary<string, string>();
        foreach (var host in hosts)
            ids[host] = $"{(await Ask($"match/create.json?name={host}&size=2", SecretOf(host)))["networkId"]}";
        Assert.Equal("h1 h2|h3 h4|", await Pages());

        // A host's new match takes the place of the old.
        ids["h1"] = $"{(await Ask("match/create.json?name=h1again&size=2", SecretOf("h1")))["networkId"]}";
        Assert.Equal("h2 h3|h4 h1again|", await Pages());
        // A full match, though still listed, and a hidden one with room are not offered.
        await Ask($"match/join.json?networkId={ids["h2"]}", SecretOf("guest"));
        await Ask($"match/listed.json?networkId={ids["h3"]}&listed=false", SecretOf("h3"));
        Assert.Equal("h4 h1again|", await Pages());
        await Ask($"match/listed.json?networkId={ids["h3"]}&listed=true", SecretOf("h3"));
        Assert.Equal("h3 h4|h1again|", await Pages());

        // Nobody takes a place in their own match.
        Assert.Equal("false", $"{(await Ask($"match/join.json?networkId={ids["h4"]}", SecretOf("h4")))["success"]}");

        // A page past every match, however far, is empty.
        var far = await Ask($"match/list.json?page={int.MaxValue}&size=50&name=", SecretOf("guest"));
        Assert.Empty(far["matches"]!.AsArray());
        await AssertRefused(HttpStatusCode.BadRequest, Send("match/list.json?page=-1&size=2", SecretOf("guest")));
        await AssertRefused(HttpStatusCode.BadRequest, Send("match/list.json?page=0&size=51", SecretOf("guest")));

        async Task<string> Pages()
        {
            var pages = "";
            for (var page = 0; page < 3; page++)
            {
                var rows = (await Ask($"match/list.json?page={page}&size=2&name=", SecretOf("guest")))["matches"]!;
                if (rows.AsArray().Count > 0)
                    pages += string.Join(' ', rows.AsArray().Select(row => $"{row!["name"]}")) + "|";
            }
            return pages;
        }
    }

    /// <summary>
    /// A match waits a few seconds for its host's socket, and then lasts as long as that socket does. One whose host
    /// never came is gone for the search, for a joiner and for its host, and a joiner already there is told.
    /// </summary>
    [Fact]
    public async Task A_match_whose_host_never_connects_closes_after_a_few_seconds_and_one_whose_host_did_stays()
    {
        var clock = new StoppedClock();
        await Restart(clock);
        foreach (var user in new[] { "connected", "absent", "late", "guest", "waiting" })
            await Register(user);
        var kept = $"{(await Ask("match/create.json?name=kept&size=2", SecretOf("connected")))["networkId"]}";
        await Ask("match/create.json?name=lost&size=2", SecretOf("absent"));
        var late = $"{(await Ask("match/create.json?name=late&size=2", SecretOf("late")))["networkId"]}";
        await Ask($"match/join.json?networkId={late}", SecretOf("waiting"));
        using var waiting = await Attached(late, "waiting");
        using var host = await Attached(kept, "connected");

        clock.Now += Matches.HostPatience;
        // A full match is not listed, though its host never came.
        Assert.Equal(["kept", "lost"], (await Listed()).Select(row => $"{row!["name"]}"));
        // Each request that can find a match is the first, in its turn, to find an abandoned one gone.
        clock.Now += TimeSpan.FromSeconds(1);
        Assert.Equal("kept", $"{Assert.Single(await Listed())!["name"]}");
        Assert.Equal(Match.PeerLeft, await Receive(waiting));
        Assert.Equal("(closed)", await Receive(waiting));

        var again = $"{(await Ask("match/create.json?name=again&size=2", SecretOf("absent")))["networkId"]}";
        clock.Now += Matches.HostPatience + TimeSpan.FromSeconds(1);
        Assert.Equal("false", $"{(await Ask($"match/join.json?networkId={again}", SecretOf("guest")))["success"]}");
        again = $"{(await Ask("match/create.json?name=again&size=2", SecretOf("absent")))["networkId"]}";
        clock.Now += Matches.HostPatience + TimeSpan.FromSeconds(1);
        Assert.Equal(HttpStatusCode.Forbidden, (await Refused(again, "absent")).StatusCode);

        Assert.Equal("kept", $"{Assert.Single(await Listed())!["name"]}");
        Assert.Equal("true", $"{(await Ask($"match/join.json?networkId={kept}", SecretOf("guest")))["success"]}");

        async Task<JsonArray> Listed() =>
            (await Ask("match/list.json?page=0&size=10&name=", SecretOf("guest")))["matches"]!.AsArray();
    }

    /// <summary>
    /// A joiner who leaves before its socket opens gives its place back: the host, who heard of nobody, still waits,
    /// and the next search finds the match and meets the host there. The one who left cannot come back by its socket.
    /// </summary>
    [Fact]
    public async Task A_joiner_who_leaves_before_connecting_frees_the_match_for_the_next_search()
    {
        await Register("host");
        await Register("guest");
        await Register("late");
        var id = $"{(await Ask("match/create.json?name=m&size=2", SecretOf("host")))["networkId"]}";
        using var host = await Connect(id, "host");
        await Ask($"match/join.json?networkId={id}", SecretOf("guest"));
        await Ask($"match/listed.json?networkId={id}&listed=false", SecretOf("guest"));
        await Ask("match/leave.json", SecretOf("guest"));

        var listed = (await Ask("match/list.json?page=0&size=10&name=", SecretOf("late")))["matches"]!.AsArray();
        Assert.Equal($"{id} 1", string.Join(",", listed.Select(row => $"{row!["networkId"]} {row["currentSize"]}")));
        Assert.Equal("true", $"{(await Ask($"match/join.json?networkId={id}", SecretOf("late")))["success"]}");
        using var late = await Connect(id, "late");
        Assert.Equal(Match.PeerJoined, await Receive(host));
        await AssertRefused(
            HttpStatusCode.Forbidden,
            Send($"match/listed.json?networkId={id}&listed=true", SecretOf("guest"))
        );
    }

    /// <summary>
    /// A joiner whose game is killed, or who leaves, before the battle has begun gives its place back, so that the next
    /// search meets the host, who is still searching: at once if its socket went, once the place has waited long enough
    /// if its socket never came, however long the two had met. Once both have engaged, the battle has begun, and the
    /// match is never offered again.
    /// </summary>
    [Theory]
    [InlineData("never connects", "", 0, true)]
    [InlineData("drops", "", 0, true)]
    [InlineData("drops", "", 6, true)]
    [InlineData("leaves", "", 6, true)]
    [InlineData("drops", "host", 6, true)]
    [InlineData("drops", "joiner", 6, true)]
    [InlineData("drops", "host joiner", 1, false)]
    [InlineData("leaves", "joiner host", 1, false)]
    public async Task A_joiner_gone_before_the_battle_gives_its_place_back_to_the_next_search(
        string joiner,
        string engaged,
        int secondsMet,
        bool isFoundAgain
    )
    {
        var clock = new StoppedClock();
        await Restart(clock);
        foreach (var user in new[] { "host", "guest", "late" })
            await Register(user);
        var id = $"{(await Ask("match/create.json?name=m&size=2", SecretOf("host")))["networkId"]}";
        using var host = await Attached(id, "host");
        await Ask($"match/join.json?networkId={id}", SecretOf("guest"));
        await Ask($"match/listed.json?networkId={id}&listed=false", SecretOf("guest"));

        if (joiner == "never connects")
        {
            clock.Now += Matches.JoinerPatience;
            Assert.Empty(await Listed());
            clock.Now += TimeSpan.FromSeconds(1);
            Assert.Equal(HttpStatusCode.Forbidden, (await Refused(id, "guest")).StatusCode);
        }
        else
        {
            using var guest = await Connect(id, "guest");
            Assert.Equal(Match.PeerJoined, await Receive(host));
            clock.Now += TimeSpan.FromSeconds(secondsMet);
            // Each side's Engage, as the game sends it: the joiner's command and the host's call to the joiner.
            foreach (var side in engaged.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var (from, to, words) =
                    side == "host" ? (host, guest, "[\"r\",\"2\",\"4\"]") : (guest, host, "[\"c\",\"2\",\"3\"]");
                await Say(from, words);
                Assert.Equal(words, await Receive(to));
            }
            if (joiner == "leaves")
            {
                await Ask("match/leave.json", SecretOf("guest"));
                Assert.Equal("(closed)", await Receive(guest));
            }
            else
                guest.Abort();
            Assert.Equal(Match.PeerLeft, await Receive(host));
        }

        if (!isFoundAgain)
        {
            Assert.Empty(await Listed());
            Assert.Equal("false", $"{(await Ask($"match/join.json?networkId={id}", SecretOf("late")))["success"]}");
            return;
        }
        Assert.Equal($"{id} 1", Assert.Single(await Listed()));
        Assert.Equal("true", $"{(await Ask($"match/join.json?networkId={id}", SecretOf("late")))["success"]}");
        using var late = await Connect(id, "late");
        Assert.Equal(Match.PeerJoined, await Receive(host));
        await Say(late, "[\"c\",\"1\",\"21\",\"fleet\"]");
        Assert.Equal("[\"c\",\"1\",\"21\",\"fleet\"]", await Receive(host));

        async Task<IEnumerable<string>> Listed() =>
            (await Ask("match/list.json?page=0&size=10&name=", SecretOf("late")))["matches"]!
                .AsArray()
                .Select(row => $"{row!["networkId"]} {row["currentSize"]}");
    }

    /// <summary>
    /// A captain is in one match at a time: one who joins another match gives back the place taken before, and a match
    /// it hosted closes, so that nobody can hold every waiting host's match at once.
    /// </summary>
    [Fact]
    public async Task Joining_a_match_leaves_every_other_match_of_the_captain()
    {
        foreach (var user in new[] { "first", "second", "guest", "late" })
            await Register(user);
        var first = $"{(await Ask("match/create.json?name=one&size=2", SecretOf("first")))["networkId"]}";
        var second = $"{(await Ask("match/create.json?name=two&size=2", SecretOf("second")))["networkId"]}";
        var own = $"{(await Ask("match/create.json?name=own&size=2", SecretOf("guest")))["networkId"]}";
        using var host = await Connect(first, "first");
        Assert.Equal("true", $"{(await Ask($"match/join.json?networkId={first}", SecretOf("guest")))["success"]}");
        using var guest = await Connect(first, "guest");
        Assert.Equal(Match.PeerJoined, await Receive(host));

        Assert.Equal("true", $"{(await Ask($"match/join.json?networkId={second}", SecretOf("guest")))["success"]}");
        Assert.Equal(Match.PeerLeft, await Receive(host));
        Assert.Equal("(closed)", await Receive(guest));
        var listed = (await Ask("match/list.json?page=0&size=10&name=", SecretOf("late")))["matches"]!.AsArray();
        Assert.Equal([$"{first} 1"], listed.Select(row => $"{row!["networkId"]} {row["currentSize"]}"));
        Assert.Equal("false", $"{(await Ask($"match/join.json?networkId={own}", SecretOf("late")))["success"]}");
        Assert.Equal("true", $"{(await Ask($"match/join.json?networkId={first}", SecretOf("late")))["success"]}");
    }

    /// <summary>A joiner who leaves through the matchmaker, its socket still open, is let go, and the host told.</summary>
    [Fact]
    public async Task A_joiner_who_leaves_the_match_is_let_go_and_the_host_told()
    {
        var (host, guest) = await Matched();
        await Ask("match/leave.json", SecretOf("guest"));
        Assert.Equal(Match.PeerLeft, await Receive(host));

        // What the joiner still says before it reads the goodbye goes nowhere; a faulty message then marks the spot.
        await Say(guest, "[\"c\",\"after leaving\"]");
        await Say(guest, "[]");
        await Logs("Refused a message");
        Assert.Equal("(closed)", await Receive(guest));
        await host.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default);
        Assert.Equal("(closed)", await Receive(host));
        host.Dispose();
        guest.Dispose();
    }

    /// <summary>The host hears of a joiner who connected first; a host that leaves closes the match for both.</summary>
    [Fact]
    public async Task A_host_hears_of_a_joiner_who_came_first_and_its_leaving_closes_the_match_for_both()
    {
        await Register("host");
        await Register("guest");
        var id = $"{(await Ask("match/create.json?name=m&size=2", SecretOf("host")))["networkId"]}";
        await Ask($"match/join.json?networkId={id}", SecretOf("guest"));
        using var guest = await Attached(id, "guest");
        using var host = await Connect(id, "host");
        Assert.Equal(Match.PeerJoined, await Receive(host));

        await Ask("match/leave.json", SecretOf("host"));
        Assert.Equal(Match.PeerLeft, await Receive(guest));
        Assert.Equal("(closed)", await Receive(guest));
        Assert.Equal((WebSocketCloseStatus.NormalClosure, ""), (guest.CloseStatus, guest.CloseStatusDescription));
        Assert.Equal("(closed)", await Receive(host));
        await AssertRefused(
            HttpStatusCode.Forbidden,
            Send($"match/listed.json?networkId={id}&listed=true", SecretOf("host"))
        );
    }

    /// <summary>What a stranger writes into a refused request stays one short line of the server's log.</summary>
    [Fact]
    public async Task A_refused_request_cannot_write_lines_of_its_own_into_the_log()
    {
        var forged = "7\nLet go of the relay socket of everyone" + new string('x', 20_000);
        await Refused(Uri.EscapeDataString(forged), user: null);

        var line = Assert.Single(Logged);
        Assert.StartsWith("Refused a relay socket for match 7", line);
        Assert.DoesNotContain('\n', line);
        Assert.InRange(line.Length, 1, 1000);
    }

    private async Task<(ClientWebSocket Host, ClientWebSocket Guest)> Matched()
    {
        await Register("host");
        await Register("guest");
        var id = $"{(await Ask("match/create.json?name=m&size=2", SecretOf("host")))["networkId"]}";
        await Ask($"match/join.json?networkId={id}", SecretOf("guest"));
        var host = await Connect(id, "host");
        var guest = await Connect(id, "guest");
        Assert.Equal(Match.PeerJoined, await Receive(host));
        return (host, guest);
    }

    private Uri RelayAddress(string id) => new(Address.Replace("http://", "ws://") + $"match/relay?networkId={id}");

    private async Task<ClientWebSocket> Connect(string id, string user)
    {
        var socket = new ClientWebSocket();
        socket.Options.SetRequestHeader("Authorization", "Bearer " + SecretOf(user));
        await socket.ConnectAsync(RelayAddress(id), default);
        return socket;
    }

    /// <summary>
    /// Connects, and waits until the relay has taken the socket into its match: the relay reads a socket only once it
    /// has, so a refused message shows it.
    /// </summary>
    private async Task<ClientWebSocket> Attached(string id, string user)
    {
        var socket = await Connect(id, user);
        await Say(socket, "[]");
        await Logs($"bytes of {user} in match {id}:");
        return socket;
    }

    private async Task<HttpResponseMessage> Refused(string id, string? user)
    {
        using var socket = new ClientWebSocket { Options = { CollectHttpResponseDetails = true } };
        if (user is not null)
            socket.Options.SetRequestHeader("Authorization", "Bearer " + SecretOf(user));
        await Assert.ThrowsAsync<WebSocketException>(() => socket.ConnectAsync(RelayAddress(id), default));
        return new HttpResponseMessage(socket.HttpStatusCode);
    }

    private static Task Say(WebSocket socket, string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, default);

    private static async Task<string> Receive(WebSocket socket)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var buffer = new byte[4096];
        var text = new MemoryStream();
        while (true)
        {
            var read = await socket.ReceiveAsync(buffer, timeout.Token);
            if (read.MessageType == WebSocketMessageType.Close)
                return "(closed)";
            text.Write(buffer, 0, read.Count);
            if (read.EndOfMessage)
                return Encoding.UTF8.GetString(text.ToArray());
        }
    }
}
