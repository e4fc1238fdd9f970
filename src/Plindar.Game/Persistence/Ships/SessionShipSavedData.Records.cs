namespace Plindar.Game;

// The records of the owned ships.
public sealed partial class SessionShipSavedData
{
    /// <summary>The live map from ship code to saved record.</summary>
    public ValueMap getAllShipHash() => Tree.EnsureMap(ShipsKey);

    /// <summary>A fresh copy of the ship's record, or null when it is not owned or cannot be read.</summary>
    public ShipSessionData? getShipData(string code) =>
        Record(code) is { } record ? ShipSessionData.Saved.Read(record) : null;

    public ShipSessionData? getCurrentFlagShipData() => getShipData(currentFlagShipCode);

    public List<ShipSessionData> GetAllOwnedShip() =>
        [.. getAllShipHash().Keys.Select(getShipData).OfType<ShipSessionData>()];

    public bool IsShipPurchased(string shipCode) => getAllShipHash().ContainsKey(shipCode);

    public bool IsShipInInventory(string shipCode) => Record(shipCode)?.Flag("isInInventory") ?? false;

    /// <summary>Writes a copy back to its record; does nothing for a ship that is not owned.</summary>
    public void UpdateShipData(string code, ShipSessionData shipSessionData, bool updateToFile)
    {
        if (Record(code) is not { } record)
            return;
        ShipSessionData.Changeable.Write(shipSessionData, record);
        ShipSessionData.Unlock.Write(shipSessionData, record);
        if (updateToFile)
            saveData();
    }

    /// <summary>Gives the player the ship, unless they have it already.</summary>
    public void SaveShipPurchased(string code, bool updateToFile)
    {
        if (!IsShipPurchased(code))
            getAllShipHash()[code] = ShipSessionData.Bought.ToMap(GetDefaultData(code));
        if (updateToFile)
            saveData();
    }

    public ShipSessionData GetDefaultData(string code)
    {
        var table = GameInfoController.Instance.GetShipsDataDict()[code];
        var damage = Array.ConvertAll(table.shortAndLongRangeDamage.Split(','), amount => Value.Int(amount));
        string[] weapons = [table.shortRangeWeapon, table.longRangeWeapon];
        return new ShipSessionData
        {
            code = table.code,
            label = table.label,
            description = table.description,
            categoryCode = table.categoryCode,
            shipSize = table.shipSize,
            shortRangeWeapon = table.shortRangeWeapon,
            longRangeWeapon = table.longRangeWeapon,
            officerSlots = table.officerSlots,
            actionPoints = table.actionPoints,
            shortRange = table.shortRange,
            longRange = table.longRange,
            unlockValue = table.unlockValue,
            isUnlockedByLevel = table.isUnlockedByLevel,
            isUnlockedByRank = table.isUnlockedByRank,
            istutorialship = table.istutorialship,
            _volleyCount = table.vollyCount,
            shieldValue = table.shieldValue,
            maxShieldValue = table.shieldValue,
            hullValue = table.hullValue,
            maxHullValue = table.hullValue,
            vantrelValue = table.vantrelPoints,
            maxVantrelValue = table.vantrelPoints,
            shieldDamageForShortRangeVolley = damage[0],
            hullDamageForShortRangeVolley = damage[1],
            officerDamageForShortRangeVolley = damage[2],
            shieldDamageForLongRangeVolley = damage[3],
            hullDamageForLongRangeVolley = damage[4],
            officerDamageForLongRangeVolley = damage[5],
            // A weapon is named by its group and its upgrade, as in "oc15-o201".
            usedUpgrades = [.. weapons.Select(weapon => weapon.Split('-')[1]).Distinct()],
        };
    }

    public void RemoveShip(string shipCode)
    {
        getAllShipHash().Remove(shipCode);
        saveData();
    }

    /// <summary>Takes an owned ship's rank as flagship away, empties the fleet and saves.</summary>
    public void ResetShipData(string code)
    {
        var ship = OwnedShip(code);
        ship.isShipUnlocked = false;
        ship.isFlagShip = false;
        fleetShipsSelected.Clear();
        UpdateShipData(code, ship, updateToFile: true);
    }

    public void saveShipHullValue(string code, int hp) => Save(code, "hullValue", hp);

    public void saveShipShieldValue(string code, int sp) => Save(code, "shieldValue", sp);

    /// <summary>Memory only.</summary>
    public void saveShipVantrelValue(string code, int pp) => Record(code)?["vantrelValue"] = pp;

    public void saveShipAssignedOfficers(string code, List<string> officerAssigned) =>
        Save(code, "officersAssigned", officerAssigned);

    /// <summary>Takes the officer off the first ship that has them aboard, and saves.</summary>
    public void RemoveOfficerFromShip(string officerCode)
    {
        if (GetAllOwnedShip().Find(owned => owned.officersAssigned.Contains(officerCode)) is not { } ship)
            return;
        ship.officersAssigned.Remove(officerCode);
        UpdateShipData(ship.code, ship, updateToFile: true);
    }

    private ValueMap? Record(string code) => getAllShipHash().Map(code);

    private ShipSessionData OwnedShip(string code) =>
        getShipData(code) ?? throw new KeyNotFoundException($"The player does not own ship {code}.");

    private void Save(string code, string key, object value)
    {
        Record(code)?[key] = value;
        saveData();
    }
}
