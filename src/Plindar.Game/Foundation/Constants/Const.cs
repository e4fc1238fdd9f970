/*
 * Defines the enumerations for scenes, states, directions, room types and costs. Some of their
 * numbers and names have a meaning beyond the type: SceneQueries.IsActive casts a SCENE to int and
 * compares it with the active scene's index, while StepOf turns a DIRECTIONS value into a step in
 * rows and columns. Each member has an explicit number, so reordering the lines changes nothing,
 * but renumbering a member changes what a stored number means.
 */
namespace Plindar.Game;

/// <summary>The fixed values and enumerations that the features share. Saves hold the numbers of the enumerations.</summary>
public static partial class Const
{
    /// <summary>The scenes by build index. A value's name is the name of its scene.</summary>
    public enum SCENE
    {
        PermissionCheck = 0,
        Loader = 1,
        ShipView = 2,
        FleetSetup = 3,
        System = 4,
        AwayMission = 5,
        PvP = 6,
        FriendShipView = 7,
        Grelloc = 8,
        Shop = 9,
        ResetGame = 10,
    }

    /// <summary>
    /// A lower number is rarer, so an ascending sort puts SuperRare first. No member is 0, so an
    /// unset value matches none of them.
    /// </summary>
    public enum OFFICER_RARITY
    {
        SuperRare = 1,
        Rare = 2,
        Medium = 3,
        Basic = 4,
    }

    public enum DEPLOYABLE_WEAPON_TYPE
    {
        None = 0,
        Mines = 1,
        Fighter = 2,
    }

    public enum PLANET_STATE
    {
        NONE = 0,
        IDLE = 1,
        PROBED = 2,
        MISSIONACTIVE = 3,
    }

    /// <summary>
    /// Numbers are not shared with the ship states: DAMAGED is 5 in both this and
    /// FLEETSETUPSHIP_STATE, but IDLE is 2 here and 1 there, so never cast between them.
    /// </summary>
    public enum ROOM_STATE
    {
        NONE = 0,
        STATIC = 1,
        IDLE = 2,
        EMPTY = 3,
        CONSTRUCTING = 4,
        DAMAGED = 5,
        DESTROYED = 6,
        MOVE = 7,
        ASSIGNED = 8,
        REPAIR = 9,
        UPGRADING = 10,
        TRAINING = 11,
    }

    public enum CHARACTER_STATE
    {
        NONE = 0,
        IDLE = 1,
        WALK = 2,
        MOVE = 3,
        MOVE_SHIP = 4,
        MOVE_IDLE = 5,
        ATTACK = 6,
        BEAM_IN = 7,
        BEAM_OUT = 8,
        REST = 9,
        ASSIGNED = 10,
        WORK = 11,
        TRAINING = 12,
        ONTHEWAY = 13,
        SICK = 14,
        SIT = 15,
        DIE = 16,
        REVIVE = 17,
        PATROL = 18,
        IN_STORY = 19,
    }

    public enum FLEETSETUPSHIP_STATE
    {
        NONE = 0,
        IDLE = 1,
        CONSTRUCT = 2,
        REPAIR = 3,
        UPGRADE = 4,
        DAMAGED = 5,
    }

    public enum SHIP_STATE
    {
        NONE = 0,
        IDLE = 1,
        WALK = 2,
        MOVE = 3,
        DIE = 4,
    }

    /// <summary>Clockwise from north.</summary>
    public enum DIRECTIONS
    {
        CENTER = -1,
        NORTH = 0,
        NORTHEAST = 1,
        EAST = 2,
        SOUTHEAST = 3,
        SOUTH = 4,
        SOUTHWEST = 5,
        WEST = 6,
        NORTHWEST = 7,
        /// <summary>
        /// A bound, not a direction: StepOf returns null for it. The eight real directions run from
        /// 0 to 7, so adding 4 modulo 8 gives the opposite one, as NORTHEAST (1) and SOUTHWEST (5)
        /// show. CENTER, at -1, falls outside that arithmetic.
        /// </summary>
        MAX_DIRECTIONS = 8,
    }

    public enum ROOM_TYPE
    {
        EMPTY = 0,
        BRIDGE = 1,
        LIFT = 2,
        SICKBAY = 3,
        ENGINEERING = 4,
        CONFERENCE = 5,
        TRANSPORTER = 6,
        SHUTTLEBAY = 7,
        /// <summary>
        /// Resource and storage rooms list command, research and power in the same order, so each
        /// storage type is its resource type plus 3.
        /// </summary>
        RESOURCE_COMMAND = 8,
        RESOURCE_RESEARCH = 9,
        RESOURCE_POWER = 10,
        STORAGE_COMMAND = 11,
        STORAGE_RESEARCH = 12,
        STORAGE_POWER = 13,
        PROBE = 14,
        CREW = 15,
        TRAINING = 16,
        MEDICAL = 17,
    }

    /// <summary>The names are the cost keys of the game data.</summary>
    public enum COST_TYPE
    {
        /// <summary>
        /// These names equal the strings of the COST_ constants, letter case included, so a renamed
        /// member would no longer match its key.
        /// </summary>
        cost = 0,
        income = 1,
        resale = 2,
        recurring = 3,
        unlock = 4,
        recurringIncome = 5,
        repaircost = 6,
        upgradeCost = 7,
    }

    public enum BUNDLE
    {
        /// <summary>
        /// Zero is a real bundle here, not a NONE, so an unset value reads as AwayMissionMaps.
        /// </summary>
        AwayMissionMaps = 0,
        ShipMaps = 1,
    }

    public enum INTERACTABLE_STATE
    {
        NONE = 0,
        IDLE = 1,
        ASSIGNED = 2,
        COMPLETED = 3,
        FAILED = 4,
        RESET = 5,
    }

    /// <summary>What a speed-up with premium currency pays for.</summary>
    public enum Zembrite_Type
    {
        NONE = 0,
        ROOM_CONSTRUCTION = 1,
        ROOM_UPGRADW = 2,
        ROOM_REPAIR = 3,
        SICKCREW = 4,
        TRAINING = 5,
        SHIP_CONSTRUCTION = 6,
        SHIP_UPGRADE = 7,
        SHIP_REPAIR = 8,
        PROBING = 9,
    }
}
