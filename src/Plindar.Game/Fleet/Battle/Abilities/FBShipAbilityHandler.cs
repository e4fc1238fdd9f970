namespace Plindar.Game;

/// <summary>
/// Parses ability texts and applies ship abilities, in battle and, for finished passive upgrades, at the station. It
/// keeps no state of its own: every operation works on its arguments.
/// </summary>
public sealed partial class FBShipAbilityHandler : Component
{
    public static FBShipAbilityHandler? Instance => World.Cached<FBShipAbilityHandler>();

    public FBShipAbilityData GetAbilityData(string abilityText) => AbilityText.ReadShip(abilityText);

    public Dictionary<string, string> GetAbilityCode(string abilityText) => AbilityText.Pairs(abilityText);

    /// <summary>One ship ability: on a battle ship, or without one on the saved record of <paramref name="shipCode"/>.</summary>
    [Pending("Fleet")]
    public void ApplyAbilityBasedLogic(
        ShipAbility ability,
        FBShipStateMachine? ship,
        string abilityText,
        string shipCode,
        bool isFromTurnShift
    ) { }

    /// <summary>Takes a passive upgrade's effect off the saved record and saves it.</summary>
    [Pending("Fleet")]
    public void RemovePassiveAbility(ShipAbility ability, string abilityText, ShipSessionData ship) { }

    /// <summary>Counts a timed ability down at the end of the ship's turn, or ends it.</summary>
    [Pending("Fleet")]
    public void CheckForShipAbilityTurnCount(ShipAbility ability, FBShipStateMachine ship) { }

    [Pending("Fleet")]
    public void CloakOrDecloakShips(List<Node> ships, bool cloak) { }

    [Pending("Fleet")]
    public FBShipStateMachine? GetNearestEnemy(List<FBShipStateMachine> ships) => null;

    [Pending("Fleet")]
    public void AttackNearestEnemy(FBShipStateMachine attacker, FBShipStateMachine target) { }
}
