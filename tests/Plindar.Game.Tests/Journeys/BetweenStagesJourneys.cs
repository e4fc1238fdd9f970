/*
 * Plays the guided start stage by stage, often killing and relaunching the game between stages,
 * and checks what the bottom bar lets the player do at each stop. Pupil does the playing, and its
 * calls follow the order of the guided start, since each one begins where the one before it ended.
 * AssertHeld presses the two held buttons and compares the tutorial's progress, which Steps joins
 * into one string, before and after. The last test plays no stage: it leaves stages unfinished in
 * the save and switches them off instead.
 */
namespace Plindar.Tests;

/// <summary>What stands aboard and on the map between the guided start's stages.</summary>
public sealed class BetweenStagesJourneys : LaunchTest
{
    private static HUDBottomPanel Bar => Hud.hudBottomPanel;

    /// <summary>
    /// Empty while the message is hidden, so a text left over in the label cannot pass for a new
    /// message.
    /// </summary>
    private string Toasted => Hud.popupMsgGO.IsShown() ? Hud.popupMsgGO.Get<Label>("Text").Text : "";

    [Fact]
    public void The_bar_and_the_shop_are_greyed_between_the_stages_say_why_and_open_after_the_first_battle()
    {
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        // The game is killed here, so what is checked next rests on what had been saved and not on
        // what was in memory.
        game.Restart(killed: true).LaunchAboard();
        AssertHeld("aboard, before the map's stage");
        game.Tap(Bar.systemButton);
        pupil.ProbeAndLand();
        pupil.PlayTheFight(game);
        AssertHeld("on the map, between the drills");
        game.Restart(killed: true).LaunchAboard();
        AssertHeld("aboard, between the drills");
        game.Tap(Bar.systemButton);
        pupil.StartTheClocks(game);
        AssertHeld("on the map, before the station");
        pupil.LeadThroughStation(game);
        AssertHeld("at the station, before the battle");
        pupil.FightFirstBattle(game);
        pupil.LeaveTheVictory(game);
        game.Play(2);
        game.DismissLevelUps();

        // The same two buttons that AssertHeld found greyed at all five stops above.
        Assert.True(Bar.grellocsButton.Get<Button>().Interactable);
        Assert.True(Bar.storeButton.Get<Button>().Interactable);
        // The bar's spin that was due all along is called for once the bar opens.
        Assert.True(Hud.GrellocCounter.IsShown());
        game.Tap(Bar.grellocsButton);
        game.PlayUntil(Hud.IsGrellocOpen, 5);
    }

    [Fact]
    public void After_the_second_landing_the_hand_leads_from_the_map_to_the_station_also_after_a_restart()
    {
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        game.Restart(killed: true).LaunchAboard();
        game.Tap(Bar.systemButton);
        pupil.ProbeAndLand();
        pupil.PlayTheFight(game);
        pupil.StartTheClocks(game);
        game.PlayUntil(() => Pupil.Tutorial.PointedAt == Bar.fleetButton, 10, "the hand on the Fleet button");

        game.Restart(killed: true).LaunchAboard();
        // Aboard the hand points at nothing after the restart; it comes back only once the player
        // is on the map again.
        Assert.Null(Pupil.Tutorial.PointedAt);
        game.Tap(Bar.systemButton);
        game.PlayUntil(() => Pupil.Tutorial.PointedAt == Bar.fleetButton, 10, "the hand on the Fleet button again");
        // Stops as soon as the station is active and its loading screen gone, so the last node
        // tapped is the one that led there.
        pupil.FollowUntil(() => Const.SCENE.FleetSetup.IsActive() && !MainDriver.Instance.IsLoadingShown);
        Assert.Equal(Bar.fleetButton.Name, pupil.Tapped.LastOrDefault());
        pupil.FollowUntil(() => GuidedStartStation.IsDone);
    }

    [Fact]
    public void The_buttons_that_the_maps_lesson_holds_say_so_when_pressed_and_lead_nowhere()
    {
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        game.Restart(killed: true).LaunchAboard();
        game.Tap(Bar.systemButton);
        // All three conditions matter: a button out of sight cannot be tapped, and one that is
        // still interactable would lead off the map.
        pupil.FollowUntil(() =>
            IsOnTheMap && !UiPointer.VisibleRect(Bar.shipButton).IsEmpty && !Bar.shipButton.Get<Button>().Interactable
        );
        foreach (var button in new[] { Bar.shipButton, Bar.fleetButton })
        {
            // Both buttons give the same message, so the first one's is hidden lest it pass for
            // the second's.
            Hud.DisablePopUpMsg();
            game.Tap(button);
            Assert.Equal(LocalizationManager.Instance.GetText(TutorialStateMachine.HeldForLessonKey), Toasted);
        }
        // Two seconds give a change of scene the time to show itself before the check.
        game.Play(2);
        Assert.True(IsOnTheMap);
    }

    /// <summary>
    /// The last argument is a list split at spaces: the first case leaves two flags unfinished,
    /// SYSCOMPLETED and AMCOMPLETED, the second only PVPCOMPLETED.
    /// </summary>
    [Theory]
    [InlineData("tutorialSYS_CHEAT", "NOSYS", "SYSCOMPLETED AMCOMPLETED")]
    [InlineData("tutorialPVP_CHEAT", "NOPVP", "PVPCOMPLETED")]
    public void A_stage_that_a_switch_leaves_out_holds_neither_the_bar_nor_the_shop(
        string switchName,
        string value,
        string stageEnds
    )
    {
        // The switches are copied into a new dictionary with one entry set, so the earlier
        // settings object keeps its own, and names are matched whatever their case.
        GameSettings.Current = GameSettings.Current with
        {
            Developer = new(GameSettings.Current.Developer, StringComparer.OrdinalIgnoreCase) { [switchName] = value },
        };
        var ends = stageEnds.Split(' ');
        game.StartAboard(prepare: () =>
        {
            // The stages are marked unfinished, because a finished stage would hold nothing and
            // the test would then say nothing about the switch.
            foreach (var end in ends)
                TutorialSessionSavedData.Instance.tutorialHashSavedData[end] = false;
        });
        game.DismissLevelUps();
        // Still unfinished after boarding, so it is the switch that opens the bar and not a stage
        // that was counted as done.
        Assert.All(ends, end => Assert.False(TutorialProgress.IsStepDone(end)));

        game.Tap(Bar.storeButton);
        game.PlayUntil(() => Hud.IsShopOpen(), seconds: 5);
    }

    /// <summary>
    /// Both are greyed, wear no badge and say why when pressed; nothing opens and no step of the tutorial moves.
    /// </summary>
    private void AssertHeld(string where)
    {
        game.PlayUntil(() => !UiPointer.VisibleRect(Bar.storeButton).IsEmpty, seconds: 10);
        game.DismissLevelUps();
        // Read after the level-ups are dismissed, so only the two taps and the second of play lie
        // between the two readings.
        var steps = Steps();
        foreach (var button in new[] { Bar.grellocsButton, Bar.storeButton })
        {
            Assert.False(button.Get<Button>().Interactable, $"{button.Name} {where}");
            Assert.False(button.Find("CounterBg").IsShown(), $"{button.Name}'s badge {where}");
            Hud.DisablePopUpMsg();
            game.Tap(button);
            Assert.Equal(LocalizationManager.Instance.GetText(Hud.HeldForGuidedStartKey), Toasted);
        }
        game.Play(1);
        Assert.False(Hud.IsGrellocOpen() || Hud.IsShopOpen(), where);
        Assert.Equal(steps, Steps());
    }

    private static string Steps()
    {
        // Values of 3, 1 and 0 would give "3/1/0", so a failed comparison shows which view's
        // progress moved.
        var manager = TutorialManager.Instance;
        return string.Join(
            "/",
            manager.tutorialLastCompletedForShipView,
            manager.tutorialLastCompletedForSystem,
            manager.tutorialLastCompletedForFleetSetup
        );
    }
}
