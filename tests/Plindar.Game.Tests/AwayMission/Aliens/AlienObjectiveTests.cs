/*
 * Checks how a death reaches the mission's objectives, from the hit to the alien's removal. Each
 * test loads its objectives first, then places aliens and passes them to Kill. Objectives are
 * strings of number, word, amount and race, joined by "#".
 */
using static Plindar.Game.AMObjective;
using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Tests;

/// <summary>What an alien's death does to the mission's objectives.</summary>
public sealed class AlienObjectiveTests : IDisposable
{
    private readonly AlienStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Killing_the_last_of_the_race_completes_its_defeat()
    {
        Objectives($"{(int)OBJECTIVES.DEFEATALIENS}#DEFEAT#{ObjectiveKey.AllOnMap}#{(int)RaceType.Thravik}");
        var (first, second) = (stage.Place(AlienStage.Raider, 2, 2), stage.Place(AlienStage.Raider, 2, 4));

        Kill(first);
        Assert.False(AMObjective.Instance.IsObjectiveCompleted(OBJECTIVES.DEFEATALIENS, RaceType.Thravik));
        Kill(second);
        Assert.True(AMObjective.Instance.IsObjectiveCompleted(OBJECTIVES.DEFEATALIENS, RaceType.Thravik));
    }

    [Fact]
    public void Killing_one_that_the_mission_wants_befriended_fails_it()
    {
        // Both objectives concern the race of the alien killed. The death fails the mission, and
        // the defeat stays open although its amount is only 1.
        Objectives(
            $"{(int)OBJECTIVES.MAKEALIENFRIEND}#FRIEND#1#{(int)RaceType.Myrrakin}",
            $"{(int)OBJECTIVES.DEFEATALIENS}#DEFEAT#1#{(int)RaceType.Myrrakin}"
        );
        Kill(stage.Place(AlienStage.Neutral, 2, 2));
        Assert.True(stage.Board.isMissionFailed);
        Assert.False(AMObjective.Instance.IsObjectiveCompleted(OBJECTIVES.DEFEATALIENS, RaceType.Myrrakin));
    }

    private static void Objectives(params string[] objectives) =>
        AMObjective.Instance.InitObjectives([.. objectives], "");

    /// <summary>
    /// The hit takes exactly the health left, and two frames let the death state run before the
    /// alien is taken away by hand.
    /// </summary>
    private void Kill(EnemyStateMachine alien)
    {
        alien.ReduceHealth(alien._health);
        stage.Game.Step(2);
        alien.DisableEnemyAfterDeath();
    }
}
