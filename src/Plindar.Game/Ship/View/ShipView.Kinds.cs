/*
 * Numbers the kinds and states by which the ship's view tells rooms, resources, courses and alerts
 * apart. RoomType says what a cell holds and RoomState what it is doing; changeRoomState looks the
 * state up in StateClasses for the class that runs it. The values are written out, so a member put
 * in between leaves the other numbers as they are.
 */
namespace Plindar.Game;

public sealed partial class ShipView
{
    /// <summary>The kind of a cell. Saves hold the number, and a fixed room finds its template by the name.</summary>
    public enum RoomType
    {
        /// <summary>
        /// GetStoreRoomType also answers with this for a store type or resource that it cannot
        /// match.
        /// </summary>
        EmptyRoom = 0,
        PowerGenRoom = 1,
        CrewRoom = 2,
        CommandGenRoom = 3,
        ResearchGenRoom = 4,
        ProbeRoom = 5,
        BinPowerRoom = 6,
        BinResearchRoom = 7,
        BinCommandRoom = 8,
        Training = 9,
        TrainingDioplomacy = 10,
        TrainingCombat = 11,
        TrainingEngineering = 12,
        TrainingScience = 13,
        SickBayNonStatic = 14,
        BoostPowerRoom = 15,
        BoostResearchRoom = 16,
        BoostCommandRoom = 17,
        BoostZembriteRoom = 18,
        BridgeRoom = 19,
        TransporterRoom = 20,
        EngineeringRoom = 21,
        SickBayRoom = 22,
        ShuttleBay = 23,
        ConferenceRoom = 24,
        UnlockRewardRoom = 25,
        Lift = 26,
    }

    public enum RoomState
    {
        Empty = 0,
        Idle = 1,
        Assigned = 2,
        Damaged = 3,
        Repair = 4,
        Construction = 5,
        Collection = 6,
        Training = 7,
        Upgrade = 8,
        Move = 9,
        Generate = 10,
        Decay = 11,
        /// <summary>
        /// Has no entry in StateClasses, so changeRoomState does nothing when given it.
        /// </summary>
        Story = 12,
    }

    /// <summary>The kind of a resource, a reward or a shop offer.</summary>
    public enum RESOURCE
    {
        NONE = 0,
        OFFICERS = 1,
        ZEMBRITE = 2,
        COMMAND = 3,
        RESEARCH = 4,
        POWER = 5,
        PROBE = 6,
        OFFICER_AND_ZEMBRITE = 7,
        ZEMBRITE_RESOURCE_COMBO = 8,
        RESOURCE_MULTIPLIER = 9,
        COUNT = 10,
    }

    public enum TrainingType
    {
        None = -1,
        Engineering = 0,
        Diplomacy = 1,
        Combat = 2,
        Science = 3,
        /// <summary>
        /// The course whose Zembrite is checked before the price is put to the player.
        /// </summary>
        Special = 4,
        Hp = 5,
        Ap = 6,
    }

    public enum AlertMode
    {
        Normal = -1,
        Fire = 0,
        Red = 1,
        Yellow = 2,
    }
}
