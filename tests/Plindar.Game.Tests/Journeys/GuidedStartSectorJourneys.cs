/*
 * Plays the sector map's tutorial from the end of the ship's part to the landing on the first
 * mission, and checks its lines, the hand's targets, its layout and what it logs and saves. Each
 * test enlists a Pupil and lets it graduate, then follows the hand with FollowUntil or
 * ProbeAndLand until a condition holds; a Fidget callback puts checks or stray input in between.
 * AssertLine carries the timing tests, AssertInSightAndUncovered the layout ones. All work on the
 * TestGame that the constructor prepares, where the tutorial must be switched on before a pupil
 * enlists.
 */
using static Plindar.Game.VMAnalytics;

namespace Plindar.Tests;

public sealed class GuidedStartSectorJourneys : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so each row of a theory starts with its own
    /// game and with the tutorial switched on anew.
    /// </summary>
    public GuidedStartSectorJourneys()
    {
        game.Run.Enter();
        GuidedStartSector.SwitchOn();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The columns are width, height, IsPatient and language. No pair of language and width comes
    /// twice, which keeps the names of the photographs apart.
    /// </summary>
    public static TheoryData<int, int, bool, string> Looks =>
        new()
        {
            { 1280, 720, false, "en" },
            { 1024, 768, true, "de" },
            { 2560, 1080, false, "ja" },
            { 1280, 720, true, "ja" },
            { 1024, 768, false, "en" },
        };

    /// <summary>
    /// At each new line or hand: the texts fit, the hand is on what is to be pressed, and the officer covers none of it,
    /// nor any world's plate or stars.
    /// </summary>
    [Theory]
    [MemberData(nameof(Looks))]
    public void The_map_leads_from_the_ship_to_the_first_landing(int width, int height, bool isPatient, string language)
    {
        game.Resize(width, height);
        Preferences.SetString(LocalizationManager.ChoiceKey, language);
        var pupil = new Pupil(game) { IsPatient = isPatient }.Enlist();
        pupil.Graduate();
        // The ship's part has filled Tapped as well; cleared here, the list compared below holds
        // the map's taps alone.
        pupil.Tapped.Clear();
        List<(string, Node?)> seen = [];
        pupil.Fidget = () =>
        {
            // Line and target together make one sight, so a hand that appears under an unchanged
            // line is checked too, while a sight met before is passed over. It is added before the
            // checks, so the photographs count from one, as in sector-en-1280-01.
            var sight = (Pupil.Line, Pupil.Tutorial.PointedAt);
            if (!Const.SCENE.System.IsActive() || seen.Contains(sight))
                return;
            seen.Add(sight);
            game.CheckTexts();
            game.AssertContinueShows();
            AssertInSightAndUncovered(Pupil.Tutorial.PointedAt);
            game.AssertSpeechLeavesTheStageFree();
            game.Photograph($"sector-{language}-{width}-{seen.Count:00}");
        };

        pupil.ProbeAndLand();

        Assert.Equal(["o74", "Button1", "AssignButton", "AssignButton", "NextButton"], pupil.Tapped);
        Assert.True(MainDriver.Instance.IsSystemTutorialCompleted());
        // ProbeAndLand stops as soon as the mission's tutorial has taken over, so the map's part
        // is finished while the mission's is still open.
        Assert.False(MainDriver.Instance.IsAwayMissionTutorialCompleted());
        Assert.Equal(2, SessionCommon.Instance.GetOfficersAssignedToAM().Count);
        Assert.Equal(language, LocalizationManager.Instance.GetCurrentLanguage());
        EVENT_NAME[] steps =
        [
            EVENT_NAME.AM_TUT_1,
            EVENT_NAME.AM_TUT_2,
            EVENT_NAME.AM_TUT_3,
            EVENT_NAME.AM_TUT_4,
            EVENT_NAME.AM_TUT_5,
            EVENT_NAME.AM_TUT_6,
            EVENT_NAME.AM_TUT_7,
            EVENT_NAME.AM_TUT_8,
            EVENT_NAME.AM_TUT_9,
            EVENT_NAME.AM_TUT_10,
        ];
        // Asks for at least one event per step, not exactly one, since a step can be reported
        // twice when lines are tapped away.
        Assert.All(steps, step => Assert.NotEmpty(Logged(step)));
        // The mission's guidance has logged its own first steps since.
        var end = AnalyticsLog
            .Instance.Named("tutorial_step_ends")
            .Last(step => Equals(step.Parameters["description"], "System tutorial completed"))
            .Parameters;
        Assert.Equal(true, end["is_final"]);
    }

    [Fact]
    public void Three_lines_stand_for_eight_seconds_each_and_the_hand_comes_to_Begin_three_seconds_after_the_team()
    {
        var pupil = new Pupil(game) { IsPatient = true }.Enlist();
        pupil.Graduate();
        // Time counts from the first line's appearance. The checks fall at 7.8 and 8.2, 15.8 and
        // 16.2, 23.8 and 24.2 seconds, just before and just after each change, so a change may be
        // about 0.2 seconds early or late. The keys' numbers are not the order of play: INTRO3
        // comes before INTRO2.
        game.PlayUntil(() => Pupil.Line == Text("TUTORIAL_SYSTEM_INTRO1"));
        AssertLine("TUTORIAL_SYSTEM_INTRO1", after: 7.8f);
        AssertLine("TUTORIAL_SYSTEM_INTRO3", after: 0.4f);
        AssertLine("TUTORIAL_SYSTEM_INTRO3", after: 7.6f);
        AssertLine("TUTORIAL_SYSTEM_INTRO2", after: 0.4f);
        Assert.True(game.IsShown(Pupil.Cue));
        AssertLine("TUTORIAL_SYSTEM_INTRO2", after: 7.6f);
        AssertLine("TUTORIAL_SYSTEM_PROBE1", after: 0.4f);
        Assert.Equal("o74", Pupil.Tutorial.PointedAt?.Name);
        Assert.Equal("SYSTEMINFO", GuidedStartSector.LastStep);
        Assert.Single(Logged(EVENT_NAME.AM_TUT_3));
        Assert.Contains("VO_SYS_PROBE_READY_SIR", game.Desktop.Sounds);

        // The hand must still be away 2.6 seconds after this line came and be on NextButton at
        // 3.1, which brackets the three seconds; by then the line itself has gone.
        pupil.FollowUntil(() => Pupil.Line == Text("TUTORIAL_SYSTEM_ASSIGN_OFFICER5"));
        game.Play(2.6f);
        Assert.Null(Pupil.Tutorial.PointedAt);
        game.Play(0.5f);
        Assert.Equal("NextButton", Pupil.Tutorial.PointedAt?.Name);
        Assert.Equal("", Pupil.Line);
    }

    [Fact]
    public void A_tap_on_a_line_leads_on_at_once_and_what_was_pending_never_comes()
    {
        new Pupil(game).Enlist().Graduate();
        game.PlayUntil(() => Pupil.Line == Text("TUTORIAL_SYSTEM_INTRO1"));
        game.Play(1);
        game.Tap("TutorialStepTwo/PopUpBG/Speech/Continue");
        AssertLine("TUTORIAL_SYSTEM_INTRO3", after: 0.2f);
        // This tap comes about 1.2 seconds after the first line appeared. Had that line's
        // eight-second change stayed pending, it would come about 6.8 seconds from here, within
        // the 7.6 for which INTRO2 must stand.
        game.Tap("TutorialStepTwo/PopUpBG/Speech/Continue");
        AssertLine("TUTORIAL_SYSTEM_INTRO2", after: 7.6f);
        AssertLine("TUTORIAL_SYSTEM_PROBE1", after: 0.6f);
        // The second line's tap reports the third line's step as well: one step, twice.
        Assert.Equal(2, Logged(EVENT_NAME.AM_TUT_3).Count);
    }

    /// <summary>Continue after the probe comes before the state's own change; the team and Begin follow within its time.</summary>
    [Fact]
    public void A_quick_player_who_has_begun_the_mission_is_not_taken_back_to_the_officers()
    {
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        pupil.FollowUntil(() => Pupil.Line == Text("TUTORIAL_SYSTEM_PROBE3"));
        // A second pupil takes over, quick enough to choose the team and begin while the change
        // set off by Continue is still to come. Its own Tapped list shows just these three taps.
        var quick = new Pupil(game) { SecondsToReact = 0.3f };
        List<State?> states = [];
        quick.Fidget = () => states.Add(Pupil.Tutorial.currentState);
        quick.FollowUntil(() => Pupil.Tutorial.IsCurrentState<TutorialIdle>());
        Assert.Equal(["AssignButton", "AssignButton", "NextButton"], quick.Tapped);

        // Looks at each frame of the next six seconds, since a late change back to the officers
        // might last only a moment and escape a single check at the end.
        for (var frame = 0; frame < 6 / Run.StepSeconds; frame++)
        {
            game.Step();
            Assert.False(Pupil.Tutorial.IsCurrentState<TutorialSystemAssignOfficer>(), $"frame {frame}");
        }
        pupil.ProbeAndLand();
    }

    /// <summary>The settings and the language list over the map's hand: it shows each one's way out in turn.</summary>
    [Fact]
    public void The_hand_leads_out_of_the_settings_and_the_language_list_opened_over_it()
    {
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        pupil.FollowUntil(() => Const.SCENE.System.IsActive() && Pupil.Tutorial.PointedAt is not null);
        var hand = Pupil.Tutorial.handTapGesture!.Get<PointingHand>();
        // Shown moves to the panel opened last, so the map's target is remembered here to prove
        // that the hand returns to it once both panels are closed.
        var target = hand.Target;

        Hud.Instance.ShowSettingPanel(false);
        game.Play(1);
        var settings = Hud.Instance.go_SettingPanel!;
        Assert.True(hand.Shown!.IsWithin(settings), $"the hand shows {hand.Shown}");
        settings.Get<Settings>().ShowLanguagePanel();
        game.Play(1);
        var languages = settings.Get<Settings>().languageGO!;
        Assert.True(hand.Shown!.IsWithin(languages), $"the hand shows {hand.Shown}");
        game.Photograph("sector-hand-languages");

        game.Tap(hand.Shown);
        game.Play(1);
        Assert.False(languages.IsAlive());
        Assert.True(hand.Shown!.IsWithin(settings), $"the hand shows {hand.Shown}");
        game.Tap(hand.Shown);
        game.Play(1);
        Assert.Equal(target, hand.Shown);
        pupil.ProbeAndLand();
    }

    [Theory]
    [InlineData(false, 1280, 720, "en")]
    [InlineData(true, 1024, 768, "de")]
    [InlineData(true, 2560, 1080, "ja")]
    public void It_resumes_after_each_saved_step_and_with_half_a_team(
        bool killed,
        int width,
        int height,
        string language
    )
    {
        (Func<bool> Stop, Type State)[] stops =
        [
            (() => GuidedStartSector.LastStep == "SHIPVIEWCOMPLETED", typeof(TutorialSystemIntroduction)),
            (() => GuidedStartSector.LastStep == "SYSTEMINFO", typeof(TutorialSystemProbe)),
            (() => GuidedStartSector.LastStep == "SYSPROBE", typeof(TutorialSystemAfterProbe)),
            (() => SessionCommon.Instance.GetOfficersAssignedToAM().Count == 1, typeof(TutorialSystemAfterProbe)),
        ];
        game.Resize(width, height);
        Preferences.SetString(LocalizationManager.ChoiceKey, language);
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        pupil.Fidget = () =>
        {
            game.CheckTexts();
            AssertInSightAndUncovered(Pupil.Tutorial.PointedAt);
        };
        // The stops must stay in the order in which the tutorial reaches them, as each is played
        // on from the state the last restart resumed. A saved step names what is finished, so the
        // game takes up what follows: SYSTEMINFO resumes at TutorialSystemProbe. With one officer
        // assigned it is still TutorialSystemAfterProbe.
        foreach (var (stop, state) in stops)
        {
            pupil.FollowUntil(stop);
            game.Restart(killed: killed).LaunchAboard();
            game.DismissLevelUps();
            game.Tap("HUD BottomPanel/UI_SYSTEM");
            game.PlayUntil(() => Pupil.Tutorial.currentState is SectorTutorialState);
            Assert.IsType(state, Pupil.Tutorial.currentState);
        }
        pupil.ProbeAndLand();
        Assert.Equal(2, SessionCommon.Instance.GetOfficersAssignedToAM().Count);
        Assert.Equal(language, LocalizationManager.Instance.GetCurrentLanguage());
    }

    [Theory]
    [InlineData(1, 0.2f)]
    [InlineData(2, 0.7f)]
    public void Stray_clicks_drags_and_Escape_on_the_map_do_not_break_it(int seed, float secondsToReact)
    {
        var random = new Random(seed);
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        var stray = new Pupil(game) { SecondsToReact = secondsToReact };
        stray.Fidget = () =>
        {
            // A stray tap may itself lead off the map, so the scene is checked before each tap and
            // again before the drag and Escape.
            for (var i = 0; i < 6 && Const.SCENE.System.IsActive(); i++)
                game.TapAt(Anywhere());
            if (!Const.SCENE.System.IsActive())
                return;
            game.Drag(Anywhere(), Anywhere());
            game.PressKey(Key.Escape);
        };

        stray.ProbeAndLand();

        Assert.Equal(2, SessionCommon.Instance.GetOfficersAssignedToAM().Count);

        // NextSingle runs from 0 up to but not including 1, so 0.25 on a width of 1280 gives 320.
        // The seed repeats the same points as long as the order of calls is the same.
        Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }

    /// <summary>
    /// Once the team has landed, the map's lesson is over: back on the map after a restart, the officer says nothing of
    /// it, and the hand leads back to the landing that was left, with the bar kept out of reach as between the drills.
    /// </summary>
    [Fact]
    public void Once_the_team_has_landed_the_map_s_lesson_is_over_and_the_hand_leads_back_to_the_landing()
    {
        BackOnTheMapAfterTheLanding();
        Assert.False(game.IsShown("TutorialStepTwo"));
        Assert.Equal("o74", Pupil.Tutorial.PointedAt?.Name);
        Assert.False(Hud.Instance.hudBottomPanel.shipButton.Get<Button>().Interactable);
        Assert.True(Hud.Instance.go_QuestButton.Get<Button>().Interactable);
    }

    /// <summary>Lands the team, restarts, and goes back to the map, where the hand leads back to the landing.</summary>
    private void BackOnTheMapAfterTheLanding()
    {
        var pupil = new Pupil(game).Enlist();
        pupil.Graduate();
        pupil.ProbeAndLand();
        game.Restart().LaunchAboard();
        game.DismissLevelUps();
        game.Tap("HUD BottomPanel/UI_SYSTEM");
        game.PlayUntil(() => PSectorManager.Instance.OrNull() is not null && !MainDriver.Instance.IsLoadingShown);
        game.Play(4);
        Assert.IsType<AMTutorialBackToPlanet>(Pupil.Tutorial.currentState);
    }

    /// <summary>Led back to the landing that was left, no battle's lobby opens over the map, as a contested planet would ask.</summary>
    [Fact]
    public void While_the_hand_leads_back_to_the_landing_no_battle_opens_over_the_map()
    {
        BackOnTheMapAfterTheLanding();

        PSectorManager.Instance.planetPVPActiveAction();
        PSectorManager.Instance.showEngageYesAction();
        game.Play(2);

        // Without a FleetBattleUIManager the comparison with true gives false, so a lobby that
        // does not exist counts as not open.
        Assert.False(
            FleetBattleUIManager.Instance?.lobbyPanel.IsShown() == true,
            "A battle's lobby opened over the map."
        );
        Assert.True(PSectorManager.Instance.SectorMap.IsShown());
        Assert.Equal("o74", Pupil.Tutorial.PointedAt?.Name);
    }

    /// <summary>
    /// The enum's numeric value looks up the name in EventNames, so the two must stay in step.
    /// </summary>
    private static List<LoggedEvent> Logged(EVENT_NAME step) =>
        AnalyticsLog.Instance.Named(VMAnalytics.Instance.EventNames[(int)step]);

    private static string Text(string key) => LocalizationManager.Instance.GetText(key);

    /// <summary>
    /// Plays on before it looks, so the times of successive calls add up: each counts from the call
    /// before, not from the line's start.
    /// </summary>
    private void AssertLine(string key, float after)
    {
        game.Play(after);
        Assert.Equal(Text(key), Pupil.Line);
    }

    /// <summary>The target lies on the screen, and the officer's panel, if shown, is clear of it.</summary>
    private static void AssertInSightAndUncovered(Node? target)
    {
        if (target is null)
            return;
        // Cutting the target to the screen must leave it unchanged: one that starts at 1200 and is
        // 100 wide is cut to 80 on a screen of 1280, and fails.
        var place = target.Box.ScreenRect;
        Assert.True(
            Rect.Between(Vector2.Zero, Screen.Size).Intersect(place) == place,
            $"{target} lies off the screen at {place}"
        );
        if (!Pupil.Tutorial.tutorialpanel.IsShown())
            return;
        var speech = Pupil.Tutorial.tutorialpanel!.Child("PopUpBG").Box.ScreenRect;
        Assert.False(speech.Overlaps(place), $"The officer covers {target}");
        // What the target shows around itself, such as a planet's name plate, is read too.
        foreach (var part in target.Children.Where(part => part.IsShown()))
            Assert.False(speech.Overlaps(UiPointer.VisibleRect(part)), $"The officer covers {part}");
    }
}
