/*
 * Pairs two players in a match and carries messages between their sockets. The JSON routes create,
 * find, join, list and leave matches held by Matches; a device then opens the relay route for a
 * match it belongs to. There the request is checked, the socket accepted, and a RelayPeer attached
 * to the match. From then on two loops share the socket: the peer's pump, and Read, which takes in
 * what the device says and hands it to the match. When Read ends, Relay detaches the peer, closes
 * it and waits for the pump before the socket is disposed.
 */
using System.Net.WebSockets;
using static Plindar.Server.Replies;

namespace Plindar.Server;

/// <summary>
/// Matchmaking of two players and the relay between them. Every request comes from a registered device, known by its
/// secret; the relay passes messages only between the two players of a match, one socket each.
/// </summary>
internal sealed class MatchRoutes(Matches matches, Access access, Action<string> log, TimeSpan goodbyePatience)
{
    /// <summary>The longest message that the relay passes on; a longer one ends its socket.</summary>
    public const int MaxMessageBytes = 64 * 1024;

    private const int MaxPageSize = 50;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapJson("/match/list.json", List);
        routes.MapJson("/match/create.json", Create).WithRate(Limits.Rate.Changes);
        routes.MapJson("/match/join.json", Join).WithRate(Limits.Rate.Changes);
        routes.MapJson("/match/listed.json", SetListed).WithRate(Limits.Rate.Changes);
        routes.MapJson("/match/leave.json", Leave).WithRate(Limits.Rate.Changes);
        // A device opens one socket a match, so the rate keeps one that keeps trying from filling the log.
        routes.MapGet("/match/relay", Relay).WithRate(Limits.Rate.Changes);
    }

    private JsonObject List(HttpRequest request)
    {
        // The listing needs no player; the call stands here so that a sender whom Access refuses
        // gets no list.
        access.Sender(request);
        var page = request.Number("page");
        var size = request.Number("size", least: 1, most: MaxPageSize);
        var found = matches.List(page, size, request.Optional("name"));
        return Answer(true, new() { ["matches"] = Replies.List(found, Row) });
    }

    private JsonObject Create(HttpRequest request)
    {
        var host = access.Sender(request);
        // Read for its check alone: least and most are both Matches.Size, so no other size passes.
        request.Number("size", least: Matches.Size, most: Matches.Size);
        var match = matches.Create(host, request.Required("name"));
        return Answer(true, Row(match));
    }

    private JsonObject Join(HttpRequest request)
    {
        var player = access.Sender(request);
        var id = MatchId(request);
        // No place to be had is an ordinary outcome, so the game gets a normal reply with success
        // false instead of a Refusal. The log names the causes that the player's reply leaves out.
        if (matches.Join(player, id) is not { } match)
        {
            log($"Refused {player.UserName} a place in match {id}: it is gone, full or their own.");
            return Answer(false, new() { ["error"] = "The match is gone or full." });
        }
        return Answer(true, Row(match));
    }

    private JsonObject SetListed(HttpRequest request)
    {
        var match = OwnMatch(request);
        // Only the exact text "true" lists the match; "True" or "1" takes it off the list.
        match.IsListed = request.Required("listed") == "true";
        return Answer(true, []);
    }

    private JsonObject Leave(HttpRequest request)
    {
        matches.Leave(access.Sender(request));
        return Answer(true, []);
    }

    private async Task Relay(HttpContext context)
    {
        var request = context.Request;
        if (!context.WebSockets.IsWebSocketRequest)
            throw Refusal.BadRequest("The relay speaks only WebSocket.");
        Player player;
        Match match;
        // Both checks come before the socket is accepted, while the request can still be answered
        // with an ordinary HTTP error. The refusal is logged here and thrown on unchanged.
        try
        {
            player = access.Sender(request);
            match = OwnMatch(request, player);
        }
        catch (Refusal refusal)
        {
            log($"Refused a relay socket for match {request.Query["networkId"]}: {refusal.Message}");
            throw;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        // Declared apart from its construction because the callback captures the variable. The
        // callback may run only after the constructor has returned, or it would find null.
        RelayPeer? peer = null;
        peer = new RelayPeer(
            socket,
            goodbyePatience,
            () => FellBehind(peer!, match, player),
            () =>
                log($"Cut off the relay socket of {player.UserName} in match {match.Id}: it did not take its goodbye.")
        );
        // A player who already has a socket keeps it: the refused one returns before the try
        // below, so SocketGone is not called on its account and the match goes on.
        if (!match.Attach(player.Id, peer))
        {
            log($"Refused a second relay socket of {player.UserName} in match {match.Id}.");
            await socket.CloseAsync(WebSocketCloseStatus.PolicyViolation, "One socket a player.", default);
            return;
        }
        // Started but not awaited, so that sending runs beside the reading below; the finally
        // block waits for it.
        var pumping = peer.Pump(context.RequestAborted);
        var refused = 0;
        try
        {
            refused = await Read(socket, peer, match, player);
        }
        finally
        {
            // The match lets go of the peer before it is closed. Waiting for the pump keeps the
            // socket from being disposed under it, and lets the count of dropped messages be read
            // once sending is over.
            matches.SocketGone(match, peer, player);
            peer.Close();
            await pumping;
            // Read has logged the first refusal itself, so five refused messages give "4 more"
            // here, and a single one gives no line.
            if (refused > 1)
                log($"Refused {refused - 1} more messages of {player.UserName} in match {match.Id}.");
            if (peer.Dropped > 0)
                log(
                    $"Dropped {peer.Dropped} messages for {player.UserName} in match {match.Id}, who had fallen behind."
                );
        }
    }

    /// <summary>A device that falls behind is let go, and its opponent told, as if it had left.</summary>
    private void FellBehind(RelayPeer peer, Match match, Player player)
    {
        log(
            $"Let go of the relay socket of {player.UserName} in match {match.Id}: it fell behind, "
                + $"with {peer.BytesWhenBehind} bytes waiting for it."
        );
        // Relay calls this again for the same peer when Read ends, so SocketGone has to bear a
        // second call.
        matches.SocketGone(match, peer, player);
    }

    /// <summary>Passes on what the device says until it goes; the number of its messages that were refused.</summary>
    private async Task<int> Read(WebSocket socket, RelayPeer peer, Match match, Player player)
    {
        var buffer = new byte[16 * 1024];
        var message = new MemoryStream();
        var refused = 0;
        try
        {
            while (true)
            {
                // No cancellation token is given: the loop ends on a close message, an overlong
                // message or a failing socket.
                var read = await socket.ReceiveAsync(buffer, default);
                if (read.MessageType == WebSocketMessageType.Close)
                    return refused;
                message.Write(buffer, 0, read.Count);
                // Checked after each piece, not at the message's end, so an endless message cannot
                // fill the memory. At most 65,536 bytes are held when a piece of up to 16,384
                // arrives, which makes 81,920. A message of exactly 65,536 bytes still passes.
                if (message.Length > MaxMessageBytes)
                {
                    log(
                        $"Closed the relay socket of {player.UserName} in match {match.Id}: a message over {MaxMessageBytes} bytes."
                    );
                    await socket.CloseOutputAsync(
                        WebSocketCloseStatus.MessageTooBig,
                        "The message is too long.",
                        default
                    );
                    return refused;
                }
                if (!read.EndOfMessage)
                    continue;
                var bytes = message.ToArray();
                // Empties the stream for the next message but keeps its memory; the bytes were
                // copied out just before.
                message.SetLength(0);
                // The relay's own notices begin so; a device may not send one.
                var engages = false;
                // A message that begins with "!" is refused without asking RelayWords, and engages
                // stays false. An empty one has no first byte to test and goes to RelayWords. What
                // is allowed may depend on whether the sender hosts the match.
                var fault =
                    bytes.Length > 0 && bytes[0] == (byte)'!'
                        ? "it passes for the relay's"
                        : RelayWords.Fault(bytes, isFromHost: player.Id == match.HostId, out engages);
                if (fault is null)
                    match.Relay(peer, bytes, engages);
                // One line tells of a device that sends what it may not; the rest are counted.
                else if (++refused == 1)
                    log(
                        $"Refused a message of {bytes.Length} bytes of {player.UserName} in match {match.Id}: {fault}."
                    );
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
            // The device vanished, or fell silent and stopped answering the pings: as good as a goodbye.
            if (socket.State == WebSocketState.Aborted && !peer.IsBehind)
                log($"Let go of the relay socket of {player.UserName} in match {match.Id}: it went silent or broke.");
            // The count is returned here too, so Relay can still report the refusals after a
            // broken connection.
            return refused;
        }
    }

    private Match OwnMatch(HttpRequest request) => OwnMatch(request, access.Sender(request));

    /// <summary>
    /// A match that is gone and one that belongs to others get the same refusal, so the reply does
    /// not tell which it was.
    /// </summary>
    private Match OwnMatch(HttpRequest request, Player player) =>
        matches.OfPlayer(player, MatchId(request))
        ?? throw Refusal.Forbidden("The match is gone, or not this device's.");

    /// <summary>
    /// Text that is no number, a number too large for a long, zero and negative numbers are all
    /// refused: "12" gives 12, while "0" and "-3" do not pass.
    /// </summary>
    private static long MatchId(HttpRequest request) =>
        long.TryParse(request.Required("networkId"), out var id) && id > 0
            ? id
            : throw Refusal.BadRequest("The field 'networkId' is not a match.");

    private static JsonObject Answer(bool success, JsonObject members)
    {
        // Inserted at the front so that success comes first in the reply. The object passed in is
        // changed and returned, and must not have a member "success" yet, or Insert throws.
        members.Insert(0, "success", Text(success));
        return members;
    }

    private static JsonObject Row(Match match) =>
        new()
        {
            ["networkId"] = Text(match.Id),
            ["name"] = match.Name,
            ["currentSize"] = Text(match.CurrentSize),
            ["maxSize"] = Text(Matches.Size),
        };
}
