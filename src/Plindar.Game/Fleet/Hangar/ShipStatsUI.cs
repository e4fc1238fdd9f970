/*
 * Writes a ship's figures into whichever labels, icons and pictures the layout supplied. Two
 * overloads take either an owned ship's saved record or an entry of the ship table, and both pass
 * their numbers through the same small setters, which end in Show.
 */
namespace Plindar.Game;

/// <summary>A ship's figures, on its card in the store and on the pop-up that presents it. A layout may leave any part out.</summary>
public sealed class ShipStatsUI : Component
{
    /// <summary>Where the hull damage of each volley stands among a record's six damage values.</summary>
    private const int ShortHullDamage = 1,
        LongHullDamage = 4;

    public Node[] actionPointIconArray = [];
    public Image? shipImage;
    public Image? shipShadow;
    public Label? hpCount;
    public Label? spCount;
    public Label? officerSlotNumber;
    public Label? roomCapacity;
    public Label? shortRangeDamage;
    public Label? shortRange;
    public Label? longRangeDamage;
    public Label? longRange;

    /// <summary>
    /// Hull and shield are the record's present values, so a damaged ship shows less than its
    /// maximum. The room count is not in the record and is looked up by code in the ship table,
    /// which must hold it.
    /// </summary>
    public void SetShipStats(ShipSessionData ship, Sprite? picture)
    {
        shipImage?.Sprite = picture;
        shipShadow?.Sprite = picture;
        DisplayActionPoint(ship.actionPoints);
        SetShortRangeDetails(ship.hullDamageForShortRangeVolley, ship.shortRange);
        SetLongRangeDetails(ship.hullDamageForLongRangeVolley, ship.longRange);
        SetOtherStats(
            ship.hullValue,
            ship.shieldValue,
            ship.officerSlots,
            GameInfo.GetShipsDataDict()[ship.code].noOfRooms
        );
    }

    /// <summary>For a ship that the player does not own.</summary>
    public void SetShipStats(ShipDataStruct ship, Sprite? picture)
    {
        // The text must hold at least five values parted by commas. From "3,10,2,4,12,6", position
        // 1 gives 10 for short range and position 4 gives 12 for long range.
        var damage = ship.shortAndLongRangeDamage.Split(',');
        shipShadow?.Sprite = picture;
        DisplayActionPoint(ship.actionPoints);
        SetShortRangeDetails(Value.Int(damage[ShortHullDamage]), ship.shortRange);
        SetLongRangeDetails(Value.Int(damage[LongHullDamage]), ship.longRange);
        SetOtherStats(ship.hullValue, ship.shieldValue, ship.officerSlots, ship.noOfRooms);
    }

    /// <summary>
    /// Icons below the count are shown and the rest hidden: 2 points with 4 icons light the first
    /// two. A count above the number of icons lights them all.
    /// </summary>
    public void DisplayActionPoint(int numberOfAP)
    {
        foreach (var (index, icon) in actionPointIconArray.Index())
            icon.SetActive(index < numberOfAP);
    }

    public void SetShortRangeDetails(int damage, int range) => Show((shortRangeDamage, damage), (shortRange, range));

    public void SetLongRangeDetails(int damage, int range) => Show((longRangeDamage, damage), (longRange, range));

    public void SetOtherStats(int hull, int shield, int officers, int rooms) =>
        Show((hpCount, hull), (spCount, shield), (officerSlotNumber, officers), (roomCapacity, rooms));

    /// <summary>
    /// Pairs whose label is missing are skipped, which lets a layout omit any figure.
    /// </summary>
    private static void Show(params ReadOnlySpan<(Label? Text, int Value)> figures)
    {
        foreach (var (text, value) in figures)
            text?.Text = $"{value}";
    }
}
