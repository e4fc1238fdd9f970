/*
 * Plays one away mission from the planet's briefing to the first shot that harms a hostile alien.
 * The test assigns two officers, walks whichever one is current with StepTowards until InSight
 * holds, then attacks and checks the close-up, the clock, the damage text and the points spent.
 * Team and Current are read anew at each use, because the current officer can change between taps.
 */
namespace Plindar.Tests;

/// <summary>A mission of the home planet, played by the buttons of its HUD and taps on the map.</summary>
public sealed class AwayTeamJourneys : SectorTest
{
    private const string Buttons = "CombatCanvas/DirectionButtonPanel/";

    /// <summary>A step of each move button, as it looks on the screen.</summary>
    private static readonly (string Button, Vector2 Step)[] Moves =
    [
        ("NE", new(0.5f, 0.25f)),
        ("NW", new(-0.5f, 0.25f)),
        ("SE", new(0.5f, -0.25f)),
        ("SW", new(-0.5f, -0.25f)),
    ];

    private static PlayerManager Team => PlayerManager.Instance;

    private static PlayerStateMachine Current => Team.currentPlayerGO!.Get<PlayerStateMachine>();

    [Fact]
    public void AnOfficerWalksIntoAHostilesSightAndShootsItInTheCloseUpAtDoubleSpeed()
    {
        Start(aboard: () =>
        {
            foreach (var code in SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Keys.Take(2))
                SessionCommon.Instance.UpdateAMAssignedOfficer(code, MISSION_OFFICER.ADD);
        });
        Tap(Planet().Node);
        Confirm();
        game.PlayUntil(() => IsBriefing);
        game.Play(1);
        Tap(game.Find("AwayMission/NextButton"));
        game.PlayUntil(() => Const.SCENE.AwayMission.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.PlayUntil(() => Team.currentPlayerGO.IsAlive() && Current.bIsActive, seconds: 10);
        Assert.Equal(2, Team.GetAlivePlayersCount());

        var hostile = EnemyManager
            .Instance.enemyList.Select(alien => alien.Get<EnemyStateMachine>())
            .First(alien => alien._subType == EnemyStateMachine.SubType.Hostile);
        // The alien may move out of sight between turns, so sight is asked again before each tap;
        // 200 taps without it fail the test instead of looping for ever.
        for (var taps = 0; !InSight(hostile); taps++)
        {
            Assert.True(taps < 200, "The officers never came in sight of the alien.");
            StepTowards(hostile.Node.Position);
        }
        // Held in a local, as Current may name another officer by the time the points are
        // compared.
        var officer = Current;
        var pointsBefore = officer.GetRemainingSteps();

        game.Tap("CombatCanvas/AttackHUD/Attack");
        game.Play(0.3f);
        game.TapAt(Camera.Main!.WorldToScreen(hostile.Node.Position));
        game.PlayUntil(Team.isAttackAnimRunning, seconds: 3);
        Assert.Equal((2f, 2f), (Camera.Main!.Size, Clock.Scale));
        game.PlayUntil(() => hostile.RemainingHealth() < hostile.GetMaxHealth(), seconds: 10);
        var damage = hostile.Node.Find("FlyingText")!;
        Assert.True(damage.ActiveInScene);
        Assert.Equal(
            (Color.Red, $"-{hostile.GetMaxHealth() - hostile.RemainingHealth()} {English("HEALTH_POINTS")}"),
            (damage.Get<WorldText>().Color, damage.Get<WorldText>().Text)
        );
        game.Play(0.2f);
        game.Photograph("away-close-up");

        Assert.Equal(pointsBefore - PlayerManager.COST_FOR_COMBAT, officer.GetRemainingSteps());
        game.PlayUntil(() => !Team.isAttackAnimRunning(), seconds: 30);
        Assert.Equal(1f, Clock.Scale);
    }

    /// <summary>
    /// Sight alone is not enough: with fewer points than an attack costs the walk goes on, and
    /// StepTowards gets the officer to a fresh turn.
    /// </summary>
    private static bool InSight(EnemyStateMachine alien) =>
        Current.bIsActive
        && Current.inRangeEnemies.Contains(alien)
        && Current.GetRemainingSteps() >= PlayerManager.COST_FOR_COMBAT;

    /// <summary>One tap of the move button that leads nearest the goal, or of the end of the turn.</summary>
    private void StepTowards(Vector3 goal)
    {
        if (!Team.currentPlayerGO.IsAlive() || !Current.bIsActive || Current.GetRemainingSteps() == 0)
        {
            game.Play(1);
            return;
        }
        var from = Team.currentPlayerGO!.Position;
        // The buttons are tried by the distance left after their step. From (0, 0) to a goal at
        // (3, 1), NE leaves about 2.61, SE 2.80, NW 3.58 and SW 3.72, so they are tapped in that
        // order.
        foreach (var (button, _) in Moves.OrderBy(move => Vector2.Distance(from.XY() + move.Step, goal.XY())))
        {
            game.Tap(Buttons + button);
            game.Play(1);
            // An unchanged position means the step was blocked, and the next best button is tried.
            // A missing officer gives null, which differs from the old position and ends the step
            // too.
            if (Team.currentPlayerGO.OrNull()?.Position != from)
                return;
        }
        game.Tap("CombatCanvas/AttackHUD/EndTurnButton");
        game.Play(2.5f);
    }
}
