/*
 * Checks the rules behind the map's objects as plain calls with given numbers, without a game, a
 * board or a clock. The rows cover timer cues, required skills, the outcrop chance, device order,
 * officer picks and village directions. Random draws come in as arguments, so every row has one
 * fixed outcome.
 */
namespace Plindar.Tests;

public sealed class ObjectRuleTests
{
    /// <summary>Each row: the remaining seconds seen at successive frames, and the frame at which the cue acts.</summary>
    [Theory]
    [InlineData(3, new[] { 5, 4, 4, 3, 3, 2 }, 3)]
    [InlineData(3, new[] { 5, 4, 1, 0 }, 2)]
    [InlineData(4, new[] { 5, -2 }, 1)]
    [InlineData(2, new[] { 5, 4, 3 }, -1)]
    public void A_cue_acts_once_at_its_moment_or_the_first_frame_after_a_stall_past_it(
        int seconds,
        int[] remaining,
        int acting
    )
    {
        // The search stops at the first value for which the cue fires. With a cue at 3, the values
        // 5, 4, 1 jump over the moment and it fires on 1, at index 2.
        var cue = new TimerCue(seconds);
        Assert.Equal(acting, Array.FindIndex(remaining, left => cue.Reached(left)));
        Assert.Equal(acting >= 0, cue.HasFired);
        // A second pass over the same values finds nothing: a fired cue stays silent, and in the
        // last row no value gets down to 2.
        Assert.DoesNotContain(remaining, left => cue.Reached(left));

        // After a reset the cue can fire again. The last value is at or below the moment in the
        // rows that fired, and still above it (3 against 2) in the one that did not.
        cue.Reset();
        Assert.Equal(acting >= 0, cue.Reached(remaining[^1]));
    }

    [Theory]
    [InlineData(IOManager.BLOCKAGES, 10, 2, 5, 3, 0, 21)]
    [InlineData(IOManager.ZEMBRITE_OUTCROP, 8, 1, 0, 12, 0, 20)]
    [InlineData(IOManager.ALIEN_DEVICE, 7, 2, 1, 4, 5, 7)]
    [InlineData(IOManager.ALIEN_DEVICE, 7, 2, 1, 5, 5, 18)]
    public void A_required_skill_grows_with_the_level_and_a_device_only_from_its_level_on(
        string category,
        int baseSkill,
        int mul,
        int add,
        int level,
        int deviceLevel,
        int required
    )
    {
        // The sum is base + mul * level + add, so 10 + 2 * 3 + 5 = 21. A device below its level
        // gets (0, 0) and keeps its base of 7; at level 5 it needs 7 + 2 * 5 + 1 = 18.
        var scaling = ObjectSkill.Grows(category, level, deviceLevel) ? (mul, add) : (0, 0);
        Assert.Equal(required, ObjectSkill.Required(baseSkill, scaling, level));
    }

    [Theory]
    [InlineData(IOManager.ACTION_TYPE.Combat, 6)]
    [InlineData(IOManager.ACTION_TYPE.Engineering, 5)]
    [InlineData(IOManager.ACTION_TYPE.Science, null)]
    [InlineData(IOManager.ACTION_TYPE.None, null)]
    public void An_action_asks_for_the_skill_of_the_first_slot_that_offers_it(IOManager.ACTION_TYPE action, int? skill)
    {
        var (combat, engineering) = (IOManager.ACTION_TYPE.Combat, IOManager.ACTION_TYPE.Engineering);
        // An action that no slot offers gives null, which differs from a required skill of 0.
        Assert.Equal(skill, ObjectSkill.RequiredFor(action, (combat, 6), (engineering, 5)));
        // When two slots offer the same action the earlier one wins, giving 6 and not 9.
        Assert.Equal(6, ObjectSkill.RequiredFor(combat, (combat, 6), (combat, 9)));
    }

    /// <summary>
    /// An outcrop is left out when its draw is below the chance: with 40, the draw 0 is left out
    /// while 40 and 99 stay.
    /// </summary>
    [Theory]
    [InlineData(0, new bool[] { false, false, false })]
    [InlineData(100, new bool[] { true, true, true })]
    [InlineData(40, new bool[] { true, false, false })]
    public void The_outcrop_chance_is_the_share_left_off_the_map(int chance, bool[] leftOut) =>
        Assert.Equal(leftOut, new[] { 0, 40, 99 }.Select(draw => ObjectSkill.IsOutcropLeftOut(draw, chance)));

    /// <summary>
    /// The numbers must run 1, 2, 3 without a gap from the start; an empty list counts as in order.
    /// </summary>
    [Theory]
    [InlineData(new int[0], true)]
    [InlineData(new[] { 1 }, true)]
    [InlineData(new[] { 1, 2, 3 }, true)]
    [InlineData(new[] { 2 }, false)]
    [InlineData(new[] { 1, 3 }, false)]
    [InlineData(new[] { 2, 1 }, false)]
    public void Activations_count_only_in_the_order_of_the_devices(int[] activated, bool inOrder) =>
        Assert.Equal(inOrder, DeviceOrder.IsInOrder(activated));

    /// <summary>
    /// Analysis is refused when the order equals the device count and one device remains, which
    /// also rules out a sole device.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1, false)]
    [InlineData(3, 3, 2, true)]
    [InlineData(2, 3, 1, true)]
    [InlineData(1, 1, 1, false)]
    public void The_last_device_cannot_be_analysed_once_it_alone_is_left(
        int order,
        int devices,
        int remaining,
        bool canAnalyse
    ) => Assert.Equal(canAnalyse, DeviceOrder.CanAnalyse(order, devices, remaining));

    /// <summary>
    /// Exact halves show the rounding: 2.5 becomes 2 but 3.5 becomes 4, and 1.5 becomes 2. Other
    /// shares go to the nearest whole, as 2.4 to 2.
    /// </summary>
    [Theory]
    [InlineData(5, 50, 2)]
    [InlineData(7, 50, 4)]
    [InlineData(10, 15, 2)]
    [InlineData(10, 25, 2)]
    [InlineData(12, 20, 2)]
    [InlineData(0, 50, 0)]
    public void An_officer_found_twice_grows_by_a_share_of_each_base_skill_halves_to_even(
        int baseSkill,
        int percent,
        int rise
    ) => Assert.Equal(rise, StrangerPick.SkillRise(baseSkill, percent));

    [Fact]
    public void A_stranger_is_one_of_the_basic_officers_each_counted_once()
    {
        OfficerDataStruct Officer(string code, int rarity) => new() { code = code, rarity = rarity };

        // The officers of rarity 4 are kept in their first-seen order; the repeated o31 appears
        // once and the one of rarity 3 drops out.
        Assert.Equal(
            ["o31", "o35"],
            StrangerPick.Candidates([Officer("o31", 4), Officer("o11", 3), Officer("o35", 4), Officer("o31", 4)])
        );
        Assert.Empty(StrangerPick.Candidates([Officer("o11", 1)]));
    }

    /// <summary>From the tile at row 5, column 5.</summary>
    [Theory]
    [InlineData(5, 5, Const.DIRECTIONS.NORTH)]
    [InlineData(5, 6, Const.DIRECTIONS.NORTH)]
    [InlineData(5, 4, Const.DIRECTIONS.SOUTH)]
    [InlineData(6, 5, Const.DIRECTIONS.WEST)]
    [InlineData(4, 5, Const.DIRECTIONS.EAST)]
    [InlineData(6, 6, Const.DIRECTIONS.WEST)]
    [InlineData(6, 4, Const.DIRECTIONS.SOUTH)]
    [InlineData(4, 4, Const.DIRECTIONS.EAST)]
    [InlineData(4, 6, Const.DIRECTIONS.NORTH)]
    public void A_village_lies_in_the_direction_of_its_row_and_column(int row, int col, Const.DIRECTIONS direction) =>
        Assert.Equal(direction, AlienTransponderManager.Direction(5, 5, row, col));
}
