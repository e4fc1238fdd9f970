/*
 * Checks the pure rules behind the objective rows: the key of an objective's text, the progress
 * shown, when a goal is met, and which mission follows. They need no running game, as they work on
 * the arguments alone.
 */
namespace Plindar.Tests;

public sealed class ObjectiveKeyTests
{
    /// <summary>
    /// The text reads kind#label#goal#subject. The subject is a race or a resource depending on the
    /// kind, and "All" stands in when it is left out.
    /// </summary>
    [Theory]
    [InlineData("0#OBJ_DEFEAT#3#2", "DEFEATALIENS_Thravik")]
    [InlineData("1#OBJ_FRIEND#9999#9", "MAKEALIENFRIEND_Lifeform")]
    [InlineData("9#OBJ_COLLECT#120#14", "COLLECT_RESOURCE_command")]
    [InlineData("10#OBJ_EXPLORE#1", "EXPLORE_MAP_All")]
    [InlineData("0#OBJ_DEFEAT#2", "DEFEATALIENS_All")]
    public void A_key_names_the_kind_and_its_race_or_resource(string objective, string key) =>
        Assert.Equal(key, ObjectiveKey.Of(new ObjectiveData(objective)));

    /// <summary>
    /// A goal of 9999 becomes the number on the map, here 2. A smaller goal stays even if the map
    /// holds fewer, and a count of 3 is held at a goal of 2. NO_DAMAGE is the exception: a count of
    /// 2 shows as 2 of 1.
    /// </summary>
    [Theory]
    [InlineData(AMObjective.OBJECTIVES.DEFEATALIENS, 0, 9999, 2, 0, 2)]
    [InlineData(AMObjective.OBJECTIVES.DEFEATALIENS, 0, 3, 2, 0, 3)]
    [InlineData(AMObjective.OBJECTIVES.DEFEATALIENS, 3, 2, 5, 2, 2)]
    [InlineData(AMObjective.OBJECTIVES.NO_DAMAGE, 1, 1, 1, 1, 1)]
    [InlineData(AMObjective.OBJECTIVES.NO_DAMAGE, 2, 1, 1, 2, 1)]
    public void A_row_shows_the_count_held_at_the_goal_that_the_map_gives(
        AMObjective.OBJECTIVES kind,
        int count,
        int goal,
        int onMap,
        int shownCount,
        int shownGoal
    ) => Assert.Equal((shownCount, shownGoal), ObjectiveKey.Progress(kind, count, goal, onMap));

    [Fact]
    public void A_goal_of_nothing_is_met_and_shows_a_full_bar()
    {
        Assert.True(ObjectiveKey.IsMet(0, 0));
        Assert.False(ObjectiveKey.IsMet(1, 2));
        // Zero of zero must give a full bar, where a plain division would give no number.
        Assert.Equal((1f, 0.5f), (ObjectiveKey.Fill(0, 0), ObjectiveKey.Fill(1, 2)));
    }

    /// <summary>
    /// The last map leads to an empty name. A map that is not listed leads to the second entry, as
    /// if the first had been won.
    /// </summary>
    [Theory]
    [InlineData("0-A,1-B,2-C", "B", "C")]
    [InlineData("0-A,1-B,2-C", "C", "")]
    [InlineData("0-A,1-B,2-C", "Z", "B")]
    [InlineData("0-A", "Z", "")]
    public void A_won_map_leads_to_the_next_of_the_planet(string maps, string won, string next) =>
        Assert.Equal(next, AMStateMachine.NextMission(maps, won));
}
