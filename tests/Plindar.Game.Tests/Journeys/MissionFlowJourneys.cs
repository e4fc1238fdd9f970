/*
 * Checks the way into a mission step by step, from the briefing to an officer's first move. One
 * test opens the briefing of a planet already set to the probed state while the network is down.
 * The other sends two officers, times the loading screen, and then checks the landing, sight, fog,
 * objective icons and step cost in the order in which they become true.
 */
namespace Plindar.Tests;

/// <summary>A mission of the home planet from its briefing: the landing, the first steps, its icons and its end.</summary>
public sealed class MissionFlowJourneys : SectorTest
{
    private const string Buttons = "CombatCanvas/DirectionButtonPanel/";

    private static PlayerManager Team => PlayerManager.Instance;

    private static PlayerStateMachine Current => Team.currentPlayerGO!.Get<PlayerStateMachine>();

    [Fact]
    public void A_probed_planet_briefs_with_the_network_down()
    {
        // State 3 stands for a probe already made, so the tap leads straight to the briefing and
        // no alert is confirmed.
        Start(aboard: () => Edit(Home, record => record.planetState = 3));
        game.Network.IsDown = true;
        Tap(Planet().Node);
        game.PlayUntil(() => IsBriefing, seconds: 3);
    }

    [Fact]
    public void The_team_lands_after_the_loading_screen_and_a_step_costs_a_point()
    {
        Start(aboard: SendTwo);
        Tap(Planet().Node);
        Confirm();
        game.PlayUntil(() => IsBriefing);
        game.Play(1);
        Tap(game.Find("AwayMission/NextButton"), thenWait: 0.1f);
        game.PlayUntil(() => World.Cached<AMManager>()?.currentAMMapObject is not null, seconds: 30);
        // Timed from the moment the map object exists: the loading screen must stay up for 3
        // seconds more, with 0.05 to spare for the frame that ends it.
        var built = Clock.Time;
        game.PlayUntil(() => !MainDriver.Instance.IsLoadingShown);
        Assert.InRange(Clock.Time - built, 3, 3.05f);
        // The mission's HUD keeps to the mission: no PvP points beside its objectives.
        Assert.False(Hud.Instance.go_RankPoints.IsShown());
        Assert.True(Hud.Instance.go_ObjectiveButton.IsShown());

        var officers = Team._playerList.Select(node => node.Get<PlayerStateMachine>()).ToList();
        Assert.Equal(2, officers.Count);
        Assert.All(officers, officer => Assert.True(officer.IsCurrentState<PlayerStateBeamIn>()));
        // Beaming in must be over after 2.1 seconds; the checks on either side catch a landing
        // that is skipped or runs too long.
        game.Play(2.1f);
        Assert.All(officers, officer => Assert.True(officer.IsCurrentState<PlayerStateIdle>()));
        foreach (var landed in officers)
        {
            var sight = landed.Node.Child(PlayerSightRangeLayout.SightName).Get<PolygonTrigger>();
            Assert.Equal(PlayerSightRangeLayout.Outline(landed.playerSightRange), sight.Points);
            var fog = AMManager.Instance.GetLayer1GameObject(landed.playerCurrentTile, landed.playerSightRange)!;
            // Cleared fog is a tile sprite with alpha 0, checked for the tiles within the
            // officer's sight range.
            Assert.All(fog, tile => Assert.Equal(0, tile.Get<SpriteRenderer>().Color.A));
        }

        var rows = AMObjective.Instance.currentObjGOElementList.Values.ToList();
        Assert.NotEmpty(rows);
        Assert.All(
            rows,
            row => Assert.Equal("objective_" + row.Name, row.Get<Image>("ThumbFrame/ThumbImage").Sprite?.Name)
        );

        var officer = Current;
        var from = officer.playerCurrentTile;
        // TakeWhile is lazy, so the tile is compared again before each tap. If NE is blocked and
        // NW works, SE and SW are not tapped.
        foreach (var button in Moves.TakeWhile(_ => officer.playerCurrentTile == from))
        {
            game.Tap(Buttons + button);
            game.Play(1);
        }
        Assert.NotSame(from, officer.playerCurrentTile);
        // Taps that led nowhere must cost nothing: the count is 1 however many buttons were tried.
        Assert.Equal(1, officer.GetPlayerStepCount());
    }

    private static readonly string[] Moves = ["NE", "NW", "SE", "SW"];

    private static void SendTwo()
    {
        // Take(2) gives fewer when the player owns fewer, and the count of two officers after
        // landing would then fail.
        foreach (var code in SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Keys.Take(2))
            SessionCommon.Instance.UpdateAMAssignedOfficer(code, MISSION_OFFICER.ADD);
    }
}
