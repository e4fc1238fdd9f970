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

    /// <param name="rank">For another player, the place in the list from 0; for the player, the backend's rank.</param>
    public void Init(PlayerPVpRankInfo entry, int rank)
    {
        if (playerAvatar.IsAlive() && entry.playerAvatarSprite is { } avatar)
            playerAvatar.Sprite = avatar;
        SetText(playerName, ShownName(entry.playerName));
        SetText(playerLevel, $"{TextOf("LVL")} {entry.playerLevel}");
        SetText(playerRnkPoint, entry.playerRankPoint);
        SetText(playerRank, RankText(entry.isCurrentPlayer, rank));
    }

    public static string RankText(bool isCurrentPlayer, int rank) =>
        !isCurrentPlayer ? Value.Text(rank + 1)
        : rank == 0 ? TextOf("NA")
        : Value.Text(rank);

    private static void SetText(Label? label, string text)
    {
        if (label.IsAlive())
            label.Text = text;
    }
}
