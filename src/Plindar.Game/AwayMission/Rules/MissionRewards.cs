namespace Plindar.Game;

/// <summary>The XP that a won mission pays.</summary>
public static class MissionRewards
{
    /// <summary>A goal of "all of them" counts as this many towards the XP.</summary>
    public const int AllOnMapWorth = 20;

    /// <summary>The weights of "XPWeightageObjectives", "10#5#0#0#8"; what does not parse counts 0.</summary>
    [Pending("AwayMission")]
    public static List<int> Weights(string weights) => [];

    /// <summary>
    /// One term a weight, at most five, for the goal of the last four-field objective of each kind from
    /// DEFEATALIENS to HEALINJUREDNPC, and the level's weight times the player's level.
    /// </summary>
    [Pending("AwayMission")]
    public static int MissionXp(
        IReadOnlyList<string> objectives,
        IReadOnlyList<int> weights,
        int levelWeight,
        int level
    ) => 0;

    /// <summary>An officer's story pays the first value of "AMXPReward" for each objective of its map.</summary>
    [Pending("AwayMission")]
    public static int StoryXp(int rewardPerObjective, int objectiveCount) => 0;
}
