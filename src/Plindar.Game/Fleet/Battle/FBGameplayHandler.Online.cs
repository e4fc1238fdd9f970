namespace Plindar.Game;

// What the relay of an online battle asks of the turn controller.
public sealed partial class FBGameplayHandler
{
    /// <summary>The number of the turn under way, which every relayed action must carry; 0 before the first.</summary>
    [Pending("Fleet")]
    public int CurrentTurnNumber => 0;

    /// <summary>
    /// Whether the ship that acts now belongs to the other device's side, and, given a code, is the ship of that code.
    /// </summary>
    [Pending("Fleet")]
    public bool IsPeersActiveShip(string? shipCode) => false;

    /// <summary>The other device's acting ship lays a mine on the tile of that name.</summary>
    [Pending("Fleet")]
    public void LayMineOnline(string shipCode, string tileName) { }

    /// <summary>The other device's acting ship disarms its mine.</summary>
    [Pending("Fleet")]
    public void DisarmMineOnline(string shipCode) { }
}
