namespace Plindar.Game;

// The saved form.
public sealed partial class ShipSessionData
{
    /// <summary>Null when the record lacks a key or holds one that does not parse.</summary>
    internal static ShipSessionData? FromRecord(ValueMap record)
    {
        var read = new RecordReader(record);
        var ship = new ShipSessionData
        {
            code = read.Text("code"),
            categoryCode = read.Text("categoryCode"),
            label = read.Text("label"),
            shipSize = read.Text("shipSize"),
            recentShipUpgradeCode = read.Text("recentShipUpgradeCode"),
            shortRange = read.Int("shortRange"),
            longRange = read.Int("longRange"),
            bonusHullValue = read.Int("bonusHullValue"),
            bonusShieldValue = read.Int("bonusShieldValue"),
            bonusVantrelValue = read.Int("bonusVantrelValue"),
            occupiedSpaceStationPlatformIndex = read.Int("occupiedSpaceStationPlatformIndex"),
            shieldValue = read.Int("shieldValue"),
            hullValue = read.Int("hullValue"),
            vantrelValue = read.Int("vantrelValue"),
            maxShieldValue = read.Int("maxShieldValue"),
            maxHullValue = read.Int("maxHullValue"),
            maxVantrelValue = read.Int("maxVantrelValue"),
            shipState = read.Int("shipState"),
            shipRepairFinishTime = read.Int("shipRepairFinishTime"),
            shipConstructionFinishTime = read.Int("shipConstructionFinishTime"),
            shipUpgradeFinishTime = read.Int("shipUpgradeFinishTime"),
            actionPoints = read.Int("actionPoints"),
            officerSlots = read.Int("officerSlots"),
            shieldDamageForShortRangeVolley = read.Int("shieldDamageForShortRangeVolley"),
            hullDamageForShortRangeVolley = read.Int("hullDamageForShortRangeVolley"),
            officerDamageForShortRangeVolley = read.Int("officerDamageForShortRangeVolley"),
            shieldDamageForLongRangeVolley = read.Int("shieldDamageForLongRangeVolley"),
            hullDamageForLongRangeVolley = read.Int("hullDamageForLongRangeVolley"),
            officerDamageForLongRangeVolley = read.Int("officerDamageForLongRangeVolley"),
            _volleyCount = read.Int("volleyCount"),
            diplomacySkill = read.Int("diplomacy"),
            engineeringSkill = read.Int("engineering"),
            combatSkill = read.Int("combat"),
            scienceSkill = read.Int("science"),
            isShipRepairing = read.Flag("isShipRepairing"),
            isShipConstructing = read.Flag("isShipConstructing"),
            isShipUpgrading = read.Flag("isShipUpgrading"),
            isFlagShip = read.Flag("isFlagShip"),
            isFleetShip = read.Flag("isFleetShip"),
            isInInventory = read.Flag("isInInventory"),
            officersAssigned = record.Texts("officersAssigned") ?? [],
            usedUpgrades = record.Texts("usedUpgrades") ?? [],
            unlockedUpgrades = record.Texts("unlockedUpgrades") ?? [],
        };
        return read.IsSound ? ship : null;
    }

    internal ValueMap ToNewRecord()
    {
        var record = new ValueMap
        {
            ["code"] = code,
            ["categoryCode"] = categoryCode,
            ["label"] = label,
            ["shipSize"] = shipSize,
            ["shortRange"] = shortRange,
            ["longRange"] = longRange,
            ["bonusHullValue"] = bonusHullValue,
            ["bonusShieldValue"] = bonusShieldValue,
            ["bonusVantrelValue"] = bonusVantrelValue,
            ["diplomacy"] = diplomacySkill,
            ["engineering"] = engineeringSkill,
            ["combat"] = combatSkill,
            ["science"] = scienceSkill,
            ["maxUpgradeHullLimit"] = maxHullValue,
            ["maxUpgradeShieldLimit"] = maxShieldValue,
            ["maxUpgradeVantrelLimit"] = upgradePhaseCount,
            ["isShieldUpgrading"] = isShipUpgrading,
        };
        record.SetAll(ChangeableValues());
        return record;
    }

    /// <summary>The keys that an update rewrites; the others keep the values of the purchase.</summary>
    internal ValueMap ChangeableValues() =>
        new()
        {
            ["occupiedSpaceStationPlatformIndex"] = occupiedSpaceStationPlatformIndex,
            ["shieldValue"] = shieldValue,
            ["hullValue"] = hullValue,
            ["vantrelValue"] = vantrelValue,
            ["maxShieldValue"] = maxShieldValue,
            ["maxHullValue"] = maxHullValue,
            ["maxVantrelValue"] = maxVantrelValue,
            ["shipState"] = shipState,
            ["shipRepairFinishTime"] = shipRepairFinishTime,
            ["shipConstructionFinishTime"] = shipConstructionFinishTime,
            ["shipUpgradeFinishTime"] = shipUpgradeFinishTime,
            ["actionPoints"] = actionPoints,
            ["officerSlots"] = officerSlots,
            ["shieldDamageForShortRangeVolley"] = shieldDamageForShortRangeVolley,
            ["hullDamageForShortRangeVolley"] = hullDamageForShortRangeVolley,
            ["officerDamageForShortRangeVolley"] = officerDamageForShortRangeVolley,
            ["shieldDamageForLongRangeVolley"] = shieldDamageForLongRangeVolley,
            ["hullDamageForLongRangeVolley"] = hullDamageForLongRangeVolley,
            ["officerDamageForLongRangeVolley"] = officerDamageForLongRangeVolley,
            ["isShipRepairing"] = isShipRepairing,
            ["isShipConstructing"] = isShipConstructing,
            ["isShipUpgrading"] = isShipUpgrading,
            ["isFlagShip"] = isFlagShip,
            ["isFleetShip"] = isFleetShip,
            ["isInInventory"] = isInInventory,
            ["officersAssigned"] = officersAssigned,
            ["usedUpgrades"] = usedUpgrades,
            ["unlockedUpgrades"] = unlockedUpgrades,
            ["recentShipUpgradeCode"] = recentShipUpgradeCode,
            ["volleyCount"] = _volleyCount,
        };
}
