namespace Plindar.Tests;

/// <summary>
/// On the first planet's last map the first officer lands beside a Zembrite pick-up, with floor louvers one step
/// beyond it: a step collects the Zembrite, and the next stands on the louvers until they open under the officer.
/// </summary>
public sealed class PickUpAndHazardJourneys : IDisposable
{
    private const string Home = "o74";

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_step_onto_Zembrite_gives_twenty_and_live_louvers_hurt_and_throw_the_officer_back_for_free()
    {
        game.StartAboard();
        TestGame.HandOverLastMission(Home);
        MainDriver.Instance.LoadSceneByName(nameof(Const.SCENE.AwayMission));
        game.PlayUntil(() => World.Cached<AMManager>()?.fowLayerRootObject is not null);
        game.PlayUntil(() => !MainDriver.Instance.IsLoadingShown);
        game.Play(2.5f);

        var officer = PlayerManager.Instance.currentPlayerGO!.Get<PlayerStateMachine>();
        Assert.Equal("BG[4, 11]", officer.playerCurrentTile!.Name);
        var zembrite = Hud.Instance._CollectibleZembrite;
        game.Tap("CombatCanvas/DirectionButtonPanel/NE");
        game.Play(1.5f);
        Assert.Equal(zembrite + 20, Hud.Instance._CollectibleZembrite);
        Assert.Equal(20, AMManager.Instance.zembriteColletedInAMBattle);

        var louvers = FloorHazardManager
            .Instance.floorHazardObjectList.Select(node => node.Get<FloorHazardStateMachine>())
            .Single(hazard => (hazard.row, hazard.col) == (4, 9));
        Assert.Equal(HazardState.WALKABLE, louvers.state);
        game.Tap("CombatCanvas/DirectionButtonPanel/NE");
        game.Play(1);
        Assert.Equal(("BG[4, 9]", 2), (officer.playerCurrentTile.Name, officer.GetPlayerStepCount()));

        var health = officer.GetHealthPoints();
        game.PlayUntil(() => louvers.state == HazardState.DAMAGE, 10);
        game.Play(2.5f);
        Assert.InRange(health - officer.GetHealthPoints(), louvers.data!.minDamage, louvers.data.maxDamage - 1);
        Assert.Equal(("BG[4, 10]", 2), (officer.playerCurrentTile.Name, officer.GetPlayerStepCount()));
        game.Photograph("mission-louvers");
    }
}
