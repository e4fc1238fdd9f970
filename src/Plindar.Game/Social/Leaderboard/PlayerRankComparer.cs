namespace Plindar.Game;

/// <summary>Orders entries by rank points, highest first.</summary>
public sealed class PlayerRankComparer : IComparer<PlayerPVpRankInfo>
{
    [Pending("Social")]
    public int Compare(PlayerPVpRankInfo? x, PlayerPVpRankInfo? y) => 0;
}
