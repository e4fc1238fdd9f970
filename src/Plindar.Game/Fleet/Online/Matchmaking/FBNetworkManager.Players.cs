/*
 * Keeps connectedPlayers in step with the connections and starts the exchange of payloads.
 * RegisterNetworkPlayer adds an object and, once there is more than one, sends this device's part
 * through it; DeregisterNetworkPlayer takes an object out. Both raise their event after the list
 * has changed, so handlers see the new state.
 */
namespace Plindar.Game;

// The player object of each connection.
public sealed partial class FBNetworkManager
{
    /// <summary>Registers a player object started on a client; with two players the payloads are exchanged.</summary>
    public void RegisterNetworkPlayer(FBNetworkPlayer player)
    {
        connectedPlayers.Add(player);
        if (connectedPlayers.Count > 1)
        {
            var ownPart = FBOnlineGameplayHandler.Instance.OrNull()?.GetPayloadStr(null, localplayer: true) ?? "";
            // On the host this picks the joiner's object, on the joiner its own; other
            // combinations send nothing.
            if (player.isServer && !player.isLocalPlayer)
                player.CallRpcServerData(ownPart);
            else if (!player.isServer && player.isLocalPlayer)
                player.CallCmdClientData(ownPart);
        }
        playerJoined?.Invoke(player);
    }

    public void DeregisterNetworkPlayer(FBNetworkPlayer player)
    {
        if (!connectedPlayers.Remove(player))
            return;
        if (m_NetPlayer == player)
            m_NetPlayer = null;
        playerLeft?.Invoke(player);
    }

    public FBNetworkPlayer? GetPlayerForConnection(int connectionId) =>
        connectedPlayers.Find(player => player.connectionId == connectionId);

    /// <summary>
    /// The id is a place in connectedPlayers, so it shifts down when an earlier player leaves.
    /// </summary>
    public FBNetworkPlayer? GetPlayerById(int id) =>
        id >= 0 && id < connectedPlayers.Count ? connectedPlayers[id] : null;
}
