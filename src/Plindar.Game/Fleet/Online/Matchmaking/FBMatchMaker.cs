namespace Plindar.Game;

/// <summary>A search's name, page and the player's rank.</summary>
public sealed class FBMatchMaker : Component
{
    public string strMatchName = "";
    public int playerOrignalRank;
    public FBNetworkManager? _networkManager;
    public int page;
    public int pageSize;

    /// <summary>The last one created.</summary>
    public static FBMatchMaker? Instance => World.Cached<FBMatchMaker>();
}
