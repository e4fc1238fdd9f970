namespace Plindar.Game;

// The saved form. Fields that no key holds come from the game info.
public sealed partial class ShipSessionData
{
    /// <summary>The keys of a new record that no update rewrites.</summary>
    internal static readonly SavedFields<ShipSessionData> Purchase = SavedFields
        .Of<ShipSessionData>()
        .Text("code", ship => ref ship.code)
        .Text("categoryCode", ship => ref ship.categoryCode)
        .Text("label", ship => ref ship.label)
        .Text("shipSize", ship => ref ship.shipSize)
        .Int("shortRange", ship => ref ship.shortRange)
        .Int("longRange", ship => ref ship.longRange)
        .Int("bonusHullValue", ship => ref ship.bonusHullValue)
        .Int("bonusShieldValue", ship => ref ship.bonusShieldValue)
        .Int("bonusVantrelValue", ship => ref ship.bonusVantrelValue)
        .Int("diplomacy", ship => ref ship.diplomacySkill)
        .Int("engineering", ship => ref ship.engineeringSkill)
        .Int("combat", ship => ref ship.combatSkill)
        .Int("science", ship => ref ship.scienceSkill)
        .Writes("maxUpgradeHullLimit", ship => ship.maxHullValue)
        .Writes("maxUpgradeShieldLimit", ship => ship.maxShieldValue)
        .Writes("maxUpgradeVantrelLimit", ship => ship.upgradePhaseCount)
        .Writes("isShieldUpgrading", ship => ship.isShipUpgrading);

    /// <summary>The keys that an update rewrites.</summary>
    internal static readonly SavedFields<ShipSessionData> Changeable = SavedFields
        .Of<ShipSessionData>()
        .Int("occupiedSpaceStationPlatformIndex", ship => ref ship.occupiedSpaceStationPlatformIndex)
        .Int("shieldValue", ship => ref ship.shieldValue)
        .Int("hullValue", ship => ref ship.hullValue)
        .Int("vantrelValue", ship => ref ship.vantrelValue)
        .Int("maxShieldValue", ship => ref ship.maxShieldValue)
        .Int("maxHullValue", ship => ref ship.maxHullValue)
        .Int("maxVantrelValue", ship => ref ship.maxVantrelValue)
        .Int("shipState", ship => ref ship.shipState)
        .Int("shipRepairFinishTime", ship => ref ship.shipRepairFinishTime)
        .Int("shipConstructionFinishTime", ship => ref ship.shipConstructionFinishTime)
        .Int("shipUpgradeFinishTime", ship => ref ship.shipUpgradeFinishTime)
        .Int("actionPoints", ship => ref ship.actionPoints)
        .Int("officerSlots", ship => ref ship.officerSlots)
        .Int("shieldDamageForShortRangeVolley", ship => ref ship.shieldDamageForShortRangeVolley)
        .Int("hullDamageForShortRangeVolley", ship => ref ship.hullDamageForShortRangeVolley)
        .Int("officerDamageForShortRangeVolley", ship => ref ship.officerDamageForShortRangeVolley)
        .Int("shieldDamageForLongRangeVolley", ship => ref ship.shieldDamageForLongRangeVolley)
        .Int("hullDamageForLongRangeVolley", ship => ref ship.hullDamageForLongRangeVolley)
        .Int("officerDamageForLongRangeVolley", ship => ref ship.officerDamageForLongRangeVolley)
        .Flag("isShipRepairing", ship => ref ship.isShipRepairing)
        .Flag("isShipConstructing", ship => ref ship.isShipConstructing)
        .Flag("isShipUpgrading", ship => ref ship.isShipUpgrading)
        .Flag("isFlagShip", ship => ref ship.isFlagShip)
        .Flag("isFleetShip", ship => ref ship.isFleetShip)
        .Flag("isInInventory", ship => ref ship.isInInventory)
        .Texts("officersAssigned", ship => ref ship.officersAssigned)
        .Texts("usedUpgrades", ship => ref ship.usedUpgrades)
        .Texts("unlockedUpgrades", ship => ref ship.unlockedUpgrades)
        .Text("recentShipUpgradeCode", ship => ref ship.recentShipUpgradeCode)
        .Int("volleyCount", ship => ref ship._volleyCount);

    /// <summary>Written by every update but absent from a new record.</summary>
    internal static readonly SavedFields<ShipSessionData> Unlock = SavedFields
        .Of<ShipSessionData>()
        .Flag("isShipUnlocked", ship => ref ship.isShipUnlocked, missing: false);

    /// <summary>The record of a ship just bought.</summary>
    internal static readonly SavedFields<ShipSessionData> Bought = SavedFields<ShipSessionData>.Join(
        Purchase,
        Changeable
    );

    /// <summary>Reads the record; null when it lacks a key that has no default.</summary>
    internal static readonly SavedFields<ShipSessionData> Saved = SavedFields<ShipSessionData>.Join(Bought, Unlock);
}
