/*
 * Pins the rules of a friend's room as plain calculations, with no game started. The cases cover
 * which cell owns a room, how long work lasts, what a store accepts and how a repair advances,
 * with emphasis on limits, rounding and extreme clock values.
 */
namespace Plindar.Tests;

public sealed class FriendRoomRulesTests
{
    /// <summary>
    /// A single room is its own parent whatever the text says, yet "9,9" still denies it the key at
    /// 3,4. The text must match exactly: " 3,4" with its leading space names no cell, so both
    /// answers are false.
    /// </summary>
    [Theory]
    [InlineData(false, "", 3, 4, true, true)]
    [InlineData(false, "9,9", 3, 4, true, false)]
    [InlineData(true, "3,4", 3, 4, true, true)]
    [InlineData(true, "3,4", 4, 4, false, false)]
    [InlineData(true, "", 4, 4, true, true)]
    [InlineData(true, " 3,4", 3, 4, false, false)]
    public void A_cell_runs_and_saves_its_room_when_the_record_names_it_or_names_no_parent(
        bool isMultiple,
        string parent,
        int row,
        int col,
        bool isParent,
        bool holdsKey
    ) =>
        Assert.Equal(
            (isParent, holdsKey),
            (FriendRoomRules.IsParent(isMultiple, parent, row, col), FriendRoomRules.HoldsKey(parent, row, col))
        );

    /// <summary>
    /// Ten minutes plus 50 percent is 15 minutes, or 900 seconds. Three minutes plus 33 percent is
    /// 239.4 seconds, and the fraction is dropped. A negative share counts as zero.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 900)]
    [InlineData(10, 0, 600)]
    [InlineData(10, -20, 600)]
    [InlineData(3, 33, 239)]
    public void An_upgrade_adds_the_levels_share_to_the_listed_minutes(int minutes, int percent, int seconds) =>
        Assert.Equal(seconds, FriendRoomRules.UpgradeSeconds(new Cost { time = minutes }, percent));

    /// <summary>
    /// With 900 of 1000 filled only 100 fits, so 200 of the 300 comes back. A store of zero
    /// capacity returns the whole amount.
    /// </summary>
    [Theory]
    [InlineData(1000, 900, 300, 1000, 200)]
    [InlineData(1000, 1000, 300, 1000, 300)]
    [InlineData(1000, 0, 300, 300, 0)]
    [InlineData(0, 0, 300, 0, 300)]
    public void A_store_keeps_what_fits_and_gives_back_the_rest(
        int capacity,
        int content,
        int amount,
        int kept,
        int overflow
    ) => Assert.Equal((kept, overflow), FriendRoomRules.Store(capacity, content, amount));

    [Fact]
    public void Shared_work_and_training_without_a_trainee_take_their_fixed_shares()
    {
        Assert.Equal((30, 0, 0), (FriendRoomRules.SharedAdvance(90, 3), FriendRoomRules.SharedAdvance(90, 1), 0));
        Assert.Equal(100, FriendRoomRules.TrainingSeconds(null, 5000, 600));
        Assert.Equal(40, FriendRoomRules.TrainingSeconds(5040, 5000, 600));
        // A trainee's end set by a clock years ahead.
        Assert.Equal(600, FriendRoomRules.TrainingSeconds(int.MaxValue, 5000, 600));
        // Subtracting 5000 from int.MinValue in int arithmetic would wrap to a large positive
        // number and give the full 600, so this case demands 0.
        Assert.Equal(0, FriendRoomRules.TrainingSeconds(int.MinValue, 5000, 600));
        Assert.Equal(
            5000,
            FriendRoomRules.StorageCapacity(ShipView.RoomType.BinCommandRoom, new Cost { command = 2500 }, 2)
        );
        Assert.Equal(
            0,
            FriendRoomRules.StorageCapacity(ShipView.RoomType.CommandGenRoom, new Cost { command = 2500 }, 2)
        );
    }

    [Fact]
    public void A_repair_spreads_the_missing_health_and_ends_whole_at_the_last_second()
    {
        // The missing 50 points spread over 20 seconds give 2.5, hence 52.5. With one second left
        // the result is exactly 100, so rounding cannot leave a room short.
        Assert.Equal(52.5f, FriendRoomRules.Healed(50, 10, 20));
        Assert.Equal(100f, FriendRoomRules.Healed(50, 1, 20));
        Assert.InRange(FriendRoomRules.Healed(99.99f, 5, FriendRoomRules.RepairSeconds), 99.99f, 100f);
    }
}
