/*
 * Turns one room kind's ValueMap into typed fields as the struct is constructed, and works out
 * what the room costs at a given player level. Size, training and list values are cut from packed
 * texts at that point. The level price factors stay text in levelWiseOffset and are parsed when
 * GetPurchaseCost runs. Only the purchase price depends on the level; the other cost getters
 * return their fields as read.
 */
namespace Plindar.Game;

/// <summary>One kind of room.</summary>
public struct RoomDataStruct(ValueMap entity)
{
    /// <summary>
    /// Used when the map has no "levelData". Read as pairs: below level 5 the factor is 1, from 5
    /// to 9 it is 1.5, from 10 to 14 it is 3.0.
    /// </summary>
    private const string DefaultPriceFactors = "5,1,10,1.5,15,3.0";

    public string code = entity.RequiredText("code");
    public string label = entity.RequiredText("label");
    public bool status = entity.IsOne("status");
    public string categoryCode = entity.RequiredText("categoryCode");
    public string description = entity.RequiredText("description");
    public string resourceType = entity.Text("resourceType");

    /// <summary>Decks, 'x', cells across.</summary>
    public string roomSize = entity.RequiredText("roomSize");

    /// <summary>The store tab: "Command", "Research", "Power" or "Other".</summary>
    public string roomType = entity.RequiredText("roomType");
    public string roomCategory = entity.Text("roomCategory");
    /// <summary>
    /// The decks come first in the text, so "2x3" gives height 2 and width 3.
    /// </summary>
    public int width = entity.RequiredIntPiece("roomSize", 'x', 1);
    public int height = entity.RequiredIntPiece("roomSize", 'x', 0);
    public int boostPercentage = entity.RequiredInt("boostPercentage");
    public int unlockLevel = entity.OptionalInt("unlockLevel", 1);
    public int initialUnlockLevel = entity.OptionalInt("unlockLevel", 1);

    /// <summary>From player level "level_id" on, "count" rooms of this kind may be placed.</summary>
    public IReadOnlyList<ValueMap> unlockLevelData = [.. entity.Maps("levels")];
    public bool isassignable = entity.IsOne("isassignable");
    public bool isupgradable = entity.IsOne("isupgradable");
    /// <summary>
    /// Keeps what follows the '-', so "1-o500" becomes "o500"; the empty text is tested first
    /// because it has no second piece to take.
    /// </summary>
    public string associatedTraining =
        entity.RequiredText("associatedTraining") == "" ? "" : entity.RequiredPiece("associatedTraining", '-', 1);
    public string[] hotspots = HotSpot.Check(entity.RequiredText("hotspots").Split('#'), "hotspots");

    /// <summary>Pairs of a player level and the price factor that holds below it.</summary>
    public string[] levelWiseOffset = entity.Text("levelData", DefaultPriceFactors).Split(',');
    public string[] upgradeUnlockLevels = entity.RequiredText("upgradeUnlockLevels").Split(',');
    public Cost roomCost = ReadCost(entity, "cost");
    public Cost roomIncome = ReadCost(entity, "income");
    public Cost roomRecurringIncome = ReadCost(entity, "recurringIncome");
    public Cost roomRepairCost = ReadCost(entity, "repaircost");
    public Cost roomUpgradeCost = ReadCost(entity, "upgradeCost");
    public Cost roomUnlockCost = ReadCost(entity, "unlock");

    /// <summary>The cells that the room covers.</summary>
    public readonly int noOfRooms => width * height;

    /// <summary>The price at the player's level; nothing from the last listed level on.</summary>
    public readonly Cost GetPurchaseCost() => GetPurchaseCost(Hud.Instance._currentLevel);

    public readonly Cost GetPurchaseCost(int playerLevel)
    {
        // Steps pair by pair; the bound i + 1 leaves out a last level that has no factor after it.
        for (int i = 0; i + 1 < levelWiseOffset.Length; i += 2)
        {
            // The first level above the player's wins, so the levels must be listed in ascending
            // order. The comparison is strict: with the default factors a player at level 5
            // already pays 1.5 times the cost.
            if (playerLevel < EntityValues.ParseInt(levelWiseOffset[i], "levelData"))
                return GetUpdatedCost(roomCost, EntityValues.ParseFloat(levelWiseOffset[i + 1], "levelData"));
        }
        return Cost.Zero();
    }

    public readonly Cost GetUpgradeCost() => roomUpgradeCost;

    public readonly Cost GetRepairCost() => roomRepairCost;

    public readonly Cost GetUnlockCost() => roomUnlockCost;

    public readonly Cost GetIncome() => roomIncome;

    /// <summary>
    /// Works on a copy, so roomCost keeps its base values for the next call. The casts cut
    /// fractions off: 25 at factor 1.5 gives 37. The build time is scaled like the resources, while
    /// fleet badges are dropped from the price.
    /// </summary>
    private static Cost GetUpdatedCost(Cost cost, float factor) =>
        cost with
        {
            command = (int)(cost.command * factor),
            research = (int)(cost.research * factor),
            power = (int)(cost.power * factor),
            zembrite = (int)(cost.zembrite * factor),
            time = (int)(cost.time * factor),
            fleetBadges = 0,
        };

    /// <summary>
    /// The presence of "cost" decides for whichever kind is asked: without it, income, repair,
    /// upgrade and unlock are zero too, even if the map lists them. With it, the kind is read as a
    /// required value.
    /// </summary>
    private static Cost ReadCost(ValueMap entity, string kind) =>
        entity.Holds("cost") ? entity.RequiredCost(kind) : Cost.Zero();
}
