namespace Plindar.Game;

/// <summary>One row of the ranking, or the player's own bar.</summary>
public sealed class PlayerPVPRankItem : Component
{
    public Image? playerAvatar;
    public Label? playerName,
        playerRnkPoint,
        playerRank,
        playerLevel;
    public Node? infoPanelBG;
    public Color playerColor,
        otherPlayerColor;

    [Pending("Social")]
    public void Init(PlayerPVpRankInfo entry, int rank) { }
}
