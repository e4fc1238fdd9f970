/*
 * Applies passive upgrades to the player's saved ships. The public methods that take an ability
 * text, and ApplyPassive, lead to ChangeSaved, which parses the text, fetches the record, runs the
 * change and stores the result. PutOn holds the change for each ability and TakeOff its
 * counterpart, so a new case needs an entry in both. ChangesRecord must name the same abilities as
 * PutOn, because ApplyPassive drops whatever it refuses.
 */
namespace Plindar.Game;

// Passive upgrades change the saved ship record, not a battle ship. A battle ship passes its code too, but the bots
// copy the player's ship codes, so no ship in battle writes a saved record here.
public sealed partial class FBShipAbilityHandler
{
    /// <summary>Adds the six flat volley increases of the text to the saved ship.</summary>
    public void ApplyDamageForAbility(string abilityText, string shipCode) =>
        ChangeSaved(abilityText, shipCode, (ship, data) => AddVolleyDamage(ship, data, 1));

    /// <summary>Raises the six saved volley damages by the text's hull percentage of themselves.</summary>
    public void ApplyPercentageDamageForAbility(string abilityText, string shipCode) =>
        ChangeSaved(abilityText, shipCode, (ship, data) => PutOn(ShipAbility.ABILITY_182, data, ship));

    /// <summary>
    /// Passing 173 stands for 173 to 175 alike: they share one case in PutOn, and the number of
    /// volleys comes from the text.
    /// </summary>
    public void Ability_AddingVolleyCount(string abilityText, string shipCode) =>
        ChangeSaved(abilityText, shipCode, (ship, data) => PutOn(ShipAbility.ABILITY_173, data, ship));

    /// <summary>
    /// 183 and 184 share one case, so the text alone sets how much hull is added.
    /// </summary>
    public void Ability_HardenedHull(string abilityText, string shipCode) =>
        ChangeSaved(abilityText, shipCode, (ship, data) => PutOn(ShipAbility.ABILITY_183, data, ship));

    public void Ability_AuxiliaryControls(string abilityText, string shipCode) =>
        ChangeSaved(abilityText, shipCode, (ship, data) => PutOn(ShipAbility.ABILITY_186, data, ship));

    public void Ability_CombatThrusters(string abilityText, string shipCode) =>
        ChangeSaved(abilityText, shipCode, (ship, data) => PutOn(ShipAbility.ABILITY_187, data, ship));

    /// <summary>
    /// Ends in the same flat addition as PutOn makes for 176 and 177.
    /// </summary>
    public void Ability_UpgradesDamagePerVolley(string abilityText, string shipCode) =>
        ApplyDamageForAbility(abilityText, shipCode);

    public void Ability_HeavyTorpedoes(string abilityText, string shipCode) =>
        ApplyPercentageDamageForAbility(abilityText, shipCode);

    /// <summary>What a finished passive upgrade does to a ship's record; the reverse of <see cref="TakeOff"/>.</summary>
    public static void PutOn(ShipAbility ability, FBShipAbilityData data, ShipSessionData ship)
    {
        // The ranges compare the enum's numeric values, so they hold only while 173 to 175 stay in
        // sequence.
        switch (ability)
        {
            case >= ShipAbility.ABILITY_173 and <= ShipAbility.ABILITY_175:
                ship._volleyCount += data._increaseVolleyCount;
                break;
            case ShipAbility.ABILITY_176 or ShipAbility.ABILITY_177:
                AddVolleyDamage(ship, data, 1);
                break;
            case ShipAbility.ABILITY_182:
                // Works on the damages as they stand, so the order of upgrades matters. From 100,
                // a flat 10 and then 10 percent give 121, but 10 percent and then the flat 10 give
                // 120.
                ScaleVolleyDamage(ship, value => UpgradeMaths.Raise(value, data._increaseHullDamagePercentage));
                break;
            case ShipAbility.ABILITY_183 or ShipAbility.ABILITY_184:
                // Raises current and maximum hull together, so the damage already taken stays the
                // same: 80 of 100 with 20 more becomes 100 of 120.
                AddHull(ship, data._increaseHullMaxHealth);
                break;
            case ShipAbility.ABILITY_186:
                ship.officerSlots += data._increaseOfficerSlot;
                break;
            case ShipAbility.ABILITY_187:
                ship.actionPoints += data._increaseActionPoints;
                break;
        }
    }

    /// <summary>Whether the finished upgrade changes the ship's record; the others act in battle or not at all.</summary>
    public static bool ChangesRecord(ShipAbility ability) =>
        ability
            is (>= ShipAbility.ABILITY_173 and <= ShipAbility.ABILITY_177)
                or ShipAbility.ABILITY_182
                or ShipAbility.ABILITY_183
                or ShipAbility.ABILITY_184
                or ShipAbility.ABILITY_186
                or ShipAbility.ABILITY_187;

    private void ApplyPassive(ShipAbility ability, string abilityText, string shipCode)
    {
        // For other abilities the text is not even parsed, and no record is read or stored.
        if (ChangesRecord(ability))
            ChangeSaved(abilityText, shipCode, (ship, data) => PutOn(ability, data, ship));
    }

    /// <summary>The reverse of each passive upgrade, the volleys of 173 to 175 included.</summary>
    private static void TakeOff(ShipAbility ability, FBShipAbilityData data, ShipSessionData ship)
    {
        // Each case must undo the same fields as its twin in PutOn, read from the same ability
        // data; a different text would take off a different amount.
        switch (ability)
        {
            case >= ShipAbility.ABILITY_173 and <= ShipAbility.ABILITY_175:
                ship._volleyCount -= data._increaseVolleyCount;
                break;
            case ShipAbility.ABILITY_176 or ShipAbility.ABILITY_177:
                AddVolleyDamage(ship, data, -1);
                break;
            case ShipAbility.ABILITY_182:
                // A negative percentage in Raise would not lead back: 100 raised by 10 percent is
                // 110, and 10 percent off 110 is 99. Lowering therefore has its own function.
                ScaleVolleyDamage(ship, value => UpgradeMaths.Lower(value, data._increaseHullDamagePercentage));
                break;
            case ShipAbility.ABILITY_183 or ShipAbility.ABILITY_184:
                // The minus sign turns the same helper round: 100 of 120 with 20 less is 80 of 100
                // again.
                AddHull(ship, -data._increaseHullMaxHealth);
                break;
            case ShipAbility.ABILITY_186:
                ship.officerSlots -= data._increaseOfficerSlot;
                break;
            case ShipAbility.ABILITY_187:
                ship.actionPoints -= data._increaseActionPoints;
                break;
        }
    }

    /// <summary>Parses first, so that a broken text changes nothing; a code that is not owned changes nothing either.</summary>
    private void ChangeSaved(string abilityText, string shipCode, Action<ShipSessionData, FBShipAbilityData> change)
    {
        // A text that fails to parse throws here, before the store is touched.
        var data = GetAbilityData(abilityText);
        var store = SessionShipSavedData.Instance;
        if (store.getShipData(shipCode) is not { } ship)
            return;
        // The change writes into the fetched record, which is then handed back to the store under
        // the same code. It runs once per call, so calling again with the same text adds the
        // upgrade a second time.
        change(ship, data);
        store.UpdateShipData(shipCode, ship, true);
    }

    /// <summary>
    /// The sign is 1 to add and -1 to take off. An increase of 5 turns 40 into 45, and the same
    /// data with -1 gives 40 again.
    /// </summary>
    private static void AddVolleyDamage(ShipSessionData ship, FBShipAbilityData data, int sign)
    {
        ship.hullDamageForShortRangeVolley += sign * data._increaseShortRangeVolleyHullDamage;
        ship.hullDamageForLongRangeVolley += sign * data._increaseLongRangeVolleyHullDamage;
        ship.shieldDamageForShortRangeVolley += sign * data._increaseShortRangeVolleyShieldDamage;
        ship.shieldDamageForLongRangeVolley += sign * data._increaseLongRangeVolleyShieldDamage;
        ship.officerDamageForShortRangeVolley += sign * data._increaseShortRangeVolleyOfficerDamage;
        ship.officerDamageForLongRangeVolley += sign * data._increaseLongRangeVolleyOfficerDamage;
    }

    /// <summary>
    /// Each damage is scaled from its own value, so one at 0 gains nothing from a percentage. The
    /// six fields are those of AddVolleyDamage; a new volley damage belongs in both methods.
    /// </summary>
    private static void ScaleVolleyDamage(ShipSessionData ship, Func<int, int> scale)
    {
        ship.hullDamageForShortRangeVolley = scale(ship.hullDamageForShortRangeVolley);
        ship.hullDamageForLongRangeVolley = scale(ship.hullDamageForLongRangeVolley);
        ship.shieldDamageForShortRangeVolley = scale(ship.shieldDamageForShortRangeVolley);
        ship.shieldDamageForLongRangeVolley = scale(ship.shieldDamageForLongRangeVolley);
        ship.officerDamageForShortRangeVolley = scale(ship.officerDamageForShortRangeVolley);
        ship.officerDamageForLongRangeVolley = scale(ship.officerDamageForLongRangeVolley);
    }

    /// <summary>
    /// Takes a negative number to remove hull. It sets no limits on either value.
    /// </summary>
    private static void AddHull(ShipSessionData ship, int points)
    {
        ship.hullValue += points;
        ship.maxHullValue += points;
    }
}
