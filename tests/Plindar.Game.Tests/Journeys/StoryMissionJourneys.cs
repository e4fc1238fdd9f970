/*
 * Follows a story mission from the ship's story icon to the planet and back, and checks that a win
 * moves the story on by exactly one step. LandingFirst rewrites the served story data so that the
 * mission comes first. Both tests then open the story panel, proceed, work the transponder and
 * confirm the beam-out. They part at the result window, where one leaves at once and the other
 * stays to look around.
 */
namespace Plindar.Tests;

/// <summary>An officer's story sends its officer on a mission from the ship; the win moves the story on and comes home.</summary>
public sealed class StoryMissionJourneys : MissionJourney
{
    private const string Story = "e400";

    private static SV_OfficerStorymanager Stories => SV_OfficerStorymanager.Instance!;

    /// <summary>The first story begins with the landing of the story that has one.</summary>
    private static void LandingFirst(TestGameInfo info)
    {
        info[Story]["level_id"] = "1";
        // Takes the first step of type PLAY from another story. First throws if there is none, so
        // a change in the data shows up here and not later in the journey.
        var landing = info["e403"]
            .List("entities")!
            .OfType<ValueMap>()
            .First(step => step.Text("actionType") == "PLAY");
        // At index 0 it becomes the opening step, and the mission is reached without playing the
        // story's other steps.
        info[Story].List("entities")!.Insert(0, landing);
    }

    [Fact]
    public void A_won_story_mission_moves_the_story_one_step_on_and_lands_on_the_ship()
    {
        Start(() => TutorialSessionSavedData.Instance.SaveTutorialData("AMCOMPLETED", true), LandingFirst);
        GoToShip();
        game.Play(1);
        game.Tap(Stories.storyIcon);
        game.Play(1);
        Assert.True(Stories.isAwayMissionPanelOpened);
        // Read before the mission, because the win changes it. The later checks all measure
        // against this number.
        var step = Stories.currentStoryStep;
        game.Tap(World.Find<StoryPanel>()!.proceedButton.Node);
        // The scene can be active while the loading screen still covers it, so both are waited
        // for.
        game.PlayUntil(() => Const.SCENE.AwayMission.IsActive() && !MainDriver.Instance.IsLoadingShown, 30);
        AwaitOfficersTurn();
        Assert.Equal(Stories.GetMapCodeOfAwayMission(), Mission.mapCode);

        Work(Placed<AlienTransponderStateMachine>(0), LeftAction);
        // The title is checked as well, since some other alert could be open.
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_BEAMOUT"), 20);
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"), thenWait: 2);
        // The story has moved on as soon as the result is shown, before the trip home.
        Assert.Equal(step + 1, Stories.currentStoryStep);
        var result = World.Find<WinLoosePopUp>()!;
        Assert.Equal(English("STORY_MISSION_WON"), result.Node.Get<Label>(WinLoosePopUp.CompletionTextPath).Text);
        // Of the five reward lines just one may be visible, and it must show the points: a reward
        // of 50 reads "+50", and a second visible line would fail the comparison.
        Assert.Equal(
            ["+" + result.pointsReward],
            new[] { result.commandGO, result.researchGO, result.powerGO, result.zembriteGO, result.XpGO }
                .Where(line => line!.IsShown())
                .Select(line => line!.Get<Label>("Text").Text)
        );
        game.CheckTexts();
        game.Photograph("mission-story-won");
        game.Tap("WinLoosePopUp/PopUpBG/DoubleFrame/BeamOut");
        game.PlayUntil(() => Const.SCENE.ShipView.IsActive() && !MainDriver.Instance.IsLoadingShown, 30);
        game.Play(2);
        Assert.False(Stories.isAwayMissionPanelOpened);
        // Coming home must not advance the story a second time.
        Assert.Equal(step + 1, Stories.currentStoryStep);

        // Killing the game gives it no orderly close, so the step must have been saved by now.
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(step + 1, Stories.currentStoryStep);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_looking_around_a_won_story_map_the_way_out_beams_home_with_what_was_won(bool backKey)
    {
        Start(() => TutorialSessionSavedData.Instance.SaveTutorialData("AMCOMPLETED", true), LandingFirst);
        GoToShip();
        game.Play(1);
        game.Tap(Stories.storyIcon);
        game.Play(1);
        var step = Stories.currentStoryStep;
        game.Tap(World.Find<StoryPanel>()!.proceedButton.Node);
        game.PlayUntil(() => Const.SCENE.AwayMission.IsActive() && !MainDriver.Instance.IsLoadingShown, 30);
        AwaitOfficersTurn();
        Work(Placed<AlienTransponderStateMachine>(0), LeftAction);
        game.PlayUntil(() => IsAlertOpen && PopUpTitle == English("TITLE_BEAMOUT"), 20);
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"), thenWait: 2);
        // Taken after the win has been counted, so that any later change can only come from the
        // second beam-out.
        var experience = (Hud.Instance._currentLevel, Hud.Instance._currentXP);

        // Closes the result and leaves the player on the won map, where the way out has to be
        // asked for again.
        game.Tap("WinLoosePopUp/PopUpBG/DoubleFrame/Continue");
        game.Play(2);
        Assert.Null(World.Find<WinLoosePopUp>());
        // The back key and the abort button must lead to the same question.
        if (backKey)
            game.PressKey(Key.Escape);
        else
            game.Tap(Hud.Instance.go_SideButtonPanel.abortButtonObject);
        game.PlayUntil(() => IsAlertOpen, 5);
        Assert.Equal(English("TITLE_BEAMOUT"), PopUpTitle);
        Tap(PopUp.Instance._popupObject!.Child("Panel/Button2"), thenWait: 2);

        game.PlayUntil(() => Const.SCENE.ShipView.IsActive() && !MainDriver.Instance.IsLoadingShown, 30);
        game.Play(2);
        Assert.Equal(step + 1, Stories.currentStoryStep);
        // Equal values show that leaving later neither pays the reward again nor takes it back.
        Assert.Equal(experience, (Hud.Instance._currentLevel, Hud.Instance._currentXP));
        Assert.False(Stories.isAwayMissionPanelOpened);
    }
}
