/*
 * Runs officers through their states on the small map that OfficerTest builds, and checks what
 * each state leaves on the machine, the tiles and the shared managers. Most tests begin with
 * LandAndBeamIn, which returns once the first officer is idle, and then change state or spend
 * points directly instead of going through player input. State changes and turn changes are given
 * a few frames to take effect, so assertions follow a Step or Play. Because the poses come from
 * the short clips that Dress installs, the waiting times here depend on those clip lengths and
 * event times.
 */
namespace Plindar.Tests;

/// <summary>How an officer beams in, spends its points, walks, fires and hands the turn on.</summary>
public sealed class OfficerStateTests : OfficerTest
{
    [Fact]
    public void Officers_beam_in_for_two_seconds_with_their_saved_wounds()
    {
        // The wounds are saved inside prepare, after the team is hired and before Spawn hands the
        // saved records to the officers, which is why the health of 7 can reach them.
        Land(officers: 2, prepare: () => Wound(health: 7));
        Spawn();
        var (first, second) = (Officer(0), Officer(1));

        Assert.Equal((true, false), (first.bIsActive, second.bIsActive));
        Assert.Equal(PlayerManager.Instance.currentPlayerGO, first.Node);
        // The active officer's own tile stays walkable, while the tile under the waiting officer
        // is blocked.
        Assert.Equal(Const.WALKABLE, Tile(0, 0).Tag);
        Assert.Equal(Const.NONWALKABLE, Tile(0, 1).Tag);
        Assert.True(first.IsCurrentState<PlayerStateBeamIn>());
        Assert.Equal("Body_BeamIn", first.anim_body!.CurrentState);
        Assert.Equal((int)Const.CHARACTER_STATE.BEAM_IN, first._playerState);

        game.PlayUntil(() => first.IsCurrentState<PlayerStateIdle>(), 2.1f);
        Assert.True(second.IsCurrentState<PlayerStateIdle>());
        Assert.Equal(7, first.GetHealthPoints());
        // Both officers are idle by now, but only the one whose turn it is shows its health bar
        // and range ring.
        Assert.True(first.healthBarGO!.ActiveSelf);
        Assert.False(second.healthBarGO!.ActiveSelf);
        Assert.True(first.tileRangeGO!.ActiveSelf);
        Assert.False(second.tileRangeGO!.ActiveSelf);
    }

    [Fact]
    public void A_tile_of_a_walk_costs_a_point_unless_a_hazard_pushes()
    {
        LandAndBeamIn();
        var officer = Officer();
        var points = officer.GetRemainingSteps();

        // The path starts with the tile the officer already stands on, so two nodes make a walk of
        // one tile and cost one point.
        Walk(officer, Tile(0, 0), Tile(1, 0));
        game.Step();
        Assert.True(officer.IsCurrentState<PlayerStateMove>());
        Assert.Equal("Body_Walk", officer.anim_body!.CurrentState);
        // Half a unit and a quarter at two units a second.
        game.Play(0.3f);
        // The distance is the root of 0.5² + 0.25², about 0.56 units, which takes 0.28 seconds. At
        // 0.3 the officer has therefore just arrived, and the remaining 0.15 lets the move state
        // hand over to idle.
        Assert.Equal(Tile(1, 0), officer.playerCurrentTile);
        Assert.Equal(points - 1, officer.GetRemainingSteps());
        game.Play(0.15f);
        Assert.True(officer.IsCurrentState<PlayerStateIdle>());
        // Arriving blocks the new tile and frees the one left behind.
        Assert.Equal((Const.NONWALKABLE, Const.WALKABLE), (Tile(1, 0).Tag, Tile(0, 0).Tag));

        // The flag exempts one walk only: the move spends no point and sets the flag back to true,
        // so the next walk costs again.
        officer.isDeductingStep = false;
        Walk(officer, Tile(1, 0), Tile(1, 1));
        game.Play(0.5f);
        Assert.Equal(Tile(1, 1), officer.playerCurrentTile);
        Assert.Equal(points - 1, officer.GetRemainingSteps());
        Assert.True(officer.isDeductingStep);
    }

    [Fact]
    public void The_last_point_spent_passes_the_turn_and_the_bar_fills_again()
    {
        LandAndBeamIn(edit: info => info.Master["AMpercentageHD"] = "100,100,100,60");
        var officer = Officer();
        var points = officer.GetMaxStepCount();
        var bar = officer._actionPtBarGO!.Children.Select(point => point.Get<SpriteRenderer>()).ToList();
        Assert.Equal(points, bar.Count);

        officer.UpdatePlayerStepCount(2);
        // Points go dark from the end of the bar, so the last two children are the ones switched
        // off.
        Assert.Equal([.. Enumerable.Repeat(true, points - 2), false, false], bar.Select(point => point.Enabled));
        Assert.True(officer.bIsActive);

        // Together with the two points above this spends exactly the maximum, which ends the turn.
        // The points light up again for the next turn, but the bar itself is hidden because the
        // officer is no longer active.
        officer.UpdatePlayerStepCount(points - 2);
        game.Step(2);
        Assert.False(officer.bIsActive);
        Assert.All(bar, point => Assert.True(point.Enabled));
        Assert.False(officer._actionPtBarGO.ActiveSelf);
        Assert.False(officer.tileRangeGO!.ActiveSelf);
    }

    [Fact]
    public void The_firing_pose_spends_the_shot_and_the_combat_view_runs_at_double_speed()
    {
        LandAndBeamIn();
        var officer = Officer();
        var points = officer.GetRemainingSteps();

        officer.ChangeState<PlayerStateAttackFadeIn>();
        game.Step(2);
        Assert.Equal(2, Clock.Scale);
        Assert.True(FloorHazardManager.Instance.isAttackStarted);
        officer.ChangeState<PlayerStateAttack>();
        // With Clock.Scale at 2, a quarter of a second of play covers about half a second of clip,
        // which is past the AttackAnim event that Dress places at 0.3.
        game.Play(0.25f);
        Assert.Equal("Body_Stand-Fire-Vantrel", officer.anim_body!.CurrentState);
        Assert.Equal(points - PlayerManager.COST_FOR_COMBAT, officer.GetRemainingSteps());
        Assert.Equal(1, PlayerManager.Instance._totalAttackDone);

        // Fading out restores the clock and clears the attack count at once, but the return to
        // idle waits for AlphaFade.fadeFinished. The test sets that flag itself in place of a
        // finished fade.
        officer.FadeOutAttackScreen();
        game.Step(2);
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(0, PlayerManager.Instance._totalAttackDone);
        AlphaFade.fadeFinished = true;
        game.Step(2);
        Assert.True(officer.IsCurrentState<PlayerStateIdle>());
        Assert.False(FloorHazardManager.Instance.isAttackStarted);
    }

    [Fact]
    public void The_bubble_holds_every_line_of_every_language_at_the_themes_size()
    {
        LandAndBeamIn();
        var officer = Officer();
        // A chance of 100 makes the bubble certain, and 60 seconds keeps it open while the texts
        // are swapped.
        officer.ShowSpeechBubbleText(100, 60);
        var line = officer._speechBubbleText!;
        var texts = LocalizationManager.Instance;
        var keys = GameInfoController.Instance.GetOfficerDataDict().Values.SelectMany(record => record.strSBInit);
        foreach (var language in LocalizationConstants.All)
        {
            texts.LoadLanguage(language);
            foreach (var key in keys)
            {
                line.Text = texts.GetText(key);
                // The layout has to be refreshed after each new text, or the overflow and font
                // size below would describe the previous line.
                UiLayout.Refresh();
                Assert.False(line.Overflows || line.BreaksInsideWord, $"{language}: \"{line.Text}\" does not fit");
                // An unchanged font size proves that a long line fits without being shrunk.
                Assert.Equal(TextStyle.Ink.Height, line.ShownFontSize / Kit.Px(1), 0.01f);
            }
        }
    }

    [Fact]
    public void A_turn_starts_with_a_line_only_as_often_as_its_chance()
    {
        LandAndBeamIn();
        var officer = Officer();
        var line = officer._speechBubbleRoot!;
        Assert.NotEmpty(officer._speechBubbleInitTextList);

        // The first argument is the chance in percent and the second is how many seconds the
        // bubble stays.
        officer.ShowSpeechBubbleText(0, 1);
        Assert.False(line.ActiveSelf);
        officer.ShowSpeechBubbleText(100, 1);
        Assert.True(line.ActiveSelf);
        Assert.Contains(
            officer._speechBubbleText!.Text,
            officer._speechBubbleInitTextList.Select(key => LocalizationManager.Instance.GetText(key))
        );
        game.Play(1.05f);
        Assert.False(line.ActiveSelf);

        var shown = Enumerable
            .Range(0, 400)
            .Count(_ =>
            {
                officer.ShowSpeechBubbleText(25, 0.1f);
                var seen = line.ActiveSelf;
                // Closing the bubble after each try keeps a shown line from being counted again in
                // the next one.
                officer.DisableSpeechBubble();
                return seen;
            });
        // At 25 percent, 400 tries give 100 on average with a deviation of about 8.7, so this
        // range allows roughly 3.5 deviations either way and a chance failure is rare.
        Assert.InRange(shown, 70, 130);
    }

    [Theory]
    [InlineData(ActionType.Combat, "Body_LaunchGrenade", true)]
    [InlineData(ActionType.Engineering, "Body_Kneel-use-tool", false)]
    [InlineData(ActionType.Diplomacy, "Body_Idle", false)]
    public void At_a_blockage_the_officer_throws_or_kneels_once_facing_it(
        ActionType action,
        string pose,
        bool facesLeft
    )
    {
        LandAndBeamIn();
        var officer = Officer();
        // Tile (1, 0) lies half a unit right of tile (0, 0), so one unit further left puts the
        // blockage half a unit left of the officer's tile. Even so, only the grenade throw expects
        // a flipped sprite.
        var blockage = new Node($"{IOManager.BLOCKAGES}#o150")
        {
            Position = Tile(1, 0).Position + new Vector3(-1, 0, 0),
        }.Add(new BlockageStateMachine { actionType = action });
        IOManager.Instance.currentIntractable = blockage.Node;

        officer.ChangeState<PlayerStateInteracting>();
        game.Step(3);
        Assert.True(AMManager.Instance.isInteracting);
        Assert.Equal(pose, officer.anim_body!.CurrentState);
        Assert.Equal(facesLeft, officer.anim_body.Node.Get<SpriteRenderer>().FlipX);

        // Idle must survive the next frames while the state is still Interacting, which shows that
        // the state starts its pose once and not on every frame.
        officer.playAnimation(GlobalVariable.ANIMATION_IDLE);
        game.Step(3);
        Assert.Equal("Body_Idle", officer.anim_body.CurrentState);
        Assert.True(officer.IsCurrentState<PlayerStateInteracting>());
    }

    [Theory]
    [InlineData(EnemyStateMachine.RaceType.Myrrakin, "myrrakineffect", 0.5f)]
    [InlineData(EnemyStateMachine.RaceType.Ostrevan, "electriceffect", 1)]
    [InlineData(null, "electriceffect", 1)]
    public void A_hit_plays_the_attackers_effect_and_tints_the_rims(
        EnemyStateMachine.RaceType? race,
        string effect,
        float red
    )
    {
        // The entry named after the effect holds the outline's colour, so its first number is the
        // red of 0.5 expected for a Myrrakin attacker.
        LandAndBeamIn(edit: info => info.Master["myrrakineffect"] = "0.5,0.25,1");
        var officer = Officer();
        var hit = officer.hitEffect!.Get<Animator>();
        hit.Controller = new AnimatorController(
            "HitEffect",
            [.. new[] { HitEffects.None, "electriceffect", "myrrakineffect" }.Select(name => new AnimationClip(name))]
        );
        if (race is { } attacker)
        {
            var alien = new Node("Alien").Add(new EnemyStateMachine { _enemyRaceType = attacker });
            alien.Enabled = false;
            EnemyManager.Instance._currentEnemy = alien;
        }

        // The effect named here is only the fallback. A Myrrakin attacker replaces it with its
        // own, while Ostrevan, which HitEffects maps to null, and a missing attacker leave it in
        // place.
        officer.playAnimation(GlobalVariable.ANIMATION_HURT_ELECTRIC, "electriceffect");
        game.Step(2);
        Assert.Equal(effect, hit.CurrentState);
        Assert.Equal(red, officer.bodyOutline!.Color.R);
        Assert.Equal(officer.headOutline!.Color, officer.bodyOutline.Color);
        game.Play(0.5f);
        Assert.Equal("Body_Idle", officer.anim_body!.CurrentState);
    }

    private static void Walk(PlayerStateMachine officer, Node from, Node to)
    {
        // The path is put in place before the state change because the move state follows
        // solvedPath. This bypasses the path search, so the caller must pass neighbouring tiles.
        officer.playerPathFinder!.solvedPath = [from.Get<PathNode>(), to.Get<PathNode>()];
        officer.ChangeState<PlayerStateMove>();
    }

    private void Wound(int health)
    {
        foreach (var code in AwayTeam)
            SessionOfficerSavedData.Instance.saveOfficerHealth(code, health);
    }
}
