namespace Plindar.Game;

public sealed partial class FBShipStateMachine
{
    [Pending("Fleet")]
    public void UpdateShipAbilityList(ShipAbility ability) { }

    [Pending("Fleet")]
    public void RemoveAbility(ShipAbility ability) { }

    /// <summary>Marks the officer ability in use and parses its officer's data afresh.</summary>
    [Pending("Fleet")]
    public void UpdateOfficerAbility(string officerAbilityCode) { }

    [Pending("Fleet")]
    public void RemoveOfficerAbility(OfficerAbility ability) { }

    /// <summary>The ship ability a bot uses, or none.</summary>
    [Pending("Fleet")]
    public ShipAbility GetShipAbilityForBot() => ShipAbility.NONE;

    [Pending("Fleet")]
    public ShipAbility GetLastPassiveAbility() => ShipAbility.NONE;

    /// <summary>At the start of the ship's turn: the action points that the opponents' abilities took.</summary>
    [Pending("Fleet")]
    public void UpdateValeusBasedOnOpponentAbility() { }

    [Pending("Fleet")]
    public void CheckAbility(ShipAbility ability, int timesUsed) { }

    [Pending("Fleet")]
    public void ShowShipPassiveAbilityMessagePopUp() { }
}
