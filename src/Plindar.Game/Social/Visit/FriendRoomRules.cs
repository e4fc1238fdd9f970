namespace Plindar.Game;

/// <summary>The reckoning of a friend's rooms, apart from the scene: parents, durations, stores and help.</summary>
public static class FriendRoomRules
{
    public const int RepairSeconds = 20;

    /// <summary>How long a training runs when nobody is being trained.</summary>
    public const int UnattendedTrainingSeconds = 100;

    /// <summary>What one "ADVTIME" takes off a room's timer.</summary>
    public const int AdvanceSeconds = 60;

    public static string RowCol(int row, int col) => $"{Value.Text(row)},{Value.Text(col)}";

    /// <summary>
    /// Whether a cell runs its room. A record that names no parent cell leaves the cell its own parent, as a cell of
    /// a single room always is.
    /// </summary>
    public static bool IsParent(bool isMultipleRoom, string parentRowCol, int row, int col) =>
        !isMultipleRoom || HoldsKey(parentRowCol, row, col);

    /// <summary>Whether the room is saved from this cell: the one that the record names, or any when it names none.</summary>
    public static bool HoldsKey(string parentRowCol, int row, int col) =>
        string.IsNullOrWhiteSpace(parentRowCol) || parentRowCol == RowCol(row, col);

    public static int ConstructionSeconds(Cost price) => price.time * 60;

    public static int ProductionSeconds(Cost income) => income.time * 60;

    /// <param name="levelPercent">What the room's level adds to the listed time, in percent.</param>
    public static int UpgradeSeconds(Cost price, int levelPercent)
    {
        var seconds = price.time * 60;
        return levelPercent > 0 ? seconds + seconds * levelPercent / 100 : seconds;
    }

    /// <summary>
    /// The rest of a training, or the fixed time when nobody is trained. A trainee's end set by a clock that ran ahead
    /// never leaves more than a whole training, and one long past leaves nothing.
    /// </summary>
    public static int TrainingSeconds(int? traineeFinish, int now, int wholeTraining) =>
        traineeFinish is { } finish
            ? (int)Math.Clamp((long)finish - now, 0, Math.Max(0, wholeTraining))
            : UnattendedTrainingSeconds;

    /// <summary>What several people at work take off the time left: each brings the end nearer by a share.</summary>
    public static int SharedAdvance(int remaining, int workers) => workers > 1 ? remaining / workers : 0;

    /// <summary>What a store keeps of an amount, and what it gives back.</summary>
    public static (int Content, int Overflow) Store(int capacity, int content, int amount)
    {
        if (content >= capacity)
            return (content, amount);
        var kept = Math.Min(capacity, content + amount);
        return (kept, content + amount - kept);
    }

    /// <summary>What a friend's store of a kind holds at a level, as the player's own stores reckon it.</summary>
    public static int StorageCapacity(RoomType type, Cost income, int level) =>
        Trade.Of(type) is { } trade && type.IsStorage() ? trade.In(income) * level : 0;

    /// <summary>Whether a tap may spend a helping action to bring a room's end nearer.</summary>
    public static bool CanAdvance(RoomState state, bool isOutputShowing, Timer? timer) =>
        state
            is RoomState.Assigned
                or RoomState.Repair
                or RoomState.Construction
                or RoomState.Training
                or RoomState.Upgrade
        && !isOutputShowing
        && timer is { isTimerCompleted: false }
        && timer.getRemainingTime() > 0;

    /// <summary>One step of a repair: the missing health spread over the duration, and all of it at the last second.</summary>
    public static float Healed(float health, int secondsLeft, int duration)
    {
        if (secondsLeft <= 1)
            return FriendRoomStateMachine.MAX_HEALTH_POINTS;
        var step = (FriendRoomStateMachine.MAX_HEALTH_POINTS - health) / Math.Max(1, duration);
        return Math.Min(FriendRoomStateMachine.MAX_HEALTH_POINTS, health + step);
    }
}
