/*
 * Chooses the ships for a battle and applies its aftermath to rooms, officers and the fleet. The
 * work starts from Fleet, a fresh list of the selected ships' data, and changes go back through
 * the session stores. Before a battle, the player's fit ships and a set of enemies are chosen,
 * with fixed fleets while the PvP tutorial runs. Afterwards damageRooms, makeOfficersSick and
 * updateFleetSelectedShips each deal with one consequence. The GetPvP methods turn recent results
 * and rank points into the name under which a match is sought.
 */
namespace Plindar.Game;

// Who may fight, whom they meet, and what a battle leaves behind.
public sealed partial class VMGameManager
{
    private const int DefaultRankOffset = 100;
    private const int MostBotShips = 4;

    public List<string> damagedRoomCodes = [];
    public List<string>? enemyShips;
    public string[]? pvpDummyShipsList;

    public enum PvPPlayerType
    {
        None = 0,
        Easy = 1,
        Medium = 2,
        Hard = 3,
    }

    private static SessionShipSavedData Ships => SessionShipSavedData.Instance;

    /// <summary>
    /// Built anew on each access, in the order of selection, and codes without ship data are left
    /// out. As the list is a copy, the selection may change while a caller walks through it.
    /// </summary>
    private static List<ShipSessionData> Fleet =>
        [.. Ships.fleetShipsSelected.Select(Ships.getShipData).OfType<ShipSessionData>()];

    private static bool IsPvPTutorialRunning =>
        !TutorialSessionSavedData.Instance.tutorialHashSavedData.Flag("PVPCOMPLETED");

    /// <summary>Damages a share of the flagship's rooms that grows with its loss of hull.</summary>
    public void damageRooms()
    {
        // A new list, not a cleared one, so whoever still holds the last battle's list keeps its
        // contents.
        damagedRoomCodes = [];
        var fleet = Fleet;
        // Without a marked flagship the last ship stands in for it, so the fleet must hold at
        // least one ship.
        var flagship = fleet.Find(ship => ship.isFlagShip) ?? fleet[^1];
        // Rounded up, so a loss of 0.2 percent already counts as 1. Only an undamaged hull ends
        // the method here, with an empty list.
        var hullLoss = (int)MathF.Ceiling(getCompletedPercentage(flagship.hullValue, flagship.maxHullValue));
        if (hullLoss < 1)
            return;

        var store = SessionRoomSavedData.Instance;
        // Sorting by a random key shuffles the rooms, so that Take below picks them by chance.
        // ToList fixes that order and ends the walk over the store before rooms are saved to it.
        var eligible = store
            .roomHashSavedDataCurrentShip.Keys.Select(store.getRoomSavedData)
            .OfType<RoomSessionData>()
            .Where(canDamageRoom)
            .OrderBy(_ => Chance.Value)
            .ToList();
        // A percentage of the eligible rooms, rounded up: 25 percent of 10 rooms is 2.5, which
        // gives 3.
        var count = (int)MathF.Ceiling(MVController.Instance.getRoomDamagePercent(hullLoss) * (eligible.Count / 100f));
        // Once the hull has suffered, at least one room is hit, even if the percentage is 0. With
        // no eligible rooms Take simply yields nothing.
        foreach (var room in eligible.Take(Math.Max(count, 1)))
        {
            damagedRoomCodes.Add(room.code);
            room.roomState = (int)ShipView.RoomState.Damaged;
            store.saveRoomData(room);
        }
        // Reached only when no room was eligible, since otherwise at least one was taken. The
        // flagship then gets back its full hull and shield.
        if (damagedRoomCodes.Count == 0)
            RestoreFlagship();
    }

    /// <summary>
    /// Requiring the Idle state also keeps a room that is already damaged from being picked again.
    /// </summary>
    public bool canDamageRoom(RoomSessionData room) =>
        room.isInShip
        && room.roomType != (int)ShipView.RoomType.CrewRoom
        && room.roomState == (int)ShipView.RoomState.Idle;

    /// <summary>The officers of destroyed ships drop to no health and leave the away team.</summary>
    public void makeOfficersSick()
    {
        var officers = SessionOfficerSavedData.Instance;
        // A ship counts as destroyed only when hull and shield are both exactly 0, so one with
        // some shield left keeps its officers healthy.
        foreach (var ship in Fleet.Where(ship => ship is { hullValue: 0, shieldValue: 0 }))
        {
            foreach (var officer in ship.officersAssigned.Select(officers.getOfficerData).OfType<SessionOfficerData>())
            {
                officer.health = 0;
                officers.UpdateOfficerData(officer);
                SessionCommon.Instance.UpdateAMAssignedOfficer(officer.code, MISSION_OFFICER.REMOVE);
            }
            Ships.saveShipAssignedOfficers(ship.code, ship.officersAssigned);
        }
    }

    /// <summary>The fit ships of the fleet; none when the flagship is not among them.</summary>
    public List<string> getAvailableShipsforBattle()
    {
        if (IsPvPTutorialRunning)
        {
            pvpDummyShipsList = MVController.Instance.GetTutorialFleet(MVController.TUTORIAL_PVP_PLAYERSHIP_CODES);
            // The whole tutorial fleet stays in pvpDummyShipsList, but only its first two ships
            // are sent to fight, so it must have at least two.
            return [.. pvpDummyShipsList[..2]];
        }
        var fit = Fleet.FindAll(IsFit);
        return fit.Exists(ship => ship.isFlagShip) ? fit.ConvertAll(ship => ship.code) : [];
    }

    public List<string> getAppropriateShipsforBotsBattle()
    {
        if (IsPvPTutorialRunning)
            return [.. MVController.Instance.GetTutorialFleet(MVController.TUTORIAL_PVP_ENEMYSHIP_CODES)];

        var own = Ships.fleetShipsSelected.Count;
        // With 3 ships of its own, the player meets Range(1, 3) on EASY, Range(2, 5) on HARD and
        // exactly 3 otherwise. The Max keeps the lower bound at 1 for a fleet of one ship.
        var count = FBOnlineGameplayHandler.Instance._botsType switch
        {
            FBOnlineGameplayHandler.BotsType.EASY => Chance.Range(1, own),
            FBOnlineGameplayHandler.BotsType.HARD => Chance.Range(Math.Max(own - 1, 1), MostBotShips + 1),
            _ => own,
        };
        // Take yields fewer ships when fewer are known. The choice is also remembered in
        // enemyShips for getEnemyList.
        return setEmemyList([.. Ships.getAllShipHash().Keys.Take(count)]);
    }

    /// <summary>
    /// Stores the list and returns the same object, so a later change to it by the caller also
    /// changes enemyShips.
    /// </summary>
    public List<string> setEmemyList(List<string> shipCodes) => enemyShips = shipCodes;

    public List<string>? getEnemyList() => enemyShips;

    /// <summary>
    /// An empty fleet passes the test, because there is no ship to fail it.
    /// </summary>
    public bool CheckIfOfficersAssignedToAllShips() => Fleet.TrueForAll(ship => ship.officersAssigned.Count > 0);

    /// <summary>Takes unfit ships, but never the flagship, out of the fleet in memory.</summary>
    public void updateFleetSelectedShips()
    {
        foreach (var ship in Fleet.Where(ship => !ship.isFlagShip && !IsFit(ship)))
        {
            // Possible inside the loop only because Fleet is a copy and not the list being
            // changed. The ship's officers are then released from the fleet too.
            Ships.fleetShipsSelected.Remove(ship.code);
            foreach (var officer in ship.officersAssigned)
                SessionOfficerSavedData.Instance.saveOfficerInFleet(officer, false);
        }
    }

    /// <summary>
    /// Counts the results equal to 1: none, or no data at all, gives Easy, one or two give Medium
    /// and more give Hard.
    /// </summary>
    public PvPPlayerType GetPvP_PlayerType() =>
        SessionCommon.Instance.GetLast5BattleData()?.Count(result => result == 1) switch
        {
            null or 0 => PvPPlayerType.Easy,
            1 or 2 => PvPPlayerType.Medium,
            _ => PvPPlayerType.Hard,
        };

    /// <summary>The conversion saturates, so that no rank points give the lowest integer.</summary>
    public int GetPvP_RankLevel()
    {
        var values = MVController.Instance;
        // A setting of 0 falls back to DefaultRankOffset, which also keeps the division below from
        // dividing by zero.
        var offset = values.getMasterValueBasedOnKey("pvpRankRankRangeOffset") is not 0 and var set
            ? set
            : DefaultRankOffset;
        var logBase = values.getMasterValueBasedOnKey("pvpRankRankRangeBaseValue");
        // The level is the logarithm of points over offset, rounded up: 500 points, offset 100 and
        // base 2 give log2(5), about 2.32, so level 3. The cast to float comes before the
        // division, as whole numbers would lose the fraction.
        return (int)MathF.Ceiling(MathF.Log((float)Hud.Instance._rankPoints / offset, logBase));
    }

    /// <summary>
    /// Joins level and difficulty, such as "3#Hard". None is never part of a name: it asks for the
    /// type to be worked out from recent battles.
    /// </summary>
    public string GetPvP_MatchName(PvPPlayerType type) =>
        $"{GetPvP_RankLevel()}#{(type == PvPPlayerType.None ? GetPvP_PlayerType() : type)}";

    /// <summary>
    /// One point of hull is enough, and the shield does not matter, but a ship under repair,
    /// construction or upgrade stays at home.
    /// </summary>
    private static bool IsFit(ShipSessionData ship) =>
        ship is { hullValue: >= 1, isShipRepairing: false, isShipConstructing: false, isShipUpgrading: false };

    private static void RestoreFlagship()
    {
        // Without a current flagship there is nothing to restore, and the method ends quietly.
        if (Ships.getCurrentFlagShipData() is not { } flagship)
            return;
        (flagship.hullValue, flagship.shieldValue) = (flagship.maxHullValue, flagship.maxShieldValue);
        Ships.UpdateShipData(flagship.code, flagship, true);
    }
}
