namespace Plindar.Game;

// What the relay of an online battle asks of the ability handling.
public sealed partial class FBShipManager
{
    /// <summary>
    /// Applies the other device's ship ability as that device applied it: for the abilities that act on the ships in
    /// range, on the ships whose codes it chose (comma-separated), not on this device's own range lists.
    /// </summary>
    [Pending("Fleet")]
    public void ApplyAbilityOnline(
        FBShipStateMachine ship,
        ShipAbility ability,
        int actionPoints,
        string targetCodes
    ) { }
}
