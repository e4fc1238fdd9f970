namespace Plindar.Game;

// What the friend's rooms and session ask of the visit's scene and map.
public sealed partial class FriendShipView
{
    /// <summary>The kind of a visited ship's cell. A friend's conference room and shuttle bay count the other way round from the own ship's.</summary>
    public enum RoomType
    {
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
        ConferenceRoom = 23,
        ShuttleBay = 24,
        UnlockRewardRoom = 25,
        Lift = 26,
    }

    /// <summary>The state of a visited ship's room, as its record saves it.</summary>
    public enum FriendRoomState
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
    }

    public Sprite? _emptyRoomSprite;

    [Pending("Social")]
    public List<FriendRoomStateMachine> getRoomsContainedByMultipleRoom(FriendRoomStateMachine rsm) => [];
}
