namespace Plindar.Game;

// The tallies of the races and of the plants, which the objectives read as goals and progress.
public sealed partial class EnemyManager
{
    public int lifeformTotalCount;
    public int lifeformDefeatCount;

    /// <summary>The plants not yet understood.</summary>
    public int _understandLifeformMaxCount;

    /// <summary>The plants neutralised; they stand in the plants' friend count.</summary>
    public int lifeformNeutraliseCount;

    /// <summary>Hits on any plant in this mission.</summary>
    public int lifeformAttackCount;

    /// <summary>The tally of every race but the plants.</summary>
    public Dictionary<EnemyStateMachine.RaceType, RaceTally> raceCounts = [];

    [Pending("AwayMission")]
    public RaceTally CountsOf(EnemyStateMachine.RaceType race) => new();

    /// <summary>Spreads the alien's disposition to its neighbours of the same race.</summary>
    [Pending("AwayMission")]
    public void UpdateEnemyRaceSubType(EnemyStateMachine esm) { }

    [Pending("AwayMission")]
    public void UpdateAlienFriendCount(EnemyStateMachine esm) { }

    [Pending("AwayMission")]
    public void UpdateUnderstandingLifeform() { }

    [Pending("AwayMission")]
    public void UpdateInjuredNPC_HealedCount(int raceType) { }

    [Pending("AwayMission")]
    public void UpdateEnemiesDefeatCount(EnemyStateMachine? esm) { }
}
