/*
 * Carries one ship's state between its saved record and the game, through the SavedFields tables
 * that tie keys to these fields. Some fields are written only when the ship is bought, others at
 * every update, and those without a key are not saved at all.
 */
namespace Plindar.Game;

/// <summary>
/// A copy of one owned ship's saved record. Changes count once it is handed to <c>UpdateShipData</c>, except in the three
/// lists, which are the record's own. Times are seconds since 1970.
/// </summary>
public sealed partial class ShipSessionData
{
    /// <summary>
    /// Like the label, category and size, written only in a new record; an update leaves the saved
    /// value alone.
    /// </summary>
    public string code = "";
    public string label = "";
    public string description = "";
    public string categoryCode = "";
    public string shipSize = "";
    public string shortRangeWeapon = "";
    public string longRangeWeapon = "";

    /// <summary>-1 while the ship is on no platform.</summary>
    public int occupiedSpaceStationPlatformIndex = -1;
    public int shipState;
    public int noOfRooms;
    public int istutorialship;

    public bool isUnlockedByLevel;
    public bool isUnlockedByRank;
    public int unlockValue;
    public bool isInInventory;
    /// <summary>
    /// Has no key in the record: ownership is a flag in SessionShipSavedData's store map.
    /// </summary>
    public bool isShipPurchased;
    /// <summary>
    /// Absent from a new record, where it reads as false; every update writes it.
    /// </summary>
    public bool isShipUnlocked;
    public bool isFleetShip;
    public bool isFlagShip;

    public int maxShieldValue;
    public int maxHullValue;
    public int maxVantrelValue;
    public int shieldValue;
    public int hullValue;
    public int vantrelValue;
    /// <summary>
    /// The three bonuses are saved at purchase and not rewritten by updates.
    /// </summary>
    public int bonusHullValue;
    public int bonusShieldValue;
    public int bonusVantrelValue;

    public bool isShipRepairing;
    public bool isShipConstructing;
    public bool isShipUpgrading;
    public int shipUpgradeFinishTime;
    public int shipConstructionFinishTime;
    public int shipRepairFinishTime;
    public int upgradePhaseCount;

    public int officerSlots;
    public int actionPoints;
    public int shieldDamageForShortRangeVolley;
    public int hullDamageForShortRangeVolley;
    public int officerDamageForShortRangeVolley;
    public int shieldDamageForLongRangeVolley;
    public int hullDamageForLongRangeVolley;
    public int officerDamageForLongRangeVolley;
    public int _volleyCount;
    public int _weaponType;
    public int sightRange;
    /// <summary>
    /// Both ranges are saved at purchase only, while sightRange has no key.
    /// </summary>
    public int shortRange;
    public int longRange;

    public int diplomacySkill;
    public int engineeringSkill;
    public int combatSkill;
    public int scienceSkill;

    public List<string> officersAssigned = [];
    public List<string> usedUpgrades = [];
    public List<string> unlockedUpgrades = [];
    public string recentShipUpgradeCode = "";
}
