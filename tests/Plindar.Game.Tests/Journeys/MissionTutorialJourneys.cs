namespace Plindar.Tests;

/// <summary>
/// The first two landings of a new player: the goals of the first mission, and the drill of the second, where two
/// officers walk to two tide clocks and start them. The pupil taps only what the hand points at.
/// </summary>
public sealed class MissionTutorialJourneys : MissionJourney
{
    private const string CombatDrill = "o726";
    private const string DeviceDrill = "o727";
    private const string Continue = "TutorialStepTwo/PopUpBG/Speech/Continue";

    public MissionTutorialJourneys() => GuidedStartMissions.SwitchOnMissionGuidance();

    private static ValueMap Progress => TutorialSessionSavedData.Instance.tutorialHashSavedData;

    private static AMTutorialStateMap1 Drill => Assert.IsType<AMTutorialStateMap1>(Pupil.Tutorial.currentState);

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_first_landing_opens_with_the_goals_and_hands_over_to_the_fight(
        int width,
        int height,
        string language
    )
    {
        var raised = LandAsPupil(CombatDrill, mapsFinished: 0, width, height, language);
        Assert.IsType<AMTutorialIntroduction>(Pupil.Tutorial.currentState);
        Assert.False(Progress.Flag("AMINTRODONE"));
        Assert.False(Hud.Instance.go_SideButtonPanel.Node.ActiveSelf);
        var pupil = new Pupil(game);
        var lines = new List<string>();
        pupil.Fidget = () =>
        {
            lines.Add(Pupil.Line);
            game.AssertContinueShows();
            LookSettled($"mission-goals-{width}-{lines.Count:00}");
        };

        pupil.LearnTheGoals();

        Assert.Equal(["UI_OBJECTIVES", "Close"], pupil.Tapped);
        Assert.Contains(English("AM_OBJECTIVEBUTTON_TAP"), lines);
        Assert.Contains(English("AM_OBJECTIVEBUTTON_DESCRIPTION"), lines);
        Assert.True(Progress.Flag("AMINTRODONE"));
        Assert.Equal("NE", Pupil.Tutorial.PointedAt?.Name);
        Assert.Empty(GuidedStartMissions.AwaitedByTheGoals.Except(raised));
    }

    /// <summary>Each of the goals' two lines moves on at a tap on its words, or by itself after ten seconds.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_goals_lines_lead_on_at_a_tap_or_after_ten_seconds(bool taps)
    {
        LandAsPupil(CombatDrill, mapsFinished: 0);
        Assert.Equal(English("AM_OBJECTIVEBUTTON_TAP"), Pupil.Line);
        game.Play(taps ? 1 : 10.2f);
        if (taps)
            game.Tap(Continue);
        game.Step();
        Assert.Equal(
            ("", "UI_OBJECTIVES", 3),
            (Pupil.Line, Pupil.Tutorial.PointedAt?.Name, Pupil.Tutorial.iAMIntroEventIndex)
        );

        game.TapAt(Pupil.Tutorial.handTapGesture!.Box.ScreenRect.Center);
        game.Play(0.5f);
        var close = Hud.Instance.go_objectivePanel!.Get<Button>("PopupBG/Close");
        Assert.Equal(English("AM_OBJECTIVEBUTTON_DESCRIPTION"), Pupil.Line);
        // The goals dim the board and the HUD's bars alike with the common shade; the officer speaks over it.
        var guide = Pupil.Tutorial.tutorialpanel!.Child("PopUpBG");
        Assert.Empty(game.UnevenlyDimmed(Hud.Instance.go_objectivePanel.Child("PopupBG"), guide));
        Assert.False(close.Interactable);
        game.Play(taps ? 1 : 10);
        if (taps)
            game.Tap(Continue);
        game.Step();
        Assert.Equal((close.Node, taps ? 4 : 3), (Pupil.Tutorial.PointedAt, Pupil.Tutorial.iAMIntroEventIndex));
        Assert.True(close.Interactable);
    }

    /// <summary>
    /// A player who opens the goals before the hand points at them is led on the same, and no darkening meant for the
    /// goals' button is left over the fight, where it would keep every tap from the arrows.
    /// </summary>
    [Fact]
    public void Goals_opened_before_the_hand_points_at_them_leave_the_fight_in_reach()
    {
        LandAsPupil(CombatDrill, mapsFinished: 0);
        game.Play(1);
        game.TapAt(Hud.Instance.go_ObjectiveButton!.Box.ScreenRect.Center);
        game.Play(0.5f);
        Assert.Equal(English("AM_OBJECTIVEBUTTON_DESCRIPTION"), Pupil.Line);
        // The words are read to their end, past the time at which the hand would have come to the goals' button.
        game.Play(10);

        new Pupil(game).LearnTheGoals();
        game.Play(2);

        var step = Assert.IsAssignableFrom<Node>(Pupil.Tutorial.PointedAt);
        Assert.Equal("NE", step.Name);
        Assert.False(TutorialManager.Instance.focusUI.IsShown());
        Assert.True(
            UiPointer.RayCast(step.Box.ScreenRect.Center) is [var top, ..] && top.IsWithin(step),
            "The step's arrow is covered."
        );
    }

    public static TheoryData<int, int, string> Screens =>
        new()
        {
            { 1280, 720, "en" },
            { 1024, 768, "de" },
            { 2560, 1080, "ja" },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_hand_walks_both_officers_to_their_clocks_and_the_second_landing_ends_the_tutorial(
        int width,
        int height,
        string language
    )
    {
        var raised = LandAsPupil(DeviceDrill, mapsFinished: 1, width, height, language);
        var pupil = new Pupil(game) { IsPatient = language == "de" };
        List<(string, Node?)> seen = [];
        pupil.Fidget = () =>
        {
            var sight = (Pupil.Line, Pupil.Tutorial.PointedAt);
            if (!seen.Contains(sight))
            {
                seen.Add(sight);
                LookSettled($"mission-drill-{width}-{seen.Count:00}");
            }
            game.AssertSpeechLeavesTheTargetFree();
            game.AssertSpeechLeavesTheStageFree();
            game.AssertContinueShows();
            AssertBulbsClearOfTheTeam();
        };

        pupil.StartTheClocks(game);

        Assert.Equal(
            ["SE", "SW", "popupAction", "InitiateButton", "SW", "popupAction", "InitiateButton", "Button2", "BeamOut"],
            pupil.Tapped.Where((name, at) => at == 0 || name != pupil.Tapped[at - 1])
        );
        Assert.True(MainDriver.Instance.IsAwayMissionTutorialCompleted());
        Assert.Equal(2, Progress.Int("NOOFTUTMAPFINISHED"));
        // A reader who taps Continue leaves no line to its time.
        var awaited = GuidedStartMissions.AwaitedByTheDevices.Except(
            pupil.IsPatient ? [] : [nameof(TutorialManager.skipAMMapInstruction)]
        );
        Assert.Empty(awaited.Except(raised));
        // What the machine kept of the mission's HUD went with the mission.
        var tutorial = Pupil.Tutorial;
        Assert.Equal(
            (null, null, null),
            (tutorial.attackHUD.OrNull(), tutorial.playerInfoHUD.OrNull(), tutorial.skipTurnButton.OrNull())
        );
    }

    /// <summary>
    /// The words after the first clock move on at a tap or when their time is up, maybe before the turn has passed;
    /// either way the second officer gets its first step when its turn comes, and its path moves on once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_second_officer_is_led_on_however_early_the_words_after_the_first_clock_end(bool taps)
    {
        LandAsPupil(DeviceDrill, mapsFinished: 1);
        if (!taps)
            Pupil.Tutorial.AMMap1SkipTimer[3] = 0;
        var pupil = new Pupil(game);
        pupil.FollowUntil(() => Drill.hasPlayerActivatedAlienDevice1);
        Assert.Equal(0, Drill.currentPlayerIndex);
        if (taps)
            game.Tap(Continue);
        game.Step();
        Assert.True(Drill.player1TaskComplete);

        game.PlayUntil(() => IsOfficersTurn && Current == Officers[1], 10);
        game.Play(0.5f);
        Assert.Equal((1, 0), (Drill.currentPlayerIndex, Drill.dbcArrayIndex2));
        Assert.Equal("SW", Pupil.Tutorial.PointedAt?.Name);
        Assert.True(!Pupil.Tutorial.directionalButtonDict["SW"].Locked);
        pupil.StartTheClocks(game);
        Assert.True(MainDriver.Instance.IsAwayMissionTutorialCompleted());
    }

    [Fact]
    public void A_landing_after_the_last_drill_in_the_same_run_offers_its_beam_out_with_no_hand()
    {
        LandAsPupil(DeviceDrill, mapsFinished: 1);
        new Pupil(game).StartTheClocks(game);
        game.Play(5);

        BeginMission();
        game.Play(1);
        Tap(Hud.Instance.go_SideButtonPanel.abortButtonObject);
        game.PlayUntil(
            () => PopUp.Instance._popupObject.OrNull()?.Find("Panel/Button2") is { } leave && leave.IsShown(),
            3
        );
        game.Play(1);

        Assert.Null(Pupil.Tutorial.PointedAt);
    }

    [Fact]
    public void A_device_drill_begun_again_after_a_restart_starts_from_its_first_step_and_once_won_is_over()
    {
        LandAsPupil(DeviceDrill, mapsFinished: 1);
        var pupil = new Pupil(game);
        pupil.FollowUntil(() => Drill.hasPlayerActivatedAlienDevice1);

        KillAndComeBack();
        BeginMission();
        game.Play(1);
        Assert.Equal((0, 0, false), (Drill.currentPlayerIndex, Drill.dbcArrayIndex1, Drill.player1TaskComplete));
        Assert.Equal("SE", Pupil.Tutorial.PointedAt?.Name);
        pupil.StartTheClocks(game);
        Assert.True(MainDriver.Instance.IsAwayMissionTutorialCompleted());

        // Done is done: the next landing after a restart is the player's own.
        KillAndComeBack();
        BeginMission();
        game.Play(1);
        Assert.IsNotType<AMTutorialMapState>(Pupil.Tutorial.currentState, exactMatch: false);
        Assert.Null(Pupil.Tutorial.PointedAt);
        Assert.True(game.IsShown(EndTurnButton));
    }

    [Fact]
    public void The_goals_begin_again_on_a_new_landing_after_a_restart()
    {
        LandAsPupil(CombatDrill, mapsFinished: 0);
        var pupil = new Pupil(game);
        pupil.FollowUntil(() => Pupil.Tutorial.PointedAt?.Name == "UI_OBJECTIVES");

        KillAndComeBack();
        BeginMission();
        Assert.IsType<AMTutorialIntroduction>(Pupil.Tutorial.currentState);
        pupil.LearnTheGoals();
        Assert.True(Progress.Flag("AMINTRODONE"));
    }

    /// <summary>
    /// A player who has won no drill yet, or only the first, with two officers for the mission. Gives the names of the
    /// mission's signals that have been raised, from the start of the run in which it is played.
    /// </summary>
    private HashSet<string> LandAsPupil(
        string mission,
        int mapsFinished,
        int width = 1280,
        int height = 720,
        string language = "en"
    )
    {
        Preferences.SetString(LocalizationManager.ChoiceKey, language);
        var raised = new HashSet<string>();
        Land(
            Home,
            mission,
            officers: 2,
            aboard: () =>
            {
                game.Resize(width, height);
                raised = GuidedStartMissions.Record(
                    mapsFinished == 0 ? GuidedStartMissions.AwaitedByTheGoals : GuidedStartMissions.AwaitedByTheDevices
                );
                var saved = TutorialSessionSavedData.Instance;
                saved.SaveTutorialTimerProgressData("AMCOMPLETED", false);
                saved.SaveTutorialTimerProgressData("AMINTRODONE", mapsFinished > 0);
                saved.SaveTutorialTimerProgressData("NOOFTUTMAPFINISHED", mapsFinished);
            }
        );
        Assert.Equal(language, LocalizationManager.Instance.GetCurrentLanguage());
        return raised;
    }

    /// <summary>Once the pop-ups have grown into place, and their words with them.</summary>
    private void LookSettled(string picture)
    {
        game.Play(0.5f);
        game.CheckTexts();
        game.Photograph(picture);
    }
}
