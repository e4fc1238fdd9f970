/*
 * Copies the live state of the board into the session's record lists, in memory only: nothing here
 * writes the file. Each save method walks a manager's object list through Paired, which matches
 * objects to records by position, and overwrites the fields it knows. The managers must therefore
 * still hold the board when a save runs. The turn order is kept apart, as short texts made by
 * TurnEntry.
 */
namespace Plindar.Game;

// Snapshots of the board, from which its objects can be restored when the scene is built again.
public sealed partial class SessionAwayMissionData
{
    /// <summary>
    /// This and the next three give the manager's own list, looked up anew at each use, not a copy.
    /// </summary>
    private static List<Node> Outcrops => ZembriteOutcropManager.Instance._zembriOutList;

    private static List<Node> Devices => AlienDeviceManager.Instance._alienDeviceList;

    private static List<Node> Transponders => AlienTransponderManager.Instance._alienTransponderList;

    private static List<Node> Blockages => BlockageManager.Instance._blockageList;

    public void saveMissionData()
    {
        var mission = AMManager.Instance;
        activeCharacterIndex = mission.getCurrentCharIndex();
        // TurnEntry gives null for a character that is gone or dead, and OfType drops those nulls
        // while keeping the turn order.
        combatCharacterList = [.. mission._combatCharsList.Select(TurnEntry).OfType<string>()];
        resetLevelData = mission.resetAwayMissionLevel;
    }

    public void savePlayerData()
    {
        // An officer whose node is gone is skipped, so its record keeps what an earlier snapshot
        // wrote.
        foreach (var (node, record) in Paired(PlayerManager.Instance._playerList, playerList))
        {
            var officer = node.Get<PlayerStateMachine>();
            CopyPlace(node, officer.playerCurrentTile, record);
            record.index = officer.playerIndex;
            record.actionPoint = officer.GetPlayerStepCount();
            record.healthPoint = officer.GetHealthPoints();
            record.isAlive = officer.IsPlayerAlive();
            record.isActive = officer.IsPlayerActive();
            record.isInEnemyRange = officer.GetPlayerIsInEnemyRange();
            // For an officer who is not active, activePlayerIndex keeps its earlier value.
            if (record.isActive)
                record.activePlayerIndex = record.index;
        }
    }

    public void saveEnemyData()
    {
        foreach (var (node, record) in Paired(EnemyManager.Instance._enemyList, enemyList))
        {
            var alien = node.Get<EnemyStateMachine>();
            CopyPlace(node, alien.enemyCurrentTile, record);
            record.index = alien.enemyIndex;
            record.actionPoint = alien.GetStepsCount();
            record.healthPoint = alien.GetHealth();
            record.isAlive = alien.IsEnemyAlive();
            record.difficultyLevel = (int)alien.getAIType();
            record.isInDiplomacy = alien.bIsInDiplomacy;
            record.bIsActive = alien.IsEnemyActive();
            record.bIsEnemySelectable = alien.IsEnemySelectable();
        }
    }

    /// <summary>
    /// Only the first two kinds need a guard, because their methods also replace a list of
    /// completed objects, which would be lost on a board without such objects. For an empty board
    /// the other two methods change nothing.
    /// </summary>
    public void saveInteractables()
    {
        if (Outcrops.Count > 0)
            saveZembriOutData();
        if (Devices.Count > 0)
            saveAlienDeviceData();
        saveAlienTransponderData();
        saveBlockageData();
    }

    public void saveZembriOutData()
    {
        foreach (var (node, record) in Paired(Outcrops, sessionZembriOutList))
        {
            var outcrop = node.Get<ZembriteOutcropStateMachine>();
            record.index = outcrop.ID;
            record.deviceState = (int)outcrop.zembriOutState;
            record.isEngineeringDone = outcrop.isEngineeringDone;
            record.isScienceDone = outcrop.isScienceDone;
        }
        // Assigns a new list instead of clearing the old one, so a holder of the old list keeps
        // its contents.
        sessionZembriOutCompletedList = [];
    }

    public void saveAlienDeviceData()
    {
        foreach (var (node, record) in Paired(Devices, sessionAlienDeviceList))
        {
            var device = node.Get<AlienDeviceStateMachine>();
            record.index = device.ID;
            record.alienDeviceOrder = device.alienDeviceOrder;
            record.deviceState = (int)device.alienDeviceState;
            record.isEngineeringDone = device.isEngineeringDone;
            record.isScienceDone = device.isScienceDone;
        }
        // The completed devices come from the manager's own list, not from the records above, and
        // are stored by activation order, not by ID.
        sessionAlienDeviceCompletedList = AlienDeviceManager.Instance.completedAlienDeviceList.ConvertAll(device =>
            device.Get<AlienDeviceStateMachine>().alienDeviceOrder
        );
    }

    /// <summary>
    /// Leaves deviceState alone, so it stays -1 in a new record; the flags carry the transponder's
    /// state.
    /// </summary>
    public void saveAlienTransponderData()
    {
        foreach (var (node, record) in Paired(Transponders, sessionAlienTransponderList))
        {
            var transponder = node.Get<AlienTransponderStateMachine>();
            record.index = transponder.ID;
            record.alienTransponderOrder = transponder.alienTransponderOrder;
            record.isActive = transponder.isActive;
            record.isEngineeringDone = transponder.isEngineeringDone;
            record.isScienceDone = transponder.isScienceDone;
            record.isInteractedWithPlayer = transponder.IsInteractedWithPlayer;
        }
    }

    /// <summary>
    /// Writes neither deviceState nor isInteractedWithPlayer, which keep the values they had.
    /// </summary>
    public void saveBlockageData()
    {
        foreach (var (node, record) in Paired(Blockages, sessionBlockageList))
        {
            var blockage = node.Get<BlockageStateMachine>();
            record.index = blockage.ID;
            record.isActive = blockage.isActive;
            record.isEngineeringDone = blockage.isEngineeringDone;
            record.isCombatDone = blockage.isCombatDone;
        }
    }

    /// <summary>Grows the records to one for each object, and pairs every object that is left with its record.</summary>
    private static IEnumerable<(Node, TRecord)> Paired<TRecord>(List<Node> objects, List<TRecord> records)
        where TRecord : new()
    {
        // Runs at the call, before the caller's loop starts. Records are only added: those left
        // from a larger board stay at the end, and Zip passes over them.
        while (records.Count < objects.Count)
            records.Add(new TRecord());
        // Filtering must follow the pairing. With three objects of which the second is gone, the
        // third still gets the third record; filtered first, it would overwrite the second. The
        // pairs are produced during the caller's loop, so its body must not add to or remove from
        // either list.
        return objects.Zip(records).Where(pair => pair.First.IsAlive());
    }

    private static void CopyPlace(Node character, Node? tile, SessionAMCharacterData record)
    {
        record.position = character.Position;
        // Without a tile that has a PathNode, row and column keep their last values, 0 in a new
        // record, while the position is still updated.
        if (tile.OrNull()?.TryGet<PathNode>() is { } place)
            (record.row, record.col) = (place._row, place._col);
    }

    /// <summary>
    /// A living officer with index 2 gives "0#2" and a living alien with index 0 gives "1#0". The
    /// side is needed because officers and aliens are numbered by separate indexes.
    /// </summary>
    private static string? TurnEntry(Node character)
    {
        if (character.OrNull()?.TryGet<PlayerStateMachine>() is { } officer && officer.IsPlayerAlive())
            return $"0#{officer.playerIndex}";
        if (character.OrNull()?.TryGet<EnemyStateMachine>() is { } alien && alien.IsEnemyAlive())
            return $"1#{alien.enemyIndex}";
        return null;
    }
}
