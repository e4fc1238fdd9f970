/*
 * Builds an officer through VMGameManager the way an away mission does, then drives its
 * PlayerStateMachine by hand to check that the bundled clips, hit effect and outline work
 * together. The bundles are opened before createCharacter, and the machine is disabled so that its
 * states cannot interfere with the clips under test. The test ends in Look, which asserts nothing
 * and only stages the figure for a picture.
 */
namespace Plindar.Tests;

/// <summary>The officer's figure as the mission dresses it, with the clips and pictures of the mission's art.</summary>
public sealed class OfficerFigureTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_mission_dresses_an_officer_in_its_away_clips_whose_events_reach_the_machine()
    {
        game.LoadGameInfo();
        var officer = GameInfoController.Instance.GetOfficerDataDict()["o12"];
        foreach (var bundle in new[] { officer.generation, officer.assetbundlename, "AMGameAsset" })
            game.OpenBundle(bundle);

        var figure = VMGameManager.Instance.createCharacter("o12", isCrew: false, isAwayMission: true)!;
        var machine = figure.Get<PlayerStateMachine>();
        // The machine waits for a mission around it; the clips play by themselves.
        machine.Enabled = false;
        Assert.Equal("AM_o12", machine.anim_head!.Controller!.Name);
        Assert.NotNull(machine.hitEffect!.Get<Animator>().Controller);
        // The machine's own bar reference may still be empty at this point, so the sprite is then
        // looked up by its path in the figure.
        Assert.NotNull(machine._healthBar.OrNull() ?? figure.Get<SpriteRenderer>("healthbarbg/healthbarfg"));

        machine.playAnimation(GlobalVariable.ANIMATION_STAND_FIRE_VANTREL);
        game.Play(0.6f);
        // The step count holds points spent, not points left, so one shot raises it from zero to
        // COST_FOR_COMBAT.
        Assert.Equal(PlayerManager.COST_FOR_COMBAT, machine.GetPlayerStepCount());

        machine.playAnimation(GlobalVariable.ANIMATION_HURT_ELECTRIC, "electriceffect");
        game.Play(0.1f);
        Assert.NotNull(machine.bodyOutline!.Sprite);
        Assert.Equal("electriceffect", machine.hitEffect.Get<Animator>().CurrentState);
        game.Play(1);
        // Idle and an empty outline show that the hurt pose cleans up after itself even though the
        // machine is disabled.
        Assert.Equal("Body_Idle", machine.anim_body!.CurrentState);
        Assert.Null(machine.bodyOutline.Sprite);

        Look(machine);
    }

    /// <summary>The officer at the mission's zoom, with its bars and a line to say.</summary>
    private void Look(PlayerStateMachine machine)
    {
        Screen.Resize(1280, 720);
        new Node { Tag = Camera.MainTag }
            .PlacedAt(0, 0.3f, -10)
            .Add(new Camera { Size = 2.8125f, PixelGrid = 64 });
        (machine._healthPoints, machine._maxHealthPoints) = (5, 7);
        // The bar fields are assigned here by hand because EnableHealthBar and UpdateHealthBar
        // below work on them.
        machine.healthBarGO = machine.Node.Child("healthbarbg");
        machine._healthBar = machine.healthBarGO.Get<SpriteRenderer>("healthbarfg");
        machine.healthBarGO.LocalPosition = PlayerStateMachine.HealthBarPlace;
        machine.EnableHealthBar(true);
        machine.UpdateHealthBar();
        machine._actionPtBarGO = machine.CreateActionPointBar(5, machine.Node);
        machine.SetPlayerStepCount(2);
        machine._speechBubbleText!.Text = "Steady, all. We have time.";
        machine.EnableDisableSpeechBubble(true);
        game.Play(0.2f);
        game.Photograph("away-officer");
    }
}
