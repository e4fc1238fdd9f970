namespace Plindar.Game;

// Officer abilities. An officer with no ability code takes part in none of them.
public sealed partial class FBShipAbilityHandler
{
    /// <summary>Parses an officer's ability text; the hull and shield percentages gain <paramref name="bonus"/>.</summary>
    public FBOfficerAbilityData GetOfficerAbilityData(string abilityText, int bonus) =>
        AbilityText.ReadOfficer(abilityText, bonus);

    /// <summary>Reports and applies one officer ability.</summary>
    [Pending("Fleet")]
    public void ApplyOfficerAbilityBasedLogic(OfficerAbility ability, FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void CheckForOfficerAbilityTurnCount(OfficerAbility ability, FBShipStateMachine ship) { }

    [Pending("Fleet")]
    public void Ability_NaniteSwarm(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_SecondChance(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_Recovery(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_BoardingPlanC(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_Sacrifice(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_Triage(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_LongRangeStrategy(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_CombatInitiative(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_Vengeful(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_ShieldTuning(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_ShortRangeTactics(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_SystemsExpert(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_HullBracing(FBShipStateMachine ship, bool isFromTurnShift) { }

    /// <summary>Adds 211 to the ship's officer abilities when it lacks it.</summary>
    [Pending("Fleet")]
    public void Ability_Plunderer(FBShipStateMachine ship) { }

    /// <summary>Adds 201 to the ship's officer abilities when it lacks it.</summary>
    [Pending("Fleet")]
    public void Ability_Payback(FBShipStateMachine ship) { }
}
