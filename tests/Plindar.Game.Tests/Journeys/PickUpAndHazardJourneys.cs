namespace Plindar.Tests;

/// <summary>
/// On the first planet's last map the first officer lands beside a Zembrite pick-up, with floor louvers one step
/// beyond it: a step collects the Zembrite, and the next stands on the louvers until they open under the officer.
/// </summary>
public sealed class PickUpAndHazardJourneys : IDisposable
{
    private const string Home = "o74";

    private readonly TestGame game = new();

    private void LandOnTheLastMission()
    {
        game.StartAboard();
        TestGame.HandOverLastMission(Home);
        MainDriver.Instance.LoadSceneByName(nameof(Const.SCENE.AwayMission));
        game.PlayUntil(() => World.Cached<AMManager>()?.fowLayerRootObject is not null);
        game.PlayUntil(() => !MainDriver.Instance.IsLoadingShown);
        game.Play(2.5f);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The Zembrite is kept in the player's record, the pick-up taken in the mission's save; a stop may keep either of
    /// them from the disk, and the next start neither loses the Zembrite nor lays the pick-up down again.
    /// </summary>
    [Theory]
    [InlineData(SaveFiles.Common)]
    [InlineData(SaveFiles.AwayMission)]
    public void A_pick_up_and_what_it_gives_are_kept_together_whichever_of_their_saves_a_stop_cuts_off(string cutOff)
    {
        LandOnTheLastMission();
        // The mission's save is not on the disk yet: the grant writes it first as it stands, before its own write.
        var path = SaveFiles.PathOf(SaveFiles.AwayMission);
        Assert.False(SaveFiles.Exists(path));
        SaveFiles.Write(path, SessionAwayMissionData.getSessionAwayMissionData.Saved);
        var cut = SavesCut.Around(() =>
        {
            game.Tap("CombatCanvas/DirectionButtonPanel/NE");
            game.Play(1.5f);
        });
        var taken = Taken();
        Assert.Contains(cutOff, cut.Written);

        game.Restart(killed: true);
        cut.KeepFirst([.. cut.Written.Where(name => name != cutOff), cutOff], cut.Written.Count - 1);
        game.LaunchAboard();
        Assert.Equal(taken, Taken());

        static string Taken() =>
            $"zembrite {Hud.Instance._CollectibleZembrite} taken "
            + string.Join(",", SessionAwayMissionData.getSessionAwayMissionData.Saved.Texts("collectedPickUps") ?? []);
    }

    [Fact]
    public void A_step_onto_Zembrite_gives_twenty_and_live_louvers_hurt_and_throw_the_officer_back_for_free()
    {
        LandOnTheLastMission();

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
