namespace Plindar.Game;

/// <summary>The XP that a won mission pays.</summary>
public static class MissionRewards
{
    /// <summary>A goal of "all of them" counts as this many towards the XP.</summary>
    public const int AllOnMapWorth = 20;

    /// <summary>The kinds that the weights stand for, in their order: DEFEATALIENS to HEALINJUREDNPC.</summary>
    private const int WeightedKinds = 5;

    /// <summary>The weights of "XPWeightageObjectives", "10#5#0#0#8"; what does not parse counts 0.</summary>
    public static List<int> Weights(string weights) =>
        weights == "" ? [] : [.. weights.Split('#').Select(weight => EntityValues.IntOrZero(weight.Trim()))];

    /// <summary>
    /// One term a weight, at most five, for the goal of the last four-field objective of each kind from
    /// DEFEATALIENS to HEALINJUREDNPC, and the level's weight times the player's level.
    /// </summary>
    public static int MissionXp(
        IReadOnlyList<string> objectives,
        IReadOnlyList<int> weights,
        int levelWeight,
        int level
    )
    {
        var goals = new int[WeightedKinds];
        foreach (var objective in objectives)
        {
            var fields = objective.Split('#');
            if (fields.Length != 4)
                continue;
            var kind = EntityValues.IntOrZero(fields[0]);
            if (kind is >= 0 and < WeightedKinds)
            {
                var goal = EntityValues.IntOrZero(fields[2]);
                goals[kind] = goal == ObjectiveKey.AllOnMap ? AllOnMapWorth : goal;
            }
        }
        var xp = levelWeight * level;
        for (var kind = 0; kind < Math.Min(weights.Count, WeightedKinds); kind++)
            xp += weights[kind] * goals[kind];
        return xp;
    }

    /// <summary>An officer's story pays the first value of "AMXPReward" for each objective of its map.</summary>
    public static int StoryXp(int rewardPerObjective, int objectiveCount) => rewardPerObjective * objectiveCount;
}
