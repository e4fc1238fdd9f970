namespace Plindar.Game;

public sealed partial class FBShipManager
{
    /// <summary>Places the host's (or the player's) fleet on the "Player" markers and the other on the "Enemy" ones.</summary>
    [Pending("Fleet")]
    public void SpwanFBPlayerShips(List<FBShipInfo> playerShips, List<FBShipInfo> enemyShips) { }

    /// <summary>A bar of one pip an action point.</summary>
    [Pending("Fleet")]
    public Node? CreateActionPointBar(int points, Node parent) => null;
}
