/*
 * Plays the fight with the raiders on a landed mission, from both sides: a raider's own attack on
 * an officer, and the officers' shots, the re-attack window and the victory. Each test lands with
 * Land and walks the officers until a raider is in range, since sight and range decide what either
 * side may do. The tests then wait on the game's own timers and animation flags, and compare
 * health, step points and objectives before and after. Each walking or shooting loop has a limit,
 * so a fight that stalls fails with a message.
 */
namespace Plindar.Tests;

/// <summary>
/// The raiders of the home planet's first map: one that sees an officer closes in and fires twice in the combat
/// view, and the last of them to fall wins the fight.
/// </summary>
public sealed class HostileJourneys : MissionJourney
{
    private const string Raiders = "o721";
    private const string Raider = "o840";

    /// <summary>
    /// Built anew from the enemy list at each read, so a test that follows particular raiders must
    /// keep the result.
    /// </summary>
    private static List<EnemyStateMachine> Thravik =>
        [
            .. EnemyManager
                .Instance._enemyList.Select(node => node.Get<EnemyStateMachine>())
                .Where(alien => alien.code == Raider),
        ];

    [Fact]
    public void A_raider_in_sight_of_an_officer_closes_in_and_two_seconds_later_fires_twice_two_seconds_apart()
    {
        Land(Home, Raiders);
        var officer = Current;
        var raider = Nearest(officer);
        // Walks until the raider itself lists the officer as in range, as it is the raider's sight
        // that sets off its attack.
        for (var taps = 0; !raider.inRangePlayers.Contains(officer); taps++)
        {
            Assert.True(taps < 60, "The raider never saw the officer.");
            StepTowards(TileOf(raider));
        }
        AwaitOfficersTurn();
        game.Tap(EndTurnButton);
        game.PlayUntil(() => raider.IsEnemyActive(), 15);
        Assert.Equal(5, raider.GetMaxStepCount());

        game.PlayUntil(() => EnemyManager.Instance.attackAnimStartTimer is not null, 10);
        // A Thravik takes a step toward its target before it fires.
        Assert.Equal(1, raider.GetStepsCount());
        // Taken when the attack's start timer appears. The combat view must open between 1 and 2.1
        // seconds later, measured on the unscaled clock.
        var chosen = Clock.UnscaledTime;
        game.PlayUntil(Team.isAttackAnimRunning, 4);
        Assert.InRange(Clock.UnscaledTime - chosen, 1, 2.1f);
        Assert.Same(raider.Node, Team._attackAnimEnemyGO);

        // The wait's condition doubles as a recorder: whenever it finds less health than before,
        // it notes the time. Health going from 10 to 8 to 6 gives two hits, which must lie one to
        // three seconds apart.
        var hits = new List<float>();
        var health = officer.GetHealthPoints();
        game.PlayUntil(
            () =>
            {
                if (officer.GetHealthPoints() < health)
                {
                    health = officer.GetHealthPoints();
                    hits.Add(Clock.UnscaledTime);
                }
                return !Team.isAttackAnimRunning();
            },
            20
        );
        Assert.Equal(2, hits.Count);
        Assert.InRange(hits[1] - hits[0], 1, 3);
        // The beams go with the view: none is left on the board as the two glide back.
        game.Step();
        Assert.False(game.IsShown("VantrelBeamOrange"), "a beam stays on the board after the view");
    }

    [Fact]
    public void A_tap_on_the_raiders_figure_fires_and_one_within_the_re_attack_window_fires_again()
    {
        var (officer, raider) = OfficerInRangeWithTwoShots();
        var points = officer.GetRemainingSteps();

        game.Tap("CombatCanvas/AttackHUD/Attack");
        game.Play(0.3f);
        TapFigureOf(raider);
        game.PlayUntil(() => Mission.reattackTimer is not null, 10);
        Assert.Equal(points - PlayerManager.COST_FOR_COMBAT, officer.GetRemainingSteps());
        // The baseline is read once the re-attack window is open, so the wait below ends only on a
        // loss after that moment.
        var health = raider.RemainingHealth();

        // Within the window a tap on the figure is enough; the Attack button is not pressed again,
        // yet the second shot costs its points too.
        TapFigureOf(raider);
        Assert.False(Mission.directionArrowObj!.ActiveSelf, "The arrows and their ring showed in the close-up.");
        game.PlayUntil(() => raider.RemainingHealth() < health, 10);
        Assert.Equal(points - 2 * PlayerManager.COST_FOR_COMBAT, officer.GetRemainingSteps());
    }

    /// <summary>
    /// The window ends either by running out or by a tap in a corner, away from the raider; both
    /// must close the view and leave attack mode.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void When_the_re_attack_window_ends_the_close_up_ends_and_takes_the_cross_hair_with_it(bool tapOutside)
    {
        var (_, raider) = OfficerInRangeWithTwoShots();
        game.Tap("CombatCanvas/AttackHUD/Attack");
        game.Play(0.3f);
        TapFigureOf(raider);
        game.PlayUntil(() => Mission.reattackTimer is not null, 10);
        Assert.True(raider.Node.Find("targetIcon")!.ActiveSelf);
        if (tapOutside)
            game.TapAt(new Vector2(20, 20));

        game.PlayUntil(() => !Team.isAttackAnimRunning(), 30);
        Assert.False(game.IsShown("VantrelBeam"), "the officer's beam stays on the board after the view");
        game.Play(1);
        Assert.False(AMStateMachine.Instance!.IsCurrentState<AMStateAttack>());
        Assert.False(raider.Node.Find("targetIcon")!.ActiveSelf, "The cross-hair stayed over the raider.");
    }

    /// <summary>The officer whose turn it is has the raider in sight and the points for two shots.</summary>
    private (PlayerStateMachine, EnemyStateMachine) OfficerInRangeWithTwoShots()
    {
        Land(Home, Raiders);
        var raider = Nearest(Current);
        // Three things must hold at once: an officer's turn, the raider in that officer's range,
        // and the raider shown. A raider in range alone could not be tapped.
        for (var turns = 0; !(IsOfficersTurn && Current.inRangeEnemies.Contains(raider) && raider.IsShown); turns++)
        {
            Assert.True(turns < 30, "No officer came in range of the raider.");
            StepTowards(TileOf(raider));
        }
        AwaitOfficersTurn();
        // Ends turns until the officer whose turn it is can pay for two shots. Current is read
        // again on return, because the turn may have passed to another officer.
        for (var turns = 0; Current.GetRemainingSteps() < 2 * PlayerManager.COST_FOR_COMBAT; turns++)
        {
            Assert.True(turns < 10, "No officer in range had the points for two shots.");
            EndTurn();
        }
        return (Current, raider);
    }

    /// <summary>Taps the raider's figure where its trigger, a narrow column in attack mode, does not reach.</summary>
    private void TapFigureOf(EnemyStateMachine alien)
    {
        var figure = alien.Node.Get<SpriteRenderer>().Bounds;
        var centre = new Vector2(figure.X + figure.Width / 2, figure.Y + figure.Height / 2);
        // Tries a grid of nine by nine points at tenths of the figure, leaving out its edges: a
        // figure 2 wide at X 4 is tried from 4.2 to 5.8. Points on the body layer's trigger are
        // dropped, and the one nearest the centre is tapped.
        var spot = Enumerable
            .Range(1, 9)
            .SelectMany(column =>
                Enumerable
                    .Range(1, 9)
                    .Select(row => new Vector2(
                        figure.X + figure.Width * column / 10,
                        figure.Y + figure.Height * row / 10
                    ))
            )
            .Where(place => Physics.PointCast(place, LayerMask.Of(AlienLayouts.BodyLayer)) is null)
            .MinBy(place => Vector2.Distance(place, centre));
        game.TapAt(Camera.Main!.WorldToScreen(new Vector3(spot, 0)));
        game.Play(0.3f);
    }

    [Fact]
    public void Shooting_down_the_last_raider_wins_the_fight_and_each_defeat_moves_its_quest_and_achievement()
    {
        Land(
            Home,
            Raiders,
            // Achievements count only from the level that shows their button.
            aboard: () => Hud.Instance._currentLevel = Math.Max(Hud.Instance._currentLevel, 5),
            edit: info =>
            {
                (info.Master["LevelToEnableSkillIncFor"], info.Master["ABDifficultyLevel"]) = (1000, 1000);
                info.Cost(Raider)["combatSkill"] = 1;
                // The copied quest's first step becomes the defeat of an enemy, so that one fallen
                // raider completes it while the mission's objective still stands at one of two.
                var quest = info.Copy("e100", "e54");
                var step = quest.List("entities")!.OfType<ValueMap>().First();
                (step["actionType"], step["actionsubtype"], step["code"]) = ("DEFEAT", "ENEMY", "");
            }
        );
        const AMObjective.OBJECTIVES Defeat = AMObjective.OBJECTIVES.DEFEATALIENS;
        // The achievement may already have a count, so the test compares the rise: from 3 it must
        // reach 5.
        var defeats = AchievementSessionSavedData.Instance.GetAchievedCount("o220");
        Assert.Contains(QuestManager.Instance.currentQuestDict, open => open.code == "e54");
        // Kept in a local, so that both indexes stay with the same two raiders after the first has
        // fallen.
        var raiders = Thravik;
        Assert.Equal(2, raiders.Count);
        Assert.Equal("(0/2)", ObjectiveRow(Defeat));

        ShootDown(raiders[0]);
        game.PlayUntil(() => ObjectiveRow(Defeat) == "(1/2)", 6);
        Assert.Empty(AMObjective.Instance.completedObjectivesList);
        Assert.Contains("e54", QuestManager.Instance.completedQuestList);

        ShootDown(raiders[1]);
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_BEAMOUT"), 10);
        Assert.True(AMObjective.Instance.isAllObjectivesComplete());
        Assert.Equal(defeats + 2, AchievementSessionSavedData.Instance.GetAchievedCount("o220"));
    }

    /// <summary>Walks the officers into range of the alien and shoots it in attack mode until it falls.</summary>
    private void ShootDown(EnemyStateMachine alien)
    {
        // Range is sought anew before each shot, as positions can change between them; twelve
        // shots without a fall fail the test.
        for (var shots = 0; alien.IsEnemyAlive(); shots++)
        {
            Assert.True(shots < 12, $"{alien.Node.Name} does not fall.");
            WalkIntoRange(alien);
            game.Tap("CombatCanvas/AttackHUD/Attack");
            game.Play(0.3f);
            game.TapAt(Camera.Main!.WorldToScreen(alien.Node.Position));
            // The start is awaited before the end: right after the tap the animation may not be
            // running yet, and the second wait alone would return at once.
            game.PlayUntil(Team.isAttackAnimRunning, 3);
            game.PlayUntil(() => !Team.isAttackAnimRunning(), 30);
            game.Play(1);
        }
    }

    /// <summary>
    /// MinBy gives null for an empty list, so at least one raider must be on the map when this is
    /// called.
    /// </summary>
    private static EnemyStateMachine Nearest(PlayerStateMachine officer) =>
        Thravik.MinBy(alien => Vector3.Distance(alien.Node.Position, officer.Node.Position))!;
}
