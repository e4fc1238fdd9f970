namespace Plindar.Game;

// Ship abilities that act on a battle ship. The flag tells the pass at the end of the ship's turn from a use.
public sealed partial class FBShipAbilityHandler
{
    [Pending("Fleet")]
    public void Ability_EMPWarheads(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_RegenerativeShields(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_PointDefenseLasers(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_Cloak(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_SensorPulseAbility(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_Skivlets(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_CloakMatrix(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_ShieldExtender(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_HomingTorpedoes(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_TractorBeam(FBShipStateMachine ship, bool isFromTurnShift) { }

    [Pending("Fleet")]
    public void Ability_DrainShields(FBShipStateMachine ship, bool isFromTurnShift) { }

    /// <summary>Mine mode: adds 197 to the ship's abilities when it lacks it.</summary>
    [Pending("Fleet")]
    public void Ability_DriftCharge(FBShipStateMachine ship) { }
}
