namespace Plindar.Game;

// Ship abilities that act on a battle ship. The flag tells the pass at the end of the ship's turn from a use: at a
// turn's end a timed ability only counts down. Abilities without an effect of their own are held in the ship's list,
// which the attack, the turn start and the mines read.
public sealed partial class FBShipAbilityHandler
{
    private const string ShieldRepairState = "ShieldRepair";

    public void Ability_EMPWarheads(FBShipStateMachine ship, bool isFromTurnShift) { }

    public void Ability_RegenerativeShields(FBShipStateMachine ship, bool isFromTurnShift)
    {
        if (!isFromTurnShift)
            RepairShield(ship, DataOf(ship, ShipAbility.ABILITY_185));
    }

    public void Ability_PointDefenseLasers(FBShipStateMachine ship, bool isFromTurnShift) { }

    public void Ability_Cloak(FBShipStateMachine ship, bool isFromTurnShift)
    {
        if (CountsDown(ShipAbility.ABILITY_191, ship, isFromTurnShift))
            return;
        if (IsOwnSide(ship))
            MarkCloaked(ship);
        else
            ship.MakeShipInvisible(true);
    }

    public void Ability_SensorPulseAbility(FBShipStateMachine ship, bool isFromTurnShift)
    {
        if (!CountsDown(ShipAbility.ABILITY_192, ship, isFromTurnShift))
            SensorPulse(ship.inLR_Enemies);
    }

    public void Ability_Skivlets(FBShipStateMachine ship, bool isFromTurnShift)
    {
        if (!CountsDown(ShipAbility.ABILITY_193, ship, isFromTurnShift))
            RepairShield(ship, DataOf(ship, ShipAbility.ABILITY_193));
    }

    public void Ability_CloakMatrix(FBShipStateMachine ship, bool isFromTurnShift)
    {
        if (!CountsDown(ShipAbility.ABILITY_194, ship, isFromTurnShift))
            CloakWeb(ship, ship.inLR_Players);
    }

    public void Ability_ShieldExtender(FBShipStateMachine ship, bool isFromTurnShift)
    {
        if (!CountsDown(ShipAbility.ABILITY_195, ship, isFromTurnShift))
            ExtendShields(ship, ship.inLR_Players);
    }

    public void Ability_HomingTorpedoes(FBShipStateMachine ship, bool isFromTurnShift)
    {
        if (CountsDown(ShipAbility.ABILITY_196, ship, isFromTurnShift))
            return;
        var living = World.Cached<FBGameplayHandler>()?._enemiesList.FindAll(IsAlive) ?? [];
        if (GetNearestEnemy(living) is { } target)
            AttackNearestEnemy(ship, target);
    }

    public void Ability_TractorBeam(FBShipStateMachine ship, bool isFromTurnShift) =>
        CountsDown(ShipAbility.ABILITY_198, ship, isFromTurnShift);

    public void Ability_DrainShields(FBShipStateMachine ship, bool isFromTurnShift) { }

    /// <summary>Mine mode: adds 197 to the ship's abilities when it lacks it.</summary>
    public void Ability_DriftCharge(FBShipStateMachine ship)
    {
        if (!ship._shipAbilityList.Contains(ShipAbility.ABILITY_197))
            ship.UpdateShipAbilityList(ShipAbility.ABILITY_197);
    }

    /// <summary>
    /// The abilities that act on the ships in range, on the ships that the acting device chose: the two boards fill
    /// their ranges each by its own physics. Then the ability's points, as <see cref="ApplyAbilityBasedLogic"/> charges.
    /// </summary>
    public void ApplyAbilityOnShips(ShipAbility ability, FBShipStateMachine ship, List<Node> ships)
    {
        switch (ability)
        {
            case ShipAbility.ABILITY_192:
                SensorPulse(ships);
                break;
            case ShipAbility.ABILITY_194:
                CloakWeb(ship, ships);
                break;
            case ShipAbility.ABILITY_195:
                ExtendShields(ship, ships);
                break;
            default:
                ApplyAbilityBasedLogic(ability, ship, "", "", false);
                return;
        }
        Charge(ship, UpgradeRecord(ability)?.actionPoints ?? 0);
    }

    /// <summary>Whether the abilities that act on the ships in range read this one's range lists.</summary>
    public static bool ActsOnShipsInRange(ShipAbility ability) =>
        ability is ShipAbility.ABILITY_192 or ShipAbility.ABILITY_194 or ShipAbility.ABILITY_195;

    /// <summary>The ships in range that the ability acts on: the enemies for the pulse, the allies for the others.</summary>
    public static List<Node> ShipsInRange(ShipAbility ability, FBShipStateMachine ship) =>
        ability == ShipAbility.ABILITY_192 ? ship.inLR_Enemies : ship.inLR_Players;

    private void ApplyInBattle(ShipAbility ability, FBShipStateMachine ship, bool isFromTurnShift)
    {
        switch (ability)
        {
            case ShipAbility.ABILITY_181:
                Ability_EMPWarheads(ship, false);
                break;
            case ShipAbility.ABILITY_185:
                Ability_RegenerativeShields(ship, false);
                break;
            case ShipAbility.ABILITY_188:
                Ability_PointDefenseLasers(ship, false);
                break;
            case ShipAbility.ABILITY_191:
                Ability_Cloak(ship, isFromTurnShift);
                break;
            case ShipAbility.ABILITY_192:
                Ability_SensorPulseAbility(ship, isFromTurnShift);
                break;
            case ShipAbility.ABILITY_193:
                Ability_Skivlets(ship, isFromTurnShift);
                break;
            case ShipAbility.ABILITY_194:
                Ability_CloakMatrix(ship, isFromTurnShift);
                break;
            case ShipAbility.ABILITY_195:
                Ability_ShieldExtender(ship, isFromTurnShift);
                break;
            case ShipAbility.ABILITY_196:
                Ability_HomingTorpedoes(ship, isFromTurnShift);
                break;
            case ShipAbility.ABILITY_197:
                Ability_DriftCharge(ship);
                break;
            case ShipAbility.ABILITY_198:
                Ability_TractorBeam(ship, isFromTurnShift);
                break;
            case ShipAbility.ABILITY_200:
                Ability_DrainShields(ship, isFromTurnShift);
                break;
        }
    }

    /// <summary>At a turn's end the ability only counts down.</summary>
    private bool CountsDown(ShipAbility ability, FBShipStateMachine ship, bool isFromTurnShift)
    {
        if (isFromTurnShift)
            CheckForShipAbilityTurnCount(ability, ship);
        return isFromTurnShift;
    }

    private static void RepairShield(FBShipStateMachine ship, FBShipAbilityData? data)
    {
        if (data is null || ship._shieldPoints <= 0)
            return;
        ship.UpdateShieldValueByPercentage(data._increaseShieldDamagePercentage);
        ship.PlayShipRepairAnimation(ShieldRepairState);
    }

    private static void ExtendShields(FBShipStateMachine ship, List<Node> allies)
    {
        if (DataOf(ship, ShipAbility.ABILITY_195) is not { } data)
            return;
        foreach (var ally in ShipsOf(allies))
        {
            ally.PlayShipRepairAnimation(ShieldRepairState);
            if (ally._shieldPoints > 0)
                ally.UpdateShieldValueByPercentage(data._increaseShieldDamagePercentage);
        }
    }

    private static void SensorPulse(List<Node> enemies)
    {
        foreach (var enemy in ShipsOf(enemies))
        {
            if (!enemy.isInvisible)
                continue;
            enemy.MakeShipInvisible(false);
            enemy.RemoveAbility(ShipAbility.ABILITY_191);
        }
    }

    private static bool IsAlive(FBShipStateMachine ship) => ship.IsAlive() && !ship._isDead && ship.Node.ActiveSelf;

    /// <summary>The living ships of a range list, taken first: uncloaking may change the list.</summary>
    private static List<FBShipStateMachine> ShipsOf(List<Node> nodes) =>
        [
            .. nodes
                .Select(node => node.OrNull()?.TryGet<FBShipStateMachine>())
                .OfType<FBShipStateMachine>()
                .Where(IsAlive),
        ];
}
