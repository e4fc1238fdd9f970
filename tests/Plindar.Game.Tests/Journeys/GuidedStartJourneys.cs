namespace Plindar.Tests;

/// <summary>
/// The guided start as a new player plays it in one go: only what the hand points at, Skip and Continue, and between
/// the stages the HUD's Fleet button.
/// </summary>
public sealed class GuidedStartJourneys : MissionJourney
{
    private static int LevelFor(string key) => MVController.Instance.getMasterValueBasedOnKey(key);

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_new_player_is_led_from_the_intro_to_a_game_of_their_own(int width, int height)
    {
        game.Resize(width, height);
        var pupil = new Pupil(game).Enlist();
        List<string> levels = [];
        void Note(string stage) =>
            levels.Add($"{stage}: level {Hud.Instance._currentLevel} + {Hud.Instance._currentXP} XP");

        pupil.Graduate();
        Note("ship");
        pupil.ProbeAndLand();
        pupil.PlayTheFight(game);
        Note("fight");
        // No hand leads from the fight back to the planet: the player begins its next mission unguided.
        BeginMission();
        pupil.StartTheClocks(game);
        Note("missions");
        Assert.True(MainDriver.Instance.IsAwayMissionTutorialCompleted());
        Assert.True(
            Hud.Instance._currentLevel >= LevelFor("LevelToEnableFleet"),
            $"The station is out of reach after the missions: {string.Join(", ", levels)}."
        );

        pupil.LeadThroughStation(game);
        Note("station");
        Assert.True(MainDriver.Instance.IsFleetSetupTutorialCompleted());
        Assert.True(
            Hud.Instance._currentLevel >= LevelFor("LevelToEnablePVP"),
            $"The rift is out of reach after the station: {string.Join(", ", levels)}."
        );

        AssertTheGameIsTheirs();
    }

    /// <summary>Nothing of the guidance is left: the HUD opens the map, and the map the rift.</summary>
    private void AssertTheGameIsTheirs()
    {
        game.Play(2);
        game.DismissLevelUps();
        Assert.IsType<TutorialIdle>(Pupil.Tutorial.currentState);
        game.Tap(Hud.Instance.hudBottomPanel.systemButton);
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown, seconds: 30);
        game.Play(2);
        game.DismissLevelUps();
        Assert.IsType<TutorialIdle>(Pupil.Tutorial.currentState);
        Assert.False(game.IsShown("HandGestures/Finger"));
        Assert.True(Hud.Instance.go_QuestButton.Get<Button>().Interactable);
    }
}
