/*
 * Plays the last step of the fleet tutorial in a running game. The test boards a captain, enters
 * the station through StationTest's helper, waits for the introduction and then moves the
 * tutorial's state machine straight to its end state. Its checks stand on both sides of one tap on
 * the cue: before it the line is shown and the tutorial still open, after it the tutorial is done,
 * idle and silent.
 */
namespace Plindar.Tests;

public sealed class StationEndTests : StationTest
{
    /// <summary>The flagship's change hands over to the closing line, which the player dismisses.</summary>
    [Fact]
    public void The_closing_line_counts_the_station_s_tutorial_done_at_its_Continue()
    {
        game.Run.Enter();
        // A changed copy replaces the settings before boarding, so the other switches keep their
        // values and names match without regard to case.
        var switches = new Dictionary<string, string>(GameSettings.Current.Developer, StringComparer.OrdinalIgnoreCase)
        {
            ["tutorialFL_CHEAT"] = "",
        };
        GameSettings.Current = GameSettings.Current with { Developer = switches };
        Board(() =>
        {
            Captaincy(level: 10, funds: 5000)();
            GuidedStartStation.BeforeTheStation();
        });
        EnterStation();
        var tutorial = TutorialStateMachine.Instance!;
        game.PlayUntil(() => tutorial.IsCurrentState<TutorialFleetIntroduction>());
        tutorial.ShowAllButton(false);
        // Set by hand, since the test jumps over the steps between the introduction and the end.
        tutorial.tutorialFinishState[nameof(Const.SCENE.FleetSetup)] = true;
        tutorial.ChangeState<TutorialEndState>();
        game.Play(1);

        Assert.Equal(LocalizationManager.Instance.GetText("END_TEXT_FLEET"), Pupil.Line);
        // Showing the line must not count as completion yet, and the quest button stays locked
        // until the tap.
        Assert.False(MainDriver.Instance.IsFleetSetupTutorialCompleted());
        Assert.False(Hud.go_QuestButton.Get<Button>().Interactable);
        game.Tap(Pupil.Cue);
        game.Play(1);

        Assert.IsType<TutorialIdle>(tutorial.currentState);
        Assert.True(MainDriver.Instance.IsFleetSetupTutorialCompleted());
        Assert.Equal("", Pupil.Line);
        Assert.Equal("LOOP_FLEET_SETUP", game.Desktop.Sounds.Last(sound => sound.StartsWith("LOOP")));
        Assert.True(Hud.go_QuestButton.Get<Button>().Interactable);
    }
}
