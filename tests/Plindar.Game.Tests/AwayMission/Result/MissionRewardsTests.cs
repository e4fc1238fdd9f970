/*
 * Checks the XP sums of a won mission and of a story against worked rows of weights, objectives
 * and level, by direct calls that need no running game.
 */
namespace Plindar.Tests;

public sealed class MissionRewardsTests
{
    /// <summary>
    /// First row: 10 × 3 for kind 0, 8 × 20 for kind 4, where 9999 counts as 20, and 2 × 7 for the
    /// level make 204.
    /// </summary>
    [Theory]
    [InlineData("10#5#0#0#8", 2, 7, new[] { "0#DEFEAT#3#5", "4#HEAL#9999#7" }, 204)]
    [InlineData("10#5#0#0#8", 0, 7, new[] { "0#DEFEAT#3#5", "0#DEFEAT#4#6" }, 40)]
    [InlineData("0#0#1", 0, 1, new[] { "2#DEVICES#9999#13" }, 20)]
    [InlineData("0#0#1", 0, 1, new[] { "2#DEVICES#3" }, 0)]
    [InlineData("1#1", 0, 1, new[] { "0#DEFEAT#3#5", "4#HEAL#2#7" }, 3)]
    [InlineData("1#1#1#1#1#1", 1, 3, new[] { "5#CLOAK#2#13", "12#NO_DAMAGE#1#13" }, 3)]
    [InlineData("x#2", 0, 1, new[] { "0#DEFEAT#3#5", "1#FRIEND#4#5" }, 8)]
    public void A_won_missions_xp_weighs_the_last_goal_of_each_kind_and_the_level(
        string weights,
        int levelWeight,
        int level,
        string[] objectives,
        int xp
    ) => Assert.Equal(xp, MissionRewards.MissionXp(objectives, MissionRewards.Weights(weights), levelWeight, level));

    [Fact]
    public void A_story_pays_its_reward_for_each_objective() => Assert.Equal(90, MissionRewards.StoryXp(30, 3));
}
