/*
 * Carries one ship's numbers from the saved record into the payload and on to the lobby's grid.
 * FromSaved copies plain values, so changing this object later leaves the saved ship as it was.
 * The gameplay handler then adds abilities and officers, or sets the weapon values back to 0 for
 * its lighter records.
 */
namespace Plindar.Game;

/// <summary>One ship of a side in the lobby's payload, copied from its saved record.</summary>
public sealed class FBShipInfo
{
    public string shipCode = "";
    public string shipName = "";
    /// <summary>
    /// FromSaved does not set it, so it is false on a fresh copy.
    /// </summary>
    public bool shipOwner;
    public int sightRange;
    public int shortRange;
    public int longRange;
    public int actionPoints;
    /// <summary>
    /// Taken from the saved hullValue; the maximum and the bonus are copied from their own saved
    /// values, not computed from this one.
    /// </summary>
    public int healthPoints;
    public int maxHealthPoints;
    public int bonusHealthPoints;
    public int shieldPoints;
    public int maxShieldPoints;
    public int bonusShieldPoints;
    public int vantrelPoints;
    public int bonusVantrelPoints;
    public int diplomacySkillValue;
    public int combatSkillValue;
    public int scienceSkillValue;
    public int engineeringSkillValue;
    public int _weaponType;
    public int _volleyCount;
    /// <summary>
    /// Damage is kept by target (hull, shield, officer) and by range, six values in all.
    /// getPvPShipInfo zeroes them by name, so a damage field added here has to be added there too.
    /// </summary>
    public int _shortRangeVolleyHullDamage;
    public int _longRangeVolleyHullDamage;
    public int _shortRangeVolleyShieldDamage;
    public int _longRangeVolleyShieldDamage;
    public int _shortRangeVolleyOfficerDamage;
    public int _longRangeVolleyOfficerDamage;

    /// <summary>The numbers of the ship's used upgrades, in their order.</summary>
    public List<ShipAbility> shipAbilityCodeList = [];

    /// <summary>
    /// Empty until the handler fills it: for a payload with health and ability, in getPvPShipInfo
    /// with skills but without health.
    /// </summary>
    public List<PvPOfficerInfo> officersAssigned = [];

    /// <summary>The saved ship's ranges, points, skills and weapons, without its abilities or officers.</summary>
    public static FBShipInfo FromSaved(ShipSessionData ship) =>
        new()
        {
            shipCode = ship.code,
            shipName = ship.label,
            sightRange = ship.sightRange,
            shortRange = ship.shortRange,
            longRange = ship.longRange,
            actionPoints = ship.actionPoints,
            healthPoints = ship.hullValue,
            maxHealthPoints = ship.maxHullValue,
            bonusHealthPoints = ship.bonusHullValue,
            shieldPoints = ship.shieldValue,
            maxShieldPoints = ship.maxShieldValue,
            bonusShieldPoints = ship.bonusShieldValue,
            vantrelPoints = ship.vantrelValue,
            bonusVantrelPoints = ship.bonusVantrelValue,
            diplomacySkillValue = ship.diplomacySkill,
            combatSkillValue = ship.combatSkill,
            scienceSkillValue = ship.scienceSkill,
            engineeringSkillValue = ship.engineeringSkill,
            _weaponType = ship._weaponType,
            _volleyCount = ship._volleyCount,
            _shortRangeVolleyHullDamage = ship.hullDamageForShortRangeVolley,
            _longRangeVolleyHullDamage = ship.hullDamageForLongRangeVolley,
            _shortRangeVolleyShieldDamage = ship.shieldDamageForShortRangeVolley,
            _longRangeVolleyShieldDamage = ship.shieldDamageForLongRangeVolley,
            _shortRangeVolleyOfficerDamage = ship.officerDamageForShortRangeVolley,
            _longRangeVolleyOfficerDamage = ship.officerDamageForLongRangeVolley,
        };
}
