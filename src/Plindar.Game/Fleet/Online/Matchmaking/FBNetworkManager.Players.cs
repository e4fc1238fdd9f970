namespace Plindar.Game;

// The player object of each connection.
public sealed partial class FBNetworkManager
{
    /// <summary>Registers a player object started on a client; with two players the payloads are exchanged.</summary>
    [Pending("Fleet")]
    public void RegisterNetworkPlayer(FBNetworkPlayer player) { }

    [Pending("Fleet")]
    public void DeregisterNetworkPlayer(FBNetworkPlayer player) { }

    [Pending("Fleet")]
    public FBNetworkPlayer? GetPlayerForConnection(int connectionId) => null;

    [Pending("Fleet")]
    public FBNetworkPlayer? GetPlayerById(int id) => null;
}
