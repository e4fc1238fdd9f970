/*
 * Keeps the player's ship state in the tree of one save file, with the flagship, fleet, rooms and
 * counters mirrored in public fields. loadData fills these from the tree, and saveData copies them
 * back before writing, so for them a tree value changed without its field is lost at the next
 * save. Ownership and unlocking are kept apart from the ship records, as 1 or 0 flags per ship
 * code in the store map. A file in the older form is converted in memory straight after loading.
 */
namespace Plindar.Game;

/// <summary>The player's ships: a record for each one owned, the store's flags, the flagship and the fleet.</summary>
public sealed partial class SessionShipSavedData() : SessionStore(SaveFiles.Ships, savesFriendCopy: true)
{
    private const string ShipsKey = "AllShipData";
    private const string StoreKey = "storeShips";
    private const string FlagShipKey = "currentFlagShipCode";
    private const string ChangedFlagShipKey = "changedFlagShipCode";
    private const string FleetKey = "fleetShipsSelected";
    private const string RoomsKey = "roomsInCurrentShip";
    private const string IndexKey = "indexCount";
    private const string CrewIndexKey = "crewIndexCount";
    private const string AlertModeKey = "alertModeType";
    /// <summary>
    /// Set to 1 by every saveData that gets past the flagship check, and consulted by loadData to
    /// decide whether a file still needs converting.
    /// </summary>
    private const string ConvertedKey = "modifySession";
    private const string OwnedKey = "isOwned";
    private const string UnlockedKey = "isUnlocked";

    /// <summary>
    /// Stripped from each owned ship's record on conversion. "isShipPurchased" and "isShipUnlocked"
    /// are first carried over into the store flags.
    /// </summary>
    private static readonly string[] ObsoleteKeys =
    [
        "isShipPurchased",
        "unlockValue",
        "associatedUpgrades",
        "defaultlayeroffsets",
        "shipbgcount",
        "shipCost",
        "upgradeShipCost",
        "unlock",
        "shipviewcampos",
        "minmaxzoomsize",
        "defaultshiproom",
        "noOfRooms",
        "isShipUnlocked",
        "isHullUpgrading",
        "isVantrelUpgrading",
        "noOfHullUpgrades",
        "noOfVantrelUpgrades",
        "noOfShieldUpgrades",
    ];

    public string currentFlagShipCode = "";

    /// <summary>A new flagship into which the rooms have still to be moved.</summary>
    public string changedFlagShipCode = "";
    public List<string> fleetShipsSelected = [];
    public List<object?> roomsInCurrentShip = [];
    public int indexCount;
    public int crewIndexCount;
    public int alertModeType;

    public static SessionShipSavedData Instance => PerRun.Single<SessionShipSavedData>();

    public ValueMap shipHashSavedData => Tree;

    /// <summary>
    /// Reading this creates the map when the tree has none, so callers can write into it directly.
    /// </summary>
    public ValueMap storeShipsSavedData => Tree.EnsureMap(StoreKey);

    public void loadData() => loadData(OwnerOnScreen);

    public void loadData(SaveOwner owner)
    {
        var found = ReadFile(owner);
        currentFlagShipCode = Tree.Text(FlagShipKey);
        fleetShipsSelected = Tree.Texts(FleetKey) ?? [];
        roomsInCurrentShip = Tree.List(RoomsKey) ?? [];
        indexCount = Tree.Int(IndexKey);
        crewIndexCount = Tree.Int(CrewIndexKey);
        alertModeType = Tree.Int(AlertModeKey);
        // The converted tree stays in memory until saveData writes it together with the marker.
        if (found && IsConversionDue(ConvertedKey))
            ModifySessionData();
    }

    /// <summary>Writes the file, but only once there is a flagship and at least one ship.</summary>
    public void saveData()
    {
        // Returning here, before the copying below, leaves the tree as well as the file untouched.
        if (currentFlagShipCode.Length == 0)
            return;

        saveCurrentFlagShipCode();
        saveFleetData();
        Tree.EnsureMap(StoreKey);
        Tree[ConvertedKey] = 1;
        Tree[RoomsKey] = roomsInCurrentShip;
        Tree[IndexKey] = indexCount;
        Tree[AlertModeKey] = alertModeType;
        Tree[CrewIndexKey] = crewIndexCount;
        // The tree is already up to date by now; without ship records only the write to disk is
        // left out.
        if (getAllShipHash().Count > 0)
            WriteFile();
    }

    /// <summary>
    /// The lists are emptied in place, so whoever holds the same list sees it empty too. With the
    /// flagship code blank, saveData does nothing until one is set again.
    /// </summary>
    public override void ClearSavedData()
    {
        base.ClearSavedData();
        roomsInCurrentShip.Clear();
        fleetShipsSelected.Clear();
        currentFlagShipCode = "";
    }

    /// <summary>Memory only.</summary>
    public void saveCurrentFlagShipCode() => Tree[FlagShipKey] = currentFlagShipCode;

    /// <summary>Memory only.</summary>
    public void SaveChangedFlagShipCode() => Tree[ChangedFlagShipKey] = changedFlagShipCode;

    /// <summary>
    /// Reads the tree, not the field, so a new value shows up only after SaveChangedFlagShipCode.
    /// </summary>
    public string GetChangedFlagShipCode() => Tree.Text(ChangedFlagShipKey);

    /// <summary>Memory only.</summary>
    public void saveFleetData() => Tree[FleetKey] = fleetShipsSelected;

    /// <summary>Adds an owned ship to the fleet, unless it is in the inventory, and saves.</summary>
    public void SaveFleetShipData(string shipCode)
    {
        // The save below runs even when the ship is in the inventory and the list is unchanged.
        if (!OwnedShip(shipCode).isInInventory)
            fleetShipsSelected.AddOnce(shipCode);
        saveData();
    }

    /// <summary>Puts every ship outside the inventory into the fleet and saves.</summary>
    public void UpdateFleetShipData()
    {
        foreach (var ship in GetAllOwnedShip())
        {
            if (!ship.isInInventory)
            {
                fleetShipsSelected.AddOnce(ship.code);
                // The flagship joins the list but is not marked as a fleet ship here; a mark that
                // is already set stays.
                ship.isFleetShip |= !ship.isFlagShip;
            }
            // The ship is a copy, so its changed flag has to be handed back; the file is left to
            // the one save after the loop.
            UpdateShipData(ship.code, ship, updateToFile: false);
        }
        // saveData returns early without a flagship, so the list is put into the tree first.
        saveFleetData();
        saveData();
    }

    /// <summary>Memory only.</summary>
    public void UpdateShipPurchaseStatus(string shipCode, bool isPurchased) =>
        SetStoreFlag(shipCode, OwnedKey, isPurchased);

    /// <summary>Memory only.</summary>
    public void UpdateShipUnlockedStatus(string shipCode, bool isUnlocked) =>
        SetStoreFlag(shipCode, UnlockedKey, isUnlocked);

    /// <summary>
    /// A ship code without an entry counts as not purchased.
    /// </summary>
    public bool GetShipPurchasedStatus(string shipCode) => storeShipsSavedData.Map(shipCode)?.IsOne(OwnedKey) ?? false;

    public bool GetShipUnlockStatus(string shipCode) => storeShipsSavedData.Map(shipCode)?.IsOne(UnlockedKey) ?? false;

    /// <summary>Memory only.</summary>
    public void saveAlertModeType(int type) => Tree[AlertModeKey] = alertModeType = type;

    public int GetCrewIndexCount() => crewIndexCount;

    /// <summary>Memory only.</summary>
    public void UpdateCrewIndexCount(int count) => Tree[CrewIndexKey] = crewIndexCount = count;

    /// <summary>
    /// Ignores case and outer spaces: " Large " becomes "large" and gives 2. An empty or unknown
    /// size gives 0, like the smallest.
    /// </summary>
    public int getShipSize(string size) =>
        size.Trim().ToLowerInvariant() switch
        {
            "medium" => 1,
            "large" => 2,
            _ => 0,
        };

    private void SetStoreFlag(string shipCode, string key, bool isSet)
    {
        // The first flag set for a ship creates its entry; an existing "code" is kept.
        var entry = storeShipsSavedData.EnsureMap(shipCode);
        entry.TryAdd("code", shipCode);
        entry[key] = isSet ? 1 : 0;
    }

    /// <summary>Older files held a record for every ship, with flags for the owned and the unlocked ones.</summary>
    private void ModifySessionData()
    {
        // Owned records are gathered in a new map, so the one being looped over is not changed.
        var owned = new ValueMap();
        foreach (var (code, value) in getAllShipHash())
        {
            if (value is not ValueMap record)
                continue;
            // Both flags must be read before GetUpdatedShipHash strips them from the record.
            var isPurchased = record.Flag("isShipPurchased");
            // A purchased ship counts as unlocked too. One that is only unlocked gets its flag
            // here, but its record is dropped.
            if (isPurchased || record.Flag("isShipUnlocked"))
                UpdateShipUnlockedStatus(code, true);
            if (isPurchased)
            {
                UpdateShipPurchaseStatus(code, true);
                owned[code] = GetUpdatedShipHash(record);
            }
        }
        Tree[ShipsKey] = owned;
    }

    /// <summary>
    /// Edits the given record in place and returns that same map; keys that are not obsolete keep
    /// their values.
    /// </summary>
    private static ValueMap GetUpdatedShipHash(ValueMap record)
    {
        record.RemoveAll(ObsoleteKeys);
        return record;
    }
}
