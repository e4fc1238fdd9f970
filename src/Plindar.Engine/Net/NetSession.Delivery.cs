/*
 * Turns what waits in the socket's inbox into session flags, events and calls on player objects.
 * Deliver sends an opening to Opened, an ending to Closed and a text to Take, which separates the
 * relay's notices from the other device's messages, JSON arrays of strings whose first element is
 * the kind. The host accepts "y", "p" and "c", the client "s", "u", "r" and "d"; a false result
 * makes Take log a refusal. On the host the order matters: a join notice sets HasPeer, which "y"
 * needs, and "y" sets peerReady, which "p" needs.
 */
using System.Globalization;
using System.Text.Json;

namespace Plindar.Engine;

// What the relay brought since the last frame, taken in order on the game's thread.
public sealed partial class NetSession
{
    private void Deliver()
    {
        // The field is read again on each pass because a handler may call Stop, which sets it to
        // null and so ends the loop with later arrivals untaken.
        while (socket is { } current && current.TryTake(out var arrival))
        {
            switch (arrival.Kind)
            {
                case NetSocket.ArrivalKind.Opened:
                    Opened();
                    break;
                case NetSocket.ArrivalKind.Message:
                    Diagnostics.Guard(() => Take(arrival.Text));
                    break;
                default:
                    Closed(arrival.Text);
                    break;
            }
        }
    }

    private void Opened()
    {
        // The flags go up before the events, since handlers may call AddPlayer or
        // AddPlayerForConnection, which do nothing useful until IsClient or IsServer is true.
        isOpen = true;
        IsClient = true;
        if (isHost)
        {
            IsServer = true;
            Diagnostics.Guard(HostStarted);
        }
        Diagnostics.Guard(() => ClientConnected?.Invoke(HostConnection));
    }

    /// <param name="reason">What ended the connection, for the log.</param>
    /// <param name="isHostGone">The relay said that the host left; else this device's own connection ended.</param>
    private void Closed(string reason, bool isHostGone = false)
    {
        Diagnostics.Log($"The relay connection ended: {reason}");
        if (!isOpen)
        {
            var failed = isHost ? ServerError : ClientError;
            Diagnostics.Guard(() => failed?.Invoke(HostConnection, NetError.CannotConnect));
        }
        else if (isHost)
            Diagnostics.Guard(() => ServerError?.Invoke(HostConnection, NetError.Dropped));
        else if (isHostGone)
            Diagnostics.Guard(() => HostLost?.Invoke(HostConnection));
        else
            Diagnostics.Guard(() => ClientError?.Invoke(HostConnection, NetError.Dropped));
        // Stop comes after the events, so their handlers still find the objects and flags in
        // place. If a handler has already stopped the session, socket is null and this does
        // nothing.
        Stop();
    }

    private void Take(string text)
    {
        if (text.StartsWith(RelayNotice, StringComparison.Ordinal))
        {
            Notice(text);
            return;
        }
        string[] message;
        try
        {
            message = JsonSerializer.Deserialize<string[]>(text) ?? [];
        }
        catch (JsonException)
        {
            message = [];
        }
        // Malformed JSON and a JSON null both end up here as an empty array, so they are refused
        // before message[0] is read.
        if (message.Length == 0 || !(isHost ? TakeOnHost(message) : TakeOnClient(message)))
            Diagnostics.Log($"ERROR A message from the relay was refused: {Shorten(text)}");
    }

    private void Notice(string text)
    {
        if (!isHost)
        {
            if (text == PeerLeft)
                Closed("The host left.", isHostGone: true);
            return;
        }
        if (text == PeerJoined && !HasPeer)
        {
            HasPeer = true;
            Diagnostics.Guard(() => ServerConnected?.Invoke(ClientConnection));
        }
        else if (text == PeerLeft && HasPeer)
        {
            (HasPeer, peerReady) = (false, false);
            Diagnostics.Guard(() => ClientLeft?.Invoke(ClientConnection));
            Diagnostics.Guard(() => ServerRemovePlayer?.Invoke(ClientConnection));
            // HasPeer and peerReady are already false, so Forget, reached through Remove, sends no
            // "d" to the departed client. FindAll returns a new list, which lets Forget shrink
            // objects during the loop.
            foreach (var player in objects.FindAll(player => player.ConnectionId == ClientConnection))
                Remove(player);
        }
    }

    private bool TakeOnHost(string[] message)
    {
        switch (message[0])
        {
            case "y" when HasPeer && !peerReady:
                // Set before ServerReady runs, so a player added by its handler is sent by
                // AddPlayerForConnection; the loop sends only those that existed earlier. A second
                // "y" from the same peer is refused.
                peerReady = true;
                foreach (var player in objects.ToArray())
                    SendRaw(Spawn(player));
                Diagnostics.Guard(() => ServerReady?.Invoke(ClientConnection));
                return true;
            case "p" when peerReady:
                Diagnostics.Guard(() => ServerAddPlayer?.Invoke(ClientConnection));
                return true;
            // A command counts only for an object that the sending client owns.
            case "c" when Find(message) is { ConnectionId: ClientConnection } player && Number(message, 2) is { } id:
                // Number found an element at index 2, so the slice from 3 is valid, though perhaps
                // empty: ["c","2","5","x"] runs message 5 on object 2 with ["x"].
                Receive(player, id, message[3..]);
                return true;
            default:
                return false;
        }
    }

    private bool TakeOnClient(string[] message)
    {
        switch (message[0])
        {
            case "s" when message.Length >= 4 && Number(message, 1) is { } netId && Number(message, 2) is { } owner:
                return Appear(netId, owner, message[3] == "1", message[4..]);
            case "u" when Find(message) is { } player:
                return Read(player, message[2..], initialState: false);
            case "r" when Find(message) is { } player && Number(message, 2) is { } id:
                Receive(player, id, message[3..]);
                return true;
            case "d" when Find(message) is { } player:
                Remove(player);
                return true;
            default:
                return false;
        }
    }

    private static void Receive(NetBehaviour player, int messageId, string[] arguments)
    {
        player.IsReceivingFromRelay = true;
        try
        {
            Diagnostics.Guard(() => player.OnReceive(messageId, arguments), player);
        }
        finally
        {
            player.IsReceivingFromRelay = false;
        }
    }

    private bool Appear(int netId, int connectionId, bool isOwn, string[] state)
    {
        if (objects.Exists(player => player.NetId == netId))
            return false;
        var player = CreatePlayer();
        player.Session = this;
        player.NetId = netId;
        player.ConnectionId = connectionId;
        player.Node.SurvivesScenes = true;
        // The state is read before the object joins the list, so OnStartClient sees it filled in,
        // and an object with unreadable state is destroyed without having been listed or started.
        if (!Read(player, state, initialState: true))
        {
            player.Node.Destroy();
            return false;
        }
        objects.Add(player);
        Diagnostics.Guard(player.OnStartClient, player);
        // OnStartClient may have destroyed the object, hence the second check.
        if (isOwn && player.IsAlive())
        {
            player.IsLocalPlayer = true;
            Diagnostics.Guard(player.OnStartLocalPlayer, player);
        }
        return true;
    }

    /// <summary>
    /// Only a FormatException becomes a refusal; other exceptions pass on to the Guard in Deliver.
    /// </summary>
    private static bool Read(NetBehaviour player, string[] values, bool initialState)
    {
        try
        {
            player.OnDeserialize(new NetReader(values), initialState);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private NetBehaviour? Find(string[] message) =>
        message.Length >= 2 && Number(message, 1) is { } netId
            ? objects.Find(player => player.NetId == netId && player.IsAlive())
            : null;

    /// <summary>
    /// NumberStyles.None admits digits only, so "-1", " 1", an empty string and the overflowing
    /// "2147483648" all give null, as does a missing element.
    /// </summary>
    private static int? Number(string[] message, int index) =>
        message.Length > index
        && int.TryParse(message[index], NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    private static string Shorten(string text) => text.Length <= 80 ? text : text[..80] + "…";
}
