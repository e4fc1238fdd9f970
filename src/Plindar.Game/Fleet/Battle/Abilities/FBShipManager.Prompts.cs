namespace Plindar.Game;

// Using an ability: the prompt, the engage button, the relay and the ability logic.
public sealed partial class FBShipManager
{
    /// <summary>The ship whose ability is being prompted.</summary>
    public FBShipStateMachine? currentFBSM;

    /// <summary>The target kind of the open preview: "AS", "ES", "T" or empty.</summary>
    public string targetId = "";

    [Pending("Fleet")]
    public void ShipAbilityUsePrompt(
        FBShipStateMachine ship,
        ShipAbility ability,
        Button button,
        ShipUpgradeData record
    ) { }

    [Pending("Fleet")]
    public void OfficerAbilityUsePrompt(
        OfficerAbilityData record,
        FBShipStateMachine ship,
        Button button,
        string officerCode
    ) { }

    [Pending("Fleet")]
    public void ShipAbilityActiveButtonAction(
        FBShipStateMachine ship,
        ShipAbility ability,
        Button button,
        ShipUpgradeData record
    ) { }

    [Pending("Fleet")]
    public void OfficerAbilityActiveButtonAction(
        string abilityCode,
        FBShipStateMachine ship,
        Button button,
        OfficerAbilityData record,
        string officerCode
    ) { }

    /// <summary>Adds the ability to the ship's lists and applies it; the points and the button are not used.</summary>
    [Pending("Fleet")]
    public void ApplyAbility(FBShipStateMachine ship, ShipAbility ability, int actionPoints, Button? button) { }

    [Pending("Fleet")]
    public void ApplyOfficerAbility(string abilityCode, FBShipStateMachine ship, int actionPoints) { }

    /// <summary>Whether the ability needs a target; the kind comes from the second part of its properties.</summary>
    [Pending("Fleet")]
    public bool ShouldSelectTarget(string abilityProperties, out string targetKind)
    {
        targetKind = "";
        return false;
    }

    [Pending("Fleet")]
    public void TargetSelectionPrompt() { }

    [Pending("Fleet")]
    public void ShowShipCrosshairToSelect(List<FBShipStateMachine> ships) { }

    [Pending("Fleet")]
    public void ClearShipCrosshair() { }
}
