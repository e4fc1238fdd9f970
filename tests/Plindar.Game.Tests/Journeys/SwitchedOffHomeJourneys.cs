namespace Plindar.Tests;

/// <summary>
/// Game data from the server that has switched off the first planet, or the maps of its drills: the start goes on, and
/// the guided start passes over the lessons that would have nothing to lead to, as the switch that leaves them out does.
/// </summary>
public sealed class SwitchedOffHomeJourneys : LaunchTest
{
    private const string Home = "o74";
    private const string CombatDrill = "o726";
    private const string DeviceDrill = "o727";
    private const string PassedOver = "lessons are passed over";

    public SwitchedOffHomeJourneys()
    {
        game.Run.Enter();
        GuidedStartSector.SwitchOn();
    }

    private static Node? HomeIcon => PSectorManager.Instance.planetsPanel.Find(Home);

    private static Dictionary<string, object?> Progress => TutorialSessionSavedData.Instance.tutorialHashSavedData;

    [Fact]
    public void A_new_player_without_the_first_planet_is_led_through_the_ship_and_then_left_free_on_the_map()
    {
        game.ServeGameInfo(info => info[Home]["status"] = "0");
        game.ExpectFault("holds no first planet");
        game.ExpectFault(PassedOver);
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        pupil.FollowUntil(() => IsOnTheMap && Driver.IsSystemTutorialCompleted());

        Assert.Null(HomeIcon);
        AssertPassedOverAndFree();

        // Saved as passed: the next start gives them no more, and the guided start goes on with the station's lesson.
        game.Restart(killed: true).LaunchAboard();
        game.DismissLevelUps();
        Assert.True(
            Driver.IsShipViewTutorialCompleted()
                && Driver.IsSystemTutorialCompleted()
                && Driver.IsAwayMissionTutorialCompleted()
        );
        GoToTheMap();
        Assert.IsType<TutorialToStation>(Pupil.Tutorial.currentState);
        Assert.Equal("", Pupil.Line);
        Assert.Same(Hud.hudBottomPanel.fleetButton, Pupil.Tutorial.PointedAt);
    }

    /// <summary>Without a planet store, the start would unlock the first planet; a backend's copy brings it or not.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_returning_player_without_the_first_planet_starts_aboard_and_plays_on(bool backendCopy)
    {
        if (!backendCopy)
            game.Network.Fail("add-static-session");
        Board(Captaincy(5, funds: 321));
        game.ServeGameInfo(info => info[Home]["status"] = "0");
        game.ExpectFault("holds no first planet");
        game.Restart();
        File.Delete(SaveFiles.PathOf(SaveFiles.Planets));

        game.LaunchAboard();
        Assert.Equal(("Ada", 5, 321), (Hud.GetProfileName(), Hud._currentLevel, Hud._CollectibleCommand));
        GoToTheMap();
        Assert.Null(HomeIcon);
        Assert.NotEmpty(PSectorManager.Instance.allPlanets);
        GoAboard();
    }

    public static TheoryData<string, bool> LessonMapsOff =>
        new()
        {
            // The planet's other maps stay, and it is probed and played as any other.
            { "both drills", true },
            { "the fight's drill", true },
            // Nothing left to play: the planet reads "coming soon".
            { "every map", false },
            { "the planet's map flag", false },
        };

    [Theory]
    [MemberData(nameof(LessonMapsOff))]
    public void A_new_player_whose_drills_the_data_lacks_passes_over_the_maps_lessons(string off, bool isPlayable)
    {
        game.ServeGameInfo(info =>
        {
            switch (off)
            {
                case "both drills":
                    info[CombatDrill]["status"] = info[DeviceDrill]["status"] = "0";
                    break;
                case "the fight's drill":
                    info[CombatDrill]["status"] = "0";
                    break;
                case "every map":
                    info[Home]["missionMaps"] = "1-o9999";
                    break;
                default:
                    info[Home]["ismapavailable"] = "0";
                    break;
            }
        });
        game.ExpectFault(PassedOver);
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        pupil.FollowUntil(() => IsOnTheMap && Driver.IsSystemTutorialCompleted());
        AssertPassedOverAndFree();

        game.Tap(HomeIcon!);
        game.Play(1);
        Assert.Equal(isPlayable, PopUp.IsPopupExists());
    }

    /// <summary>Back on the map after the fight, the second drill's map has gone from the data meanwhile.</summary>
    [Fact]
    public void A_player_between_the_drills_whose_second_drill_the_data_lacks_passes_over_it()
    {
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        pupil.ProbeAndLand();
        pupil.PlayTheFight(game);

        game.ServeGameInfo(info => info[DeviceDrill]["status"] = "0");
        game.ExpectFault(PassedOver);
        game.Restart(killed: true).LaunchAboard();
        game.DismissLevelUps();
        GoToTheMap();
        AssertPassedOverAndFree();
    }

    /// <summary>The lessons of the map and the missions count as passed, and nothing of them holds the player.</summary>
    private void AssertPassedOverAndFree()
    {
        game.Play(2);
        Assert.All(["SYSCOMPLETED", "AMCOMPLETED", "AMINTRODONE"], step => Assert.True(Progress[step] is true, step));
        Assert.IsType<TutorialIdle>(Pupil.Tutorial.currentState);
        Assert.Equal("", Pupil.Line);
        Assert.Null(Pupil.Tutorial.PointedAt);
        Assert.All(
            [Hud.go_QuestButton, Hud.go_AchievementsButton, Hud.hudBottomPanel.shipButton],
            button => Assert.True(button.Get<Button>().Interactable, button.Name)
        );
    }
}
