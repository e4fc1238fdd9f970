/*
 * Drives a new player's lessons aboard the ship up to the sector map, and checks the taps, the
 * spoken lines, the layout and the return after a restart. A Pupil follows the tutorial's cues:
 * Enlist begins the lessons, FollowUntil stops at a chosen point, and Graduate goes on to the end,
 * while the Fidget callback lets a test look at the screen or disturb it on the way.
 * AssertFreeToPlay expects the sector map to be open, so it comes after Graduate.
 */
namespace Plindar.Tests;

public sealed class TutorialJourneys : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees another's game or saves, and
    /// Dispose closes it.
    /// </summary>
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Const.SHIP_CODE_o116, 1280, 720, false)]
    [InlineData(Const.SHIP_CODE_o395, 1024, 768, true)]
    [InlineData(Const.SHIP_CODE_o395, 2560, 1080, false)]
    public void The_hand_leads_to_the_sector_map_and_leaves_the_player_free(
        string ship,
        int width,
        int height,
        bool isPatient
    )
    {
        game.Resize(width, height);
        var pupil = new Pupil(game) { IsPatient = isPatient }.Enlist(ship);
        List<(string, Node?)> seen = [];
        pupil.Fidget = () =>
        {
            // A sight is the line together with what the hand points at, so the same words with a
            // new target are checked again, while a repeated pair is skipped.
            var sight = (Pupil.Line, Pupil.Tutorial.PointedAt);
            if (seen.Contains(sight))
                return;
            seen.Add(sight);
            // Texts are checked and photographed only once the level-up and the counters stand
            // still; a counter caught in mid-bump would be measured at the wrong scale.
            game.AwaitLevelUpStanding();
            AwaitCountersStanding();
            game.CheckTexts();
            game.Photograph($"tutorial-{width}-{seen.Count:00}");
        };

        pupil.Graduate();

        Assert.Equal(
            [
                "BuildButton",
                "AssignButton",
                "UnAssignButton",
                "Build Button",
                "OtherTab",
                "BuildButton",
                "UI_QUEST",
                "ClaimButton",
                "Close",
                "UI_SYSTEM",
            ],
            pupil.Tapped.Where((_, index) => index is not (0 or 3))
        );
        // The list above leaves out the taps at index 0 and 3; the total of 10 + 2 still requires
        // that they took place.
        Assert.Equal(12, pupil.Tapped.Count);
        Assert.NotEmpty(QuestManager.Instance.claimedQuestList);
        AssertFreeToPlay();
    }

    /// <summary>A claimed task's rewards land on the HUD's counters, which bump as they arrive.</summary>
    private void AwaitCountersStanding() =>
        game.PlayUntil(
            () =>
                Hud
                    .Instance.Node.Find("HudPanel/ResourcePanel")!
                    .Children.All(counter => counter.LocalScale == Vector3.One),
            seconds: 3
        );

    public static TheoryData<string> Languages => new(LocalizationConstants.All);

    /// <summary>At the smallest zoom, where the short lines of the small face take the folded glyphs.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_line_and_label_of_the_tutorial_fits_in_every_language(string language)
    {
        game.Resize(1024, 768);
        // Set before the launch, so that the very first screens, which the look callback checks,
        // are already in this language.
        Preferences.SetString(LocalizationManager.ChoiceKey, language);
        game.LaunchToShipChoice(look: game.CheckTexts).ChooseShip(Const.SHIP_CODE_o116);
        game.PlayUntil(() => Pupil.Line != "");
        // Guards the test itself: had the preference not been taken up, each case would check the
        // same language and still pass.
        Assert.Equal(language, LocalizationManager.Instance.GetCurrentLanguage());
        new Pupil(game)
        {
            Fidget = () =>
            {
                game.AwaitLevelUpStanding();
                AwaitCountersStanding();
                game.CheckTexts();
            },
        }.Graduate();
    }

    [Fact]
    public void The_opening_lines_stand_for_eight_seconds_or_until_skipped()
    {
        new Pupil(game).Enlist();
        // The times add up from one call to the next: the first line still stands at 7.8 seconds
        // and has given way at 8.2. After the tap on the skip button, the 2a line is still there
        // at 8.7 seconds and gone by 9.3.
        AssertLine("SV_VOICEOVER_OFFICER_LOG", after: 7.8f);
        AssertLine("SV_VOICEOVER_SV_PART_1c", after: 0.4f);
        game.Tap("SkipButton");
        AssertLine("SV_VOICEOVER_SV_2a", after: 0.2f);
        AssertLine("SV_VOICEOVER_SV_2a", after: 8.5f);
        AssertLine("TUTORIAL_SVBUILDROOM1", after: 0.6f);
    }

    [Fact]
    public void An_opening_line_leads_on_at_a_tap_on_its_words_and_its_button_reads_Continue()
    {
        new Pupil(game).Enlist();
        AssertLine("SV_VOICEOVER_OFFICER_LOG", after: 0.5f);
        Assert.Equal(LocalizationManager.Instance.GetText("UI_CONTINUE"), game.TextOf("SkipButton/Text"));
        game.Tap("TutorialStepTwo/PopUpBG/Speech/Continue");
        // Only 0.7 seconds have passed since the start, far less than the line stands by itself,
        // so the change comes from the tap.
        AssertLine("SV_VOICEOVER_SV_PART_1c", after: 0.2f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_officer_speaks_of_the_tasks_from_the_foot_of_their_window_and_covers_no_row(int width, int height)
    {
        game.Resize(width, height);
        new Pupil(game)
            .Enlist()
            .FollowUntil(() => Pupil.Line == LocalizationManager.Instance.GetText("TUTORIAL_SV_COLLECT_RES2"));

        // Frame by frame, while the window grows into place as well as after.
        var window = QuestManager.Instance.questPanel!;
        // The window moves while it opens, so both rectangles are read again at each of the 60
        // frames; a single check at the end would miss a passing overlap.
        for (var frame = 0; frame < 60; frame++)
        {
            var speech = game.Find("TutorialStepTwo/PopUpBG").Box.ScreenRect;
            Assert.False(speech.Overlaps(window.Child("Body/Panel").Box.ScreenRect), $"frame {frame}");
            // The intersection equals the speech only if the speech lies wholly within the
            // window's background.
            Assert.Equal(speech, speech.Intersect(window.Child("PopUpBg").Box.ScreenRect));
            game.Step();
        }
        game.Photograph($"tutorial-tasks-{width}");

        game.Tap(Pupil.Cue);
        game.Play(0.5f);
        Assert.False(game.IsShown("QuestPopUp/Body/SpeechRoom"));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 90)]
    public void It_resumes_after_each_saved_step(bool killed, int minutesAway)
    {
        (string Step, Type State)[] stops =
        [
            ("CHOOSESHIPCAP", typeof(TutorialSVPrebuildInstructions)),
            ("PREBUILDINS", typeof(TutorialSVBuildRoom)),
            ("BUYROOM", typeof(TutorialSVBuildRoom)),
            ("FINISHROOM", typeof(TutorialGenerateCommand)),
            ("ASSIGNCREW", typeof(TutorialGenerateCommand)),
            ("RUSHROOM", typeof(TutorialGenerateCommand)),
            ("COLLRESOURCE", typeof(TutorialGenerateCommand)),
            ("CREWUNASSIGNED", typeof(TutorialSVUnassignCrew)),
            ("CRQUARTER", typeof(TutorialSVFinishCRQR)),
            ("FINISHCRQR", typeof(TutorialSVCollectresource)),
            ("TASKINS", typeof(TutorialRedirectToSystem)),
        ];
        var pupil = new Pupil(game).Enlist();
        // One pupil goes through all the stops in a row, so each restart begins from a game that
        // has already been resumed at the earlier ones. The expected state need not be the next
        // lesson: ASSIGNCREW, RUSHROOM and COLLRESOURCE all come back in TutorialGenerateCommand.
        foreach (var (step, state) in stops)
        {
            pupil.FollowUntil(() => Pupil.LastStep == step);
            game.Restart(TimeSpan.FromMinutes(minutesAway), killed).Launch();
            // Waits for any of the ship's tutorial states; the exact type is then compared by
            // IsType, which does not accept a derived class.
            game.PlayUntil(() => TutorialStateMachine.Instance?.currentState is ShipTutorialState);
            Assert.IsType(state, Pupil.Tutorial.currentState);
        }
        pupil.Graduate();
        AssertFreeToPlay();
    }

    /// <summary>
    /// A first room's cell that the served data gives wrong is reported, and the lesson builds in a free slot, the same
    /// one after a restart.
    /// </summary>
    [Theory]
    [InlineData("99,99")]
    [InlineData("")]
    public void A_first_room_cell_that_the_ship_lacks_leads_to_a_free_slot(string cell)
    {
        game.ServeGameInfo(info => info[Const.SHIP_CODE_o116]["defaultshiproom"] = cell);
        // Announced before the launch, since the fault is reported while the game runs.
        game.ExpectFault("defaultshiproom");
        var pupil = new Pupil(game).Enlist();
        // At this step the room is finished, so the restart has to find it again in the slot that
        // was picked in place of the served cell.
        pupil.FollowUntil(() => Pupil.LastStep == "FINISHROOM");
        game.Restart(killed: true).Launch();
        game.PlayUntil(() => TutorialStateMachine.Instance?.currentState is ShipTutorialState);
        Assert.IsType<TutorialGenerateCommand>(Pupil.Tutorial.currentState);
        pupil.Graduate();
        AssertFreeToPlay();
    }

    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(2, 0.5f)]
    public void Stray_clicks_drags_and_Escape_do_not_break_it(int seed, float secondsToReact)
    {
        // A fixed seed repeats the same clicks, so a failure can be played again.
        var random = new Random(seed);
        var pupil = new Pupil(game) { SecondsToReact = secondsToReact }.Enlist();
        pupil.Fidget = () =>
        {
            // The scene is checked before each tap, because a stray one may hit the cue that leads
            // off the ship.
            for (var i = 0; i < 6 && Const.SCENE.ShipView.IsActive(); i++)
                game.TapAt(Anywhere());
            if (!Const.SCENE.ShipView.IsActive())
                return;
            game.Drag(Anywhere(), Anywhere());
            // The upper bound is exclusive, so the scroll goes from -2 to 2 and may be 0.
            game.Scroll(random.Next(-2, 3));
            game.PressKey(Key.Escape);
        };

        pupil.Graduate();

        AssertFreeToPlay();

        // NextSingle gives values from 0 up to but not including 1, so each point falls on the
        // screen.
        Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }

    [Fact]
    public void A_slow_player_can_still_unassign_after_the_cycle_has_ended()
    {
        var pupil = new Pupil(game).Enlist();
        pupil.FollowUntil(() => Pupil.Tutorial.IsCurrentState<TutorialSVUnassignCrew>());
        game.PlayUntil(() => RoomOptions_v3.Instance?.btnUnAssignButton.Node.IsShown() == true);
        // The count is hidden while only Unassign may be pressed, and its plate with it: no empty box is left.
        Assert.False(RoomOptions_v3.Instance!.crewPlate.IsShown());
        // Five minutes carry the room's cycle past its end while the lesson still waits for the
        // crew to be unassigned.
        game.Skip(TimeSpan.FromMinutes(5));
        pupil.Graduate();
        AssertFreeToPlay();
    }

    [Fact]
    public void Unlocking_the_hud_overtakes_a_lock_that_is_on_its_way()
    {
        game.StartAboard();
        Pupil.Tutorial.ShowAllButton(false);
        // No frame is played between the lock and the unlock; the second that follows gives a
        // delayed lock time to arrive and undo the unlock, which it must not.
        Pupil.Tutorial.ShowAllButton(true);
        game.Play(1);
        Assert.True(Hud.Instance.go_QuestButton.Get<Button>().Interactable);
    }

    /// <summary>
    /// Plays first and compares afterwards, so the time counts from the previous step and
    /// successive calls add up. The key is looked up in the current language.
    /// </summary>
    private void AssertLine(string key, float after)
    {
        game.Play(after);
        Assert.Equal(LocalizationManager.Instance.GetText(key), Pupil.Line);
    }

    /// <summary>
    /// The map's own guidance takes the player on; past the rest of the guided start, the ship is theirs, with what the
    /// ship's tutorial had locked.
    /// </summary>
    private void AssertFreeToPlay()
    {
        Assert.True(Const.SCENE.System.IsActive());
        game.PlayUntil(() => Pupil.Tutorial.currentState is TutorialSystemIntroduction, seconds: 30);
        // Shows that part of the guided start is still ahead, which PassGuidedStart then has to
        // complete.
        Assert.False(MainDriver.Instance.IsAwayMissionTutorialCompleted());
        game.PassGuidedStart().LaunchAboard();
        game.DismissLevelUps();
        // The ship must be ready and its opening zoom over before the taps below.
        game.PlayUntil(() => ShipView.Instance.OrNull() is { IsReady: true, zoomShipOnLaunch: false });
        game.Play(1);
        // Sorted by code, so the order in which the rooms were built does not matter; the two o16
        // must both be there.
        Assert.Equal(["o16", "o16", "o2"], Ship.Instance!.Rooms.Select(room => room.code).Order());
        Assert.Equal(2, Hud.Instance._crewTotal);

        game.Tap("Build Button");
        game.Play(0.5f);
        game.Tap("PowerTab");
        // The card must be on offer, pressable and in a list that scrolls, since a lock left over
        // from the lessons could hold any of the three.
        Assert.True(RoomStore.Instance!.roomthumbnailDict["o551"].buildButton.Node.IsShown());
        Assert.True(RoomStore.Instance.roomthumbnailDict["o551"].buildButton.Interactable);
        Assert.True(RoomStore.Instance._roomsScrollPanel.Get<ScrollView>().Enabled);
        Assert.True(Hud.Instance.go_QuestButton.Get<Button>().Interactable);
    }
}
