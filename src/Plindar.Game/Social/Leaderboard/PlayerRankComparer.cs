namespace Plindar.Game;

/// <summary>Orders entries by rank points, highest first; points that do not parse count as 0.</summary>
public sealed class PlayerRankComparer : IComparer<PlayerPVpRankInfo>
{
    public int Compare(PlayerPVpRankInfo? x, PlayerPVpRankInfo? y) => Points(y).CompareTo(Points(x));

    private static int Points(PlayerPVpRankInfo? entry) =>
        Value.TryInt(entry?.playerRankPoint, out var points) ? points : 0;
}
