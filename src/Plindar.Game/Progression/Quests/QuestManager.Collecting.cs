/*
 * Adds up what rooms and probes yield and completes the collecting quests that these totals meet.
 * UpdateResources and UpdateProbe first have the player's own progress reloaded if a visit
 * requires it, then raise the totals and the room's tally, save them and run a check. The checks
 * find candidates through OpenQuests and pass them to setQuestDone. QuestSessionSavedData loads
 * and stores the same fields.
 */
using static Plindar.Game.ShipView;

namespace Plindar.Game;

// The running totals of what rooms have yielded, and the quests that ask for an amount.
public sealed partial class QuestManager
{
    private const string Collect = "COLLECT";
    private const string Probes = "PROBE";

    private static readonly Dictionary<RoomType, string> Yields = new()
    {
        [RoomType.CommandGenRoom] = "COMMAND",
        [RoomType.ResearchGenRoom] = "RESEARCH",
        [RoomType.PowerGenRoom] = "POWER",
    };

    public int commandCollectedQuest;
    public int powerCollectedQuest;
    public int researchCollectedQuest;
    public int zembriteColectedQuest;
    public int probeCountQuest;

    /// <summary>What all rooms of a code have yielded together.</summary>
    public ValueMap collectRoomQuestAmount = [];

    public void UpdateResources(int command, int research, int power, int zembrite, RoomStateMachine? room)
    {
        // Has to precede the sums: a reload replaces the totals and the room tallies with the
        // saved ones, so amounts added before it would be lost.
        Store.ReloadAfterVisit();
        // The room's tally takes one kind of yield, chosen by its type: a PowerGenRoom reported
        // with power 40 and command 5 gains 40, while both overall totals rise.
        int? ownYield = room?.roomType switch
        {
            RoomType.CommandGenRoom => command,
            RoomType.ResearchGenRoom => research,
            RoomType.PowerGenRoom => power,
            RoomType.UnlockRewardRoom => zembrite,
            _ => null,
        };
        if (ownYield is { } amount)
            CountFor(room!, amount);
        commandCollectedQuest += command;
        researchCollectedQuest += research;
        powerCollectedQuest += power;
        zembriteColectedQuest += zembrite;
        Store.saveQuests(saveToFile: true);
        checkRoomCollect(room);
    }

    public void UpdateProbe(int probe, RoomStateMachine? room)
    {
        Store.ReloadAfterVisit();
        if (room?.roomType == RoomType.ProbeRoom)
            CountFor(room, probe);
        probeCountQuest += probe;
        checkProbeCollect(room);
        Store.saveQuests(saveToFile: true);
    }

    /// <summary>Unlike the other hooks, this completes every quest that is met.</summary>
    public void checkRoomCollect(RoomStateMachine? room)
    {
        // OpenQuests returns a list of its own, so setQuestDone can withdraw quests from
        // currentQuestDict during the loop. A null room, or a type that Yields lacks, completes
        // nothing.
        if (room is not null && Yields.TryGetValue(room.roomType, out var resource))
            OpenQuests(Collect, resource, quest => IsCollected(quest, room)).ForEach(setQuestDone);
    }

    public void checkProbeCollect(RoomStateMachine? room) =>
        CompleteFirst(Collect, Probes, quest => IsCollected(quest, room));

    /// <summary>The total that a quest counts, or null if it asks for a deed and not for an amount.</summary>
    public int? CollectedFor(Quest quest) =>
        (quest.type, quest.subType) switch
        {
            (Collect, "COMMAND") => commandCollectedQuest,
            (Collect, "RESEARCH") => researchCollectedQuest,
            (Collect, "POWER") => powerCollectedQuest,
            (Collect, Probes) => probeCountQuest,
            _ => null,
        };

    private void CountFor(RoomStateMachine room, int amount) =>
        collectRoomQuestAmount[room.code] = collectRoomQuestAmount.Int(room.code) + amount;

    /// <summary>
    /// A quest with an empty valueCode is met by the overall total: at value 500, 480 falls short
    /// and 510 passes. Where CollectedFor gives null, that comparison is false.
    /// </summary>
    private bool IsCollected(Quest quest, RoomStateMachine? room) =>
        (quest.valueCode.Length == 0 && CollectedFor(quest) >= quest.value)
        || (room is not null && collectRoomQuestAmount.Int(room.code, fallback: -1) >= quest.value);
}
