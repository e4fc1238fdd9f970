/*
 * Turns names of room kinds, categories and resources into the enum numbers that other code stores
 * or compares as int. GetStoreRoomType matches a pair of texts, and its result becomes the
 * "roomType" of a record built by getDefaultDataTQ. The other name lookups go through Named, which
 * matches enum member names within a range. Unknown names give a fallback instead of throwing, and
 * no state is kept.
 */
namespace Plindar.Game;

// Room kinds by the names that the game info gives them.
public sealed partial class SessionRoomSavedData
{
    /// <summary>The kind in a new record. It agrees with <see cref="ShipView.RoomType"/> only up to Training.</summary>
    public enum RoomType
    {
        /// <summary>
        /// New records save these numbers, so inserting or reordering members would change what
        /// existing saves mean.
        /// </summary>
        EmptyRoom,
        PowerGenRoom,
        CrewRoom,
        CommandGenRoom,
        ResearchGenRoom,
        ProbeRoom,
        BinPowerRoom,
        BinResearchRoom,
        BinCommandRoom,
        Training,
        BoostPowerRoom,
        BoostResearchRoom,
        BoostCommandRoom,
        BridgeRoom,
        TransporterRoom,
        EngineeringRoom,
        SickBayRoom,
        ConferenceRoom,
        ShuttleBay,
        Lift,
    }

    public enum RoomResourceType
    {
        NONE = -1,
        COMMAND,
        RESEARCH,
        POWER,
        ZEMBRITE,
        FLEET_BADGE,
    }

    public enum RoomCategory
    {
        NONE = -1,
        COMMAND,
        RESEARCH,
        POWER,
        ZEMBRITE,
        FLEET_BADGE,
        OTHER,
    }

    /// <summary>
    /// Both texts must match exactly: a "Resource Farm" with an unlisted resource gives EmptyRoom
    /// (0), while "Crew Room" ignores the resource, even null.
    /// </summary>
    public int GetStoreRoomType(string? roomType, string? resourceType) =>
        (int)(
            (roomType, resourceType) switch
            {
                ("Resource Farm", "Command") => RoomType.CommandGenRoom,
                ("Resource Farm", "Research") => RoomType.ResearchGenRoom,
                ("Resource Farm", "Power") => RoomType.PowerGenRoom,
                ("Resource Storage", "Command") => RoomType.BinCommandRoom,
                ("Resource Storage", "Research") => RoomType.BinResearchRoom,
                ("Resource Storage", "Power") => RoomType.BinPowerRoom,
                ("Boost", "Command") => RoomType.BoostCommandRoom,
                ("Boost", "Research") => RoomType.BoostResearchRoom,
                ("Boost", "Power") => RoomType.BoostPowerRoom,
                ("Crew Room", _) => RoomType.CrewRoom,
                ("Training", _) => RoomType.Training,
                ("Probe Generator", _) => RoomType.ProbeRoom,
                _ => RoomType.EmptyRoom,
            }
        );

    public int getRoomCategory(string? name) =>
        (int)Named(name, RoomCategory.COMMAND, RoomCategory.FLEET_BADGE, otherwise: RoomCategory.OTHER);

    /// <summary>
    /// Null, "NONE" and unknown names give COMMAND (0), so the result cannot tell them from a real
    /// "COMMAND".
    /// </summary>
    public int getRoomResourceType(string? name) =>
        (int)Named(name, RoomResourceType.COMMAND, RoomResourceType.FLEET_BADGE, otherwise: RoomResourceType.COMMAND);

    /// <summary>The kinds after BinPowerRoom all read as PowerGenRoom, and an unknown name as Training.</summary>
    public int getRoomType(string? name) =>
        (int)(
            Named(name, RoomType.PowerGenRoom, RoomType.BoostCommandRoom, otherwise: RoomType.EmptyRoom) switch
            {
                RoomType.EmptyRoom => RoomType.Training,
                > RoomType.BinPowerRoom => RoomType.PowerGenRoom,
                var kind => kind,
            }
        );

    /// <summary>
    /// Looks only at the first element; an empty list, or a first element that is no map, gives
    /// null.
    /// </summary>
    public ValueMap? getCostBasedOnType(List<object?> costArray, string costType) =>
        (costArray.FirstOrDefault() as ValueMap)?.Map(costType);

    /// <summary>
    /// The match is case-sensitive, and both bounds are included. A member outside them counts as
    /// unknown: "Lift" lies past BoostCommandRoom, so getRoomType receives EmptyRoom and returns
    /// Training (9).
    /// </summary>
    private static T Named<T>(string? name, T first, T last, T otherwise)
        where T : struct, Enum =>
        Enum.GetValues<T>()
            .FirstOrDefault(
                value => value.CompareTo(first) >= 0 && value.CompareTo(last) <= 0 && value.ToString() == name,
                otherwise
            );
}
