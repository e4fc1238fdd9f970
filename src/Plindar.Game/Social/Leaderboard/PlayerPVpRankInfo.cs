namespace Plindar.Game;

/// <summary>One entry of the leaderboard.</summary>
public sealed class PlayerPVpRankInfo
{
    public Sprite? playerAvatarSprite;

    /// <summary>The player's user name at the backend.</summary>
    public string id = "";

    /// <summary>The worldwide rank, which only the player's own entry has.</summary>
    public string playerRank = "";
    public string playerLevel = "";
    public string playerName = "";

    /// <summary>Not filled by the client.</summary>
    public string activeOfficerCode = "";
    public string playerRankPoint = "";
    public bool isCurrentPlayer;
}
