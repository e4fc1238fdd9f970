namespace Plindar.Game;

/// <summary>One side of a match in the lobby's payload: its name, portrait and fleet.</summary>
public sealed class FBPlayerData
{
    public string playerName = "";

    /// <summary>Always 0.</summary>
    public int playerRank;

    /// <summary>The officer portrait of the side, or empty.</summary>
    public string playerProfileImgCode = "";

    public List<FBShipInfo> shipsList = [];
}
