/*
 * Decides which option buttons a room offers, from its state, type, crew and upgrade level. For
 * first works out the parts that several states share, staffing and upgrade, and then picks one
 * arm of a switch and combines flags. ShowsCrew answers a separate question from state and type
 * alone. Neither method changes the room.
 */
namespace Plindar.Game;

[Flags]
public enum RoomOption
{
    None = 0,
    Deconstruct = 1,
    Inventory = 2,
    Upgrade = 4,
    Move = 8,
    Rush = 16,
    Assign = 32,
    UnAssign = 64,
    /// <summary>
    /// Equals 3. A test for the whole value needs both bits, while a test for any overlap is met by
    /// either one.
    /// </summary>
    Remove = Deconstruct | Inventory,
}

/// <summary>Which buttons a room of the player's offers.</summary>
public static class RoomOptionTable
{
    public static RoomOption For(RoomStateMachine room, bool isStoreOpen)
    {
        var (type, crew) = (room.roomType, room.assignedCharacters.Count);
        // With four places, two crew are partly and four are full. An empty room is neither,
        // unless it has no places at all, which counts as full.
        var (isFull, isPartly) = (crew == room.Places, crew > 0 && crew < room.Places);
        var staffing = If(!isFull, RoomOption.Assign) | If(isFull || isPartly, RoomOption.UnAssign);
        // With three unlock levels, a room at level 1, 2 or 3 can be upgraded, and one at level 4
        // cannot.
        var upgrade = If(
            room.upgradeLevelCount >= 1 && room.upgradeLevelCount <= room.upgradeUnlockLevels.Length,
            RoomOption.Upgrade
        );
        const RoomOption Rearrange = RoomOption.Move | RoomOption.Remove;

        // The first matching arm wins, so order carries meaning: a generator with no upgrade left
        // must come before the general generator arm, and the plain Idle and Assigned arms must
        // follow their special cases. In the three timed states a missing timer counts as running,
        // so Upgrade and UnAssign are offered; a paused timer leaves only Move and Assign.
        return room.roomState switch
        {
            RoomState.Idle when type == RoomType.CrewRoom => RoomOption.Move
                | If(Hud.Instance._crewTotal >= 2 && crew > 0, RoomOption.Remove),
            RoomState.Idle when type.IsGenerator() && upgrade == 0 => Rearrange
                | RoomOption.Assign
                | If(isPartly, RoomOption.UnAssign),
            RoomState.Idle when type.IsGenerator() => Rearrange
                | upgrade
                | staffing
                | If(isFull || isPartly, RoomOption.Rush),
            RoomState.Idle when type.IsStorage() => Rearrange | upgrade,
            RoomState.Idle when type.IsBoost() => RoomOption.Move | If(!isFull && !isPartly, RoomOption.Remove),
            RoomState.Idle when room.IsTrainingRoom() => If(!isStoreOpen, Rearrange | RoomOption.Upgrade),
            RoomState.Idle => Rearrange | upgrade | RoomOption.Assign,
            RoomState.Assigned when type.IsBoost() && !isFull && !isPartly => Rearrange | RoomOption.UnAssign,
            RoomState.Assigned when type.IsProducer() && room._rushWaitPeriod => RoomOption.None,
            RoomState.Assigned => RoomOption.Move
                | staffing
                | If(type.IsProducer() && (isFull || isPartly), RoomOption.Rush | upgrade),
            RoomState.Damaged => RoomOption.Upgrade | RoomOption.Move | RoomOption.Deconstruct,
            RoomState.Repair or RoomState.Construction or RoomState.Upgrade => RoomOption.Move
                | (
                    room._timer?.isTimerPaused() == true
                        ? RoomOption.Assign
                        : RoomOption.Upgrade | RoomOption.UnAssign | If(isPartly, RoomOption.Assign)
                ),
            RoomState.Collection => RoomOption.Move | RoomOption.Deconstruct,
            RoomState.Training => If(room.IsTrainingRoom() && !isStoreOpen, RoomOption.Upgrade | RoomOption.Move),
            RoomState.Decay => staffing,
            _ => RoomOption.None,
        };
    }

    /// <summary>Whether the room has a use for crew just now.</summary>
    public static bool ShowsCrew(RoomStateMachine room) =>
        room.roomState switch
        {
            RoomState.Idle => !(
                room.roomType == RoomType.CrewRoom
                || room.roomType.IsStorage()
                || room.roomType.IsBoost()
                || room.IsTrainingRoom()
            ),
            RoomState.Training => false,
            _ => true,
        };

    private static RoomOption If(bool condition, RoomOption options) => condition ? options : RoomOption.None;
}
