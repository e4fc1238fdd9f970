using static Plindar.Game.EnemyStateMachine;

namespace Plindar.Tests;

/// <summary>Hits on aliens, the plants' temper, deaths counted once, and an alien's attack in its turn.</summary>
public sealed class AlienCombatTests : IDisposable
{
    private readonly AlienStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_first_hit_frightens_a_plant_and_the_second_turns_every_plant()
    {
        var (hit, other, calm) = (Plant(1, 1), Plant(1, 3), Plant(3, 1));
        calm._subType = SubType.Nutralized;

        hit.ReduceHealth(1);
        Assert.Equal((AIType.Afraid, AIType.Basic), (hit._AIType, other._AIType));

        other.ReduceHealth(1);
        Assert.All(
            new[] { hit, other },
            plant =>
                Assert.Equal(
                    (SubType.Hostile, AIType.Hard, false),
                    (plant._subType, plant._AIType, plant.isSpecialType)
                )
        );
        Assert.Equal(AlienTraits.Red, other.tilesAnimator!.CurrentState);
        Assert.Equal(SubType.Nutralized, calm._subType);
        Assert.Equal(2, AlienStage.Roster.lifeformAttackCount);
    }

    [Fact]
    public void A_first_hit_on_a_hurt_plant_leaves_it_as_it_is()
    {
        var plant = Plant(1, 1);
        plant._health--;
        plant.ReduceHealth(1);
        Assert.Equal(AIType.Basic, plant._AIType);
    }

    /// <summary>A shot injured alien dies twice over, through its wounds and through the close-up: it counts once.</summary>
    [Fact]
    public void A_death_is_counted_once_and_the_alien_taken_away()
    {
        var raider = stage.Place(AlienStage.Raider, 2, 2);
        raider.ReduceHealth(raider._health + 10);
        stage.Game.Step(2);
        raider.ChangeState<EnemyStateDie>();
        stage.Game.Step(2);

        Assert.Equal((0, false), (raider._health, raider.bIsEnemyAlive));
        Assert.Equal(Const.WALKABLE, stage.Tile(2, 2).Tag);
        Assert.False(raider.Node.Get<BoxTrigger>().Enabled);

        raider.DisableEnemyAfterDeath();
        raider.DisableEnemyAfterDeath();
        Assert.False(raider.Node.ActiveSelf);
        Assert.Equal(1, AlienStage.Roster.CountsOf(RaceType.Thravik).defeated);
    }

    [Fact]
    public void An_alien_in_its_own_attack_is_not_felled_by_the_hit()
    {
        var raider = stage.Place(AlienStage.Raider, 2, 2);
        raider.ChangeState<EnemyStateAttack>();
        stage.Game.Step();
        raider.ReduceHealth(raider._health);
        stage.Game.Step();
        Assert.True(raider.IsCurrentState<EnemyStateAttack>());
    }

    /// <summary>A hostile alien with five steps fires at an ally twice, two seconds apart, and its turn then ends.</summary>
    [Fact]
    public void An_attack_fires_while_the_target_stands_and_the_steps_last()
    {
        var (brawler, ally) = Foes();
        ally._health = ally._maxHealth = 1000;
        stage.Activate(brawler);
        stage.Play(0.1f);
        Assert.True(brawler.delayForAttack);
        Assert.Equal(
            (ally.Node, brawler.Node),
            (PlayerManager.Instance._attackAnimPlayerGO, PlayerManager.Instance._attackAnimEnemyGO)
        );

        TakeOverFromTheDelay(brawler);
        var shots = new List<(float Time, int Steps, int Health)>();
        for (var frame = 0; frame < 8 * 60 && brawler.bIsActive; frame++)
        {
            stage.Play(1 / 60f);
            if (brawler._enemyStepCount is 2 or 4 && !shots.Exists(shot => shot.Steps == brawler._enemyStepCount))
                shots.Add((Clock.Time, brawler._enemyStepCount, ally._health));
        }

        Assert.Equal([2, 4], shots.Select(shot => shot.Steps));
        Assert.InRange(shots[1].Time - shots[0].Time, 1, 2.5f);
        Assert.True(shots[0].Health < 1000 && shots[1].Health < shots[0].Health);
        // One step is left, too few for a shot: the turn passes.
        Assert.False(brawler.bIsActive);
        Assert.True(brawler.IsCurrentState<EnemyStateIdle>());
    }

    [Fact]
    public void A_shot_that_fells_its_target_ends_the_attack()
    {
        var (brawler, ally) = Foes();
        ally._health = 1;
        stage.Activate(brawler);
        stage.Play(0.1f);
        TakeOverFromTheDelay(brawler);
        stage.Play(1);
        Assert.Equal((2, KILLEDBY.Enemy, false), (brawler._enemyStepCount, ally._isKilledBy, ally.bIsEnemyAlive));
        stage.Play(2.5f);
        Assert.False(brawler.IsCurrentState<EnemyStateAttack>());
    }

    /// <summary>Until the away mission's tutorial is done a shot takes one point, and from an ally too, not from an absent officer.</summary>
    [Fact]
    public void In_the_tutorial_a_shot_at_an_ally_takes_one_point()
    {
        TutorialSessionSavedData.Instance.SaveTutorialData(Const.TUTORIAL_AM_COMPLETED, false);
        var (brawler, ally) = Foes();
        ally._health = ally._maxHealth = 100;
        stage.Activate(brawler);
        stage.Play(0.1f);
        TakeOverFromTheDelay(brawler);
        stage.Play(1);
        Assert.Equal((2, 99), (brawler._enemyStepCount, ally._health));
    }

    /// <summary>The view waits for every pop-up to close, and is not opened once the mission has failed.</summary>
    [Fact]
    public void An_attack_waits_for_a_pop_up_and_is_dropped_with_the_mission()
    {
        var (brawler, _) = Foes();
        stage.Activate(brawler);
        PopUp.SetPopupExistsStatus(true);
        stage.Play(4);
        Assert.NotNull(AlienStage.Roster.attackAnimStartTimer);

        stage.Board.isMissionFailed = true;
        stage.Play(0.1f);
        Assert.Null(AlienStage.Roster.attackAnimStartTimer);
    }

    [Fact]
    public void With_no_target_a_hostile_alien_walks_and_an_ally_ends_its_turn()
    {
        var (brawler, ally) = Foes();
        PlayerManager.Instance._attackAnimPlayerGO = null;
        stage.Activate(ally);
        ally.ChangeState<EnemyStateAttack>();
        stage.Play(0.1f);
        Assert.False(ally.bIsActive);

        stage.Activate(brawler);
        brawler.delayForAttack = true;
        brawler.ChangeState<EnemyStateAttack>();
        stage.Game.Step(2);
        Assert.Equal(AIAction.Move, brawler._enemyAction);
    }

    /// <summary>What the combat view does as it opens, short of the view itself: the alien's shots start at once.</summary>
    private static void TakeOverFromTheDelay(EnemyStateMachine attacker)
    {
        AlienStage.Roster.attackAnimStartTimer?.Destroy();
        AlienStage.Roster.attackAnimStartTimer = null;
        attacker.delayForAttack = false;
        attacker.ChangeState<EnemyStateAttack>();
    }

    private EnemyStateMachine Plant(int row, int col) => stage.Place(AlienStage.Plant, row, col, EnemyManager.LIFEFORM);

    /// <summary>A hostile alien and an ally, each in the other's sight.</summary>
    private (EnemyStateMachine Brawler, EnemyStateMachine Ally) Foes()
    {
        var brawler = stage.Place(AlienStage.Brawler, 2, 2);
        var ally = stage.Place(AlienStage.Ally, 2, 4);
        ally.Sprite!.Enabled = true;
        stage.Game.Step(2);
        Assert.Contains(ally, brawler.inRangeAlliedEnemies);
        return (brawler, ally);
    }
}
