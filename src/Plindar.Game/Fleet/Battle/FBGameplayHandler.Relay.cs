namespace Plindar.Game;

// What the other device of an online battle sends: attacks, and the ships that its abilities act for.
public sealed partial class FBGameplayHandler
{
    /// <summary>Replays the other device's attack with ships of the receiver's own naming.</summary>
    [Pending("Fleet")]
    public void StartAttackOnline(string hitObjName, string targetObjName) { }

    /// <summary>The sending device's ship of that code, or none.</summary>
    [Pending("Fleet")]
    public Node? GetShipObjectOnline(string shipCode) => null;
}
