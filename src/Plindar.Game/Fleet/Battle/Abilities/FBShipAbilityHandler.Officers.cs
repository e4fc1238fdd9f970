/*
 * Runs the officers' abilities on a battle ship. Both a use and the end of a ship's turn can enter
 * through ApplyOfficerAbilityBasedLogic, which finds the officer, reports the ability, lets
 * ApplyOfficer pick the handler and then charges. The isFromTurnShift flag splits the handlers
 * that take it: false means a use, true means that the officer's turns are counted down. The turn
 * count sits in the officer's own parsed data, and when it ends the ability is removed from the
 * ship. Abilities that are held rather than applied at once go into the ship's
 * _officerAbilityList.
 */
namespace Plindar.Game;

// Officer abilities. An officer with no ability code takes part in none of them. Each acts by the data of its own
// officer, parsed with the officer's skill bonus.
public sealed partial class FBShipAbilityHandler
{
    private const string HullRepairState = "HullRepair";
    private const string HealthIsFull = "HEALTH_IS_FULL";
    private const float FlyingTextRise = 2.5f;

    /// <summary>Parses an officer's ability text; the hull and shield percentages gain <paramref name="bonus"/>.</summary>
    /// <exception cref="FormatException">A known key without a whole number.</exception>
    public FBOfficerAbilityData GetOfficerAbilityData(string abilityText, int bonus) =>
        AbilityText.ReadOfficer(abilityText, bonus);

    /// <summary>Reports and applies one officer ability, then charges its points; at a turn's end it counts down.</summary>
    public void ApplyOfficerAbilityBasedLogic(OfficerAbility ability, FBShipStateMachine ship, bool isFromTurnShift)
    {
        // A ship without the matching officer gets no report, no effect and no charge.
        if (OfficerOf(ship, ability) is not { } officer)
            return;
        // Used only for the reports below. It counts the whole player list, and falls back to 1
        // when no gameplay handler exists.
        var ships = World.Cached<FBGameplayHandler>()?._playersList.Count ?? 1;
        LogToAll(
            VMAnalytics.EVENT_NAME.OFFICER_ABILITYUSED,
            ("No.of_ships", ships),
            ("Ability_name", OfficerRecord(officer.abilityCode)?.label),
            ("Ability_code", officer.abilityCode)
        );
        // The ship count is joined to the code as text, not added: 3 ships and the code "o204"
        // give "3o204".
        VMGameManager.Instance.TriggerNavActionsEvent(
            "Officer Ability Button",
            null,
            ships + officer.abilityCode,
            "PvP",
            officer.abilityCode + " used"
        );
        ApplyOfficer(ability, ship, isFromTurnShift);
        // The points come from the record filed under "o" and the ability's number, the same key
        // that OfficerOf uses. A missing record charges 0.
        Charge(ship, OfficerRecord("o" + (int)ability)?.actionPoints ?? 0);
    }

    /// <summary>
    /// The count is passed by reference, so the new value stays in the officer's data for the next
    /// turn's end. CountDown's true result removes the ability from the ship; a ship without the
    /// officer is left alone.
    /// </summary>
    public void CheckForOfficerAbilityTurnCount(OfficerAbility ability, FBShipStateMachine ship)
    {
        if (OfficerOf(ship, ability) is { } officer && AbilityRules.CountDown(ref officer.officerAbility._noOfTurns))
            ship.RemoveOfficerAbility(ability);
    }

    /// <summary>
    /// A use raises the ship's emit flag. The turn's end clears it before counting, so the flag
    /// does not outlast the turn even when turns of the ability remain.
    /// </summary>
    public void Ability_NaniteSwarm(FBShipStateMachine ship, bool isFromTurnShift)
    {
        ship.shouldEmitNaniteSwarm = !isFromTurnShift;
        if (isFromTurnShift)
            CheckForOfficerAbilityTurnCount(OfficerAbility.ABILITY_202, ship);
    }

    /// <summary>Every fallen officer comes back with its own share of its maximum health.</summary>
    public void Ability_SecondChance(FBShipStateMachine ship, bool isFromTurnShift)
    {
        if (OfficerCountsDown(OfficerAbility.ABILITY_203, ship, isFromTurnShift))
            return;
        // The loop walks a copy, so that AddOfficerHealth may touch the dictionary without
        // breaking the enumeration. Officers with health above 0 are passed over, and so are those
        // filed under an empty code. The percentage is read from the fallen officer's data, not
        // from the one who brings 203.
        foreach (var (code, officer) in ship._officersAssignedDict.ToArray())
            if (officer.health <= 0 && code.Length > 0)
                ship.AddOfficerHealth(
                    DamageRules.PercentOf(officer.officerAbility._officerHealthPercentage, officer.maxHealth),
                    code
                );
    }

    /// <summary>
    /// Needs a shield that is damaged but still up.
    /// </summary>
    public void Ability_Recovery(FBShipStateMachine ship, bool isFromTurnShift)
    {
        if (OfficerCountsDown(OfficerAbility.ABILITY_204, ship, isFromTurnShift))
            return;
        // With a maximum of 100, a shield of 1 to 99 goes on to the repair, while 0 and 100 only
        // write a log line.
        if (ship._shieldPoints < 1 || ship._shieldPoints >= ship._maxShieldPoints)
        {
            Diagnostics.Log($"{ship._code}: no shield to recover");
            return;
        }
        // OfficerDataOf never gives null: without the officer it returns fresh data, whose
        // percentage is 0.
        ship.UpdateShieldValueByPercentage(OfficerDataOf(ship, OfficerAbility.ABILITY_204)._shieldPercentage);
        ship.PlayShipRepairAnimation(ShieldRepairState);
    }

    /// <summary>
    /// The ability has no direct effect here. A use puts it in the ship's list once, and the turn's
    /// end counts it down.
    /// </summary>
    public void Ability_BoardingPlanC(FBShipStateMachine ship, bool isFromTurnShift) =>
        HoldOrCountDown(OfficerAbility.ABILITY_205, ship, isFromTurnShift);

    /// <summary>The officer gives all their health for the hull.</summary>
    public void Ability_Sacrifice(FBShipStateMachine ship, bool isFromTurnShift)
    {
        // The countdown must stand first: at a turn's end it returns true and ends the method
        // before the officer's health can be touched.
        if (
            OfficerCountsDown(OfficerAbility.ABILITY_208, ship, isFromTurnShift)
            || OfficerOf(ship, OfficerAbility.ABILITY_208) is not { } officer
        )
            return;
        // Zero health also makes this officer one of the fallen that Ability_SecondChance looks
        // for. It is set before the hull check, so it happens whatever the hull's state.
        officer.health = 0;
        if (ship._healthPoints <= 0)
            return;
        ship.UpdateHullValueByPercentage(officer.officerAbility._hullPercentage);
        ship.PlayShipRepairAnimation(HullRepairState);
    }

    public void Ability_Triage(FBShipStateMachine ship, bool isFromTurnShift) =>
        HoldOrCountDown(OfficerAbility.ABILITY_212, ship, isFromTurnShift);

    /// <summary>
    /// A use changes nothing in this method; only the turn's end does, through the countdown. The
    /// handlers of 215 to 218 have the same form, and all of them ignore the returned flag.
    /// </summary>
    public void Ability_LongRangeStrategy(FBShipStateMachine ship, bool isFromTurnShift) =>
        OfficerCountsDown(OfficerAbility.ABILITY_213, ship, isFromTurnShift);

    /// <summary>The officer gives all their health for the ship's diplomacy, which orders the turns.</summary>
    public void Ability_CombatInitiative(FBShipStateMachine ship, bool isFromTurnShift)
    {
        // As in Ability_Sacrifice, the countdown is tested first, so a turn's end never costs the
        // officer's health or adds diplomacy again.
        if (
            OfficerCountsDown(OfficerAbility.ABILITY_214, ship, isFromTurnShift)
            || OfficerOf(ship, OfficerAbility.ABILITY_214) is not { } officer
        )
            return;
        officer.health = 0;
        // The points add to the ship's present value, so 5 points on 20 make 25. Nothing in this
        // method takes them back when the turns run out.
        ship._diplomacySkills += officer.officerAbility._diplomacyPoints;
    }

    public void Ability_Vengeful(FBShipStateMachine ship, bool isFromTurnShift) =>
        OfficerCountsDown(OfficerAbility.ABILITY_215, ship, isFromTurnShift);

    public void Ability_ShieldTuning(FBShipStateMachine ship, bool isFromTurnShift) =>
        OfficerCountsDown(OfficerAbility.ABILITY_216, ship, isFromTurnShift);

    public void Ability_ShortRangeTactics(FBShipStateMachine ship, bool isFromTurnShift) =>
        OfficerCountsDown(OfficerAbility.ABILITY_217, ship, isFromTurnShift);

    public void Ability_SystemsExpert(FBShipStateMachine ship, bool isFromTurnShift) =>
        OfficerCountsDown(OfficerAbility.ABILITY_218, ship, isFromTurnShift);

    /// <summary>
    /// Works on the hull as Ability_Recovery does on the shield, but answers a refusal on screen
    /// instead of in the log.
    /// </summary>
    public void Ability_HullBracing(FBShipStateMachine ship, bool isFromTurnShift)
    {
        if (OfficerCountsDown(OfficerAbility.ABILITY_219, ship, isFromTurnShift))
            return;
        // With a maximum of 200, a hull of 1 to 199 is repaired; 0 and 200 leave with the message
        // and no repair.
        if (ship._healthPoints < 1 || ship._healthPoints >= ship._maxHealthPoints)
        {
            Utility.CreateFlyingText(
                Node,
                TextOf(HealthIsFull),
                Color.Red,
                new Vector3(Const.FLOAT_TEXTSCALE_PVP),
                new Vector3(0, 0.5f, 0),
                FlyingTextRise
            );
            return;
        }
        ship.UpdateHullValueByPercentage(OfficerDataOf(ship, OfficerAbility.ABILITY_219)._hullPercentage);
        ship.PlayShipRepairAnimation(HullRepairState);
    }

    /// <summary>Adds 211 to the ship's officer abilities when it lacks it.</summary>
    public void Ability_Plunderer(FBShipStateMachine ship) => Hold(OfficerAbility.ABILITY_211, ship);

    /// <summary>Adds 201 to the ship's officer abilities when it lacks it.</summary>
    public void Ability_Payback(FBShipStateMachine ship) => Hold(OfficerAbility.ABILITY_201, ship);

    /// <summary>
    /// Passes the flag on unchanged, so each handler decides what a turn's end means for it. An
    /// ability without a case does nothing.
    /// </summary>
    private void ApplyOfficer(OfficerAbility ability, FBShipStateMachine ship, bool isFromTurnShift)
    {
        switch (ability)
        {
            case OfficerAbility.ABILITY_202:
                Ability_NaniteSwarm(ship, isFromTurnShift);
                break;
            case OfficerAbility.ABILITY_203:
                Ability_SecondChance(ship, isFromTurnShift);
                break;
            case OfficerAbility.ABILITY_204:
                Ability_Recovery(ship, isFromTurnShift);
                break;
            case OfficerAbility.ABILITY_205:
                Ability_BoardingPlanC(ship, isFromTurnShift);
                break;
            case OfficerAbility.ABILITY_208:
                Ability_Sacrifice(ship, isFromTurnShift);
                break;
            // Ability_Plunderer takes no flag and would add 211 at a turn's end too. The guard
            // prevents that: with the flag set, no case matches.
            case OfficerAbility.ABILITY_211 when !isFromTurnShift:
                Ability_Plunderer(ship);
                break;
            case OfficerAbility.ABILITY_212:
                Ability_Triage(ship, isFromTurnShift);
                break;
            case OfficerAbility.ABILITY_213:
                Ability_LongRangeStrategy(ship, isFromTurnShift);
                break;
            case OfficerAbility.ABILITY_214:
                Ability_CombatInitiative(ship, isFromTurnShift);
                break;
            case OfficerAbility.ABILITY_215:
                Ability_Vengeful(ship, isFromTurnShift);
                break;
            case OfficerAbility.ABILITY_216:
                Ability_ShieldTuning(ship, isFromTurnShift);
                break;
            case OfficerAbility.ABILITY_217:
                Ability_ShortRangeTactics(ship, isFromTurnShift);
                break;
            case OfficerAbility.ABILITY_218:
                Ability_SystemsExpert(ship, isFromTurnShift);
                break;
            case OfficerAbility.ABILITY_219:
                Ability_HullBracing(ship, isFromTurnShift);
                break;
        }
    }

    /// <summary>
    /// Returns the flag itself, not whether the turns ran out. Handlers use the result to leave
    /// early, so true means that this call was a turn's end and the effect must not run.
    /// </summary>
    private bool OfficerCountsDown(OfficerAbility ability, FBShipStateMachine ship, bool isFromTurnShift)
    {
        if (isFromTurnShift)
            CheckForOfficerAbilityTurnCount(ability, ship);
        return isFromTurnShift;
    }

    /// <summary>
    /// A use only adds to the list and a turn's end only counts, so the countdown cannot put back
    /// an ability that it has just removed.
    /// </summary>
    private void HoldOrCountDown(OfficerAbility ability, FBShipStateMachine ship, bool isFromTurnShift)
    {
        if (!OfficerCountsDown(ability, ship, isFromTurnShift))
            Hold(ability, ship);
    }

    /// <summary>
    /// The check keeps one entry per ability, however often it is used.
    /// </summary>
    private static void Hold(OfficerAbility ability, FBShipStateMachine ship)
    {
        if (!ship._officerAbilityList.Contains(ability))
            ship._officerAbilityList.Add(ability);
    }

    /// <summary>The officer who brings the ability; none for an empty code.</summary>
    private static PvPOfficerInfo? OfficerOf(FBShipStateMachine ship, OfficerAbility ability) =>
        ability == OfficerAbility.NONE ? null : ship._officersAssignedDict.GetValueOrDefault("o" + (int)ability);

    /// <summary>
    /// Lets callers read a percentage without a null check. The substitute is a new object, so
    /// writing to it would not reach any officer.
    /// </summary>
    private static FBOfficerAbilityData OfficerDataOf(FBShipStateMachine ship, OfficerAbility ability) =>
        OfficerOf(ship, ability)?.officerAbility ?? new FBOfficerAbilityData();

    /// <summary>
    /// Null for an unknown code, which callers turn into an empty label or 0 points.
    /// </summary>
    private static OfficerAbilityData? OfficerRecord(string code) =>
        GameInfo.GetofficerAbilityDataDict().TryGetValue(code, out var record) ? record : null;
}
