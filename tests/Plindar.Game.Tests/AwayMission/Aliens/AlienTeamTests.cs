/*
 * Plays an alien's dealings with an officer on the shared AlienStage, first as an attack and then
 * as a talk. The attack is followed frame by frame through the officer's falling health, and the
 * talk through taps on the popups. In both, the officer is a disabled figure whose health and
 * steps change only from outside.
 */
namespace Plindar.Tests;

/// <summary>An alien's turn against the away team: its shots at an officer, and a talk that the officer pays for.</summary>
public sealed class AlienTeamTests : IDisposable
{
    private readonly AlienStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>Two seconds after its choice the view opens, and the alien fires twice, two seconds apart.</summary>
    [Fact]
    public void A_hostile_alien_fires_twice_at_an_officer_in_its_sight()
    {
        var brawler = stage.Place(AlienStage.Brawler, 4, 4);
        var officer = stage.Officer(4, 6);
        // Health is set high enough to outlast both shots, so each one shows as a fall.
        officer.SetHealthPoints(500);
        officer.SetMaxHealthPoints(500);
        stage.Game.Step(2);
        Assert.Equal([officer], brawler.inRangePlayers);

        stage.Activate(brawler);
        stage.Play(1);
        Assert.True(brawler.delayForAttack);
        var view = 0f;
        var hits = new List<float>();
        var health = officer.GetHealthPoints();
        // Ends when the alien gives up its turn; if the cap of 720 passes runs out first, the last
        // assertion fails.
        for (var frame = 0; frame < 12 * 60 && brawler.bIsActive; frame++)
        {
            stage.Play(1 / 60f);
            if (view == 0 && PlayerManager.Instance.isAttackAnimRunning())
                view = Clock.UnscaledTime;
            // Each fall becomes the new mark, so a hit is counted once.
            if (officer.GetHealthPoints() < health)
                (health, hits) = (officer.GetHealthPoints(), [.. hits, Clock.UnscaledTime]);
        }

        Assert.True(view > 0, "The combat view never opened.");
        Assert.Equal(2, hits.Count);
        Assert.InRange(hits[1] - hits[0], 1, 2.5f);
        Assert.False(brawler.bIsActive);
    }

    [Fact]
    public void A_talk_costs_the_officer_its_points()
    {
        var neutral = stage.Place(AlienStage.Neutral, 2, 2);
        var officer = stage.Officer(9, 9);
        officer.SetPlayerMaxStepCount(5);
        officer.bIsActive = true;
        PlayerManager.Instance.currentPlayerGO = officer.Node;
        PlayerManager.Instance._playerList = [officer.Node];
        // In the middle of the screen the alien's popup can be reached by a tap.
        neutral.Node.Position = Camera.Main!.ScreenToWorld(Screen.Size / 2);
        neutral.EnablePopupActionObject(true);
        stage.Game.Step();

        stage.Game.Tap(neutral.popupAction!);
        stage.Game.Play(0.5f);
        stage.Game.Tap("ChallengePopup/Panel/SubPanel_1/InitiateButton");

        stage.Game.Play(0.5f);
        Assert.Equal(neutral.action2Points, officer.GetPlayerStepCount());
        Assert.False(stage.Game.IsShown("ChallengePopup"));
    }
}
