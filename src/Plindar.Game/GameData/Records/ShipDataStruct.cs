/*
 * Turns one ship kind's ValueMap into typed fields as the struct is constructed. Several values
 * arrive as packed texts: unlock condition and storage are cut into numbers here, and the view
 * settings into arrays. The weapons and the volley damage are only checked piece by piece and then
 * kept whole, so code that uses them splits them again and can rely on their form. The costs are
 * read as required ones, without a fallback to zero.
 */
namespace Plindar.Game;

/// <summary>One kind of ship.</summary>
public struct ShipDataStruct(ValueMap entity)
{
    public string code = entity.RequiredText("code");
    public string label = entity.RequiredText("label");
    public string categoryCode = entity.RequiredText("categoryCode");
    public int officerSlots = entity.RequiredInt("officerSlots");
    public string shipSize = entity.RequiredText("shipSize");
    public string description = entity.RequiredText("description");
    /// <summary>
    /// Packed as kind and number: "LVL:5" gives 5 here and sets isUnlockedByLevel below, while
    /// "RANK:5" sets isUnlockedByRank.
    /// </summary>
    public int unlockValue = entity.RequiredIntPiece("unlockValue", ':', 1);
    public List<string> associatedUpgrades = entity.ReferencedCodes("associatedUpgrades");

    /// <summary>The weapon's group and its upgrade, as in "oc15-o201"; a bought ship starts with the upgrade.</summary>
    public string shortRangeWeapon = Weapon(entity, "shortRangeWeapon");
    public string longRangeWeapon = Weapon(entity, "longRangeWeapon");

    /// <summary>Shield, hull and officer damage of a short volley, then of a long one: six whole numbers.</summary>
    public string shortAndLongRangeDamage = Damage(entity);
    public string[]? shipviewcampos = ListOrNone(entity, "shipviewcampos");
    public string[]? defaultlayeroffsets = ListOrNone(entity, "defaultlayeroffsets");
    public string[]? foregroundlayerposandscale = ListOrNone(entity, "foregroundlayerposandscale");
    public string[]? minmaxzoomsize = ListOrNone(entity, "minmaxzoomsize");
    public string[]? defaultshiproom = ListOrNone(entity, "defaultshiproom");
    public int istutorialship = entity.RequiredInt("istutorialship");
    /// <summary>
    /// This flag and the next compare the same first piece, so they are never both true; any other
    /// word leaves both false.
    /// </summary>
    public bool isUnlockedByLevel = entity.RequiredPiece("unlockValue", ':', 0) == "LVL";
    public bool isUnlockedByRank = entity.RequiredPiece("unlockValue", ':', 0) == "RANK";
    public int noOfRooms = entity.RequiredInt("noOfRooms");
    public int shipLevel = entity.RequiredInt("shipLevel");
    public int shieldValue = entity.RequiredInt("shieldValue");
    public int hullValue = entity.RequiredInt("hullValue");
    public int noOfHullUpgrades = entity.RequiredInt("noOfHullUpgrades");
    public int noOfShieldUpgrades = entity.RequiredInt("noOfShieldUpgrades");
    public int noOfVantrelUpgrades = entity.RequiredInt("noOfVantrelUpgrades");
    public int actionPoints = entity.RequiredInt("actionPoints");
    public int vantrelPoints = entity.RequiredInt("vantrelPoints");
    public int shortRange = entity.RequiredInt("shortRange");
    public int longRange = entity.RequiredInt("longRange");
    /// <summary>
    /// A ship without "vollycount" fires one volley.
    /// </summary>
    public int vollyCount = entity.OptionalInt("vollycount", 1);
    public int shipbgcount = entity.RequiredInt("shipbgcount");
    /// <summary>
    /// The positions 0, 1 and 2 must stay in step with the order of the items in "baseStorage".
    /// </summary>
    public int baseStorageCommand = Storage(entity, 0);
    public int baseStorageResearch = Storage(entity, 1);
    public int baseStoragePower = Storage(entity, 2);
    public Cost shipCost = entity.RequiredCost("cost");
    public Cost income = entity.RequiredCost("income");
    public Cost repairCost = entity.RequiredCost("repaircost");
    public Cost resale = entity.RequiredCost("resale");
    public Cost unlockCost = entity.RequiredCost("unlock");

    /// <summary>
    /// The piece after the '-' is looked up only to check that the text has one; its result is
    /// dropped and the whole text is returned.
    /// </summary>
    private static string Weapon(ValueMap entity, string key)
    {
        var weapon = entity.RequiredText(key);
        EntityValues.Piece(weapon, '-', 1, key);
        return weapon;
    }

    private static string Damage(ValueMap entity)
    {
        const string key = "shortAndLongRangeDamage";
        var damage = entity.RequiredText(key);
        // Parses the six numbers for the check alone and discards them. Pieces after the sixth are
        // not looked at, and stay in the returned text.
        for (var piece = 0; piece < 6; piece++)
            EntityValues.ParseInt(EntityValues.Piece(damage, ',', piece, key), key);
        return damage;
    }

    /// <summary>
    /// Empty text becomes null because splitting it would give an array with one empty string,
    /// which would pass for a real item. Readers of these fields must therefore expect null.
    /// </summary>
    private static string[]? ListOrNone(ValueMap entity, string key) =>
        entity.RequiredText(key) is { Length: > 0 } text ? text.Split(',') : null;

    /// <summary>The items are named ("Command:1000#..."), but only their order counts.</summary>
    private static int Storage(ValueMap entity, int item)
    {
        const string key = "baseStorage";
        // Cuts twice: for item 1 of "Command:1000#Research:500#Power:200", the '#' cut gives
        // "Research:500" and the ':' cut gives "500", so the result is 500.
        return EntityValues.ParseInt(EntityValues.Piece(entity.RequiredPiece(key, '#', item), ':', 1, key), key);
    }
}
