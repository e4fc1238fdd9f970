/*
 * Plays the station tutorial from the Fleet button to the new flagship, at several screen sizes,
 * in other languages, through restarts and under stray input. A Pupil follows the tutorial's hand,
 * and its Fidget callback lets a test look or meddle while it plays. GuidedStartStation.LastStep
 * tells which step was saved last, and Pupil.Tutorial which state is running. The shared
 * assertions check that the officer's words cover nothing needed, that side ways are closed
 * meanwhile, and that the station is open to the player at the end.
 */
namespace Plindar.Tests;

public sealed class StationTutorialJourneys : IDisposable
{
    private readonly TestGame game = new();

    public StationTutorialJourneys() => GuidedStartStation.SwitchOnStation();

    public void Dispose() => game.Dispose();

    private static SessionShipSavedData Ships => SessionShipSavedData.Instance;

    private static SpaceStation Station => SpaceStation.Instance!;

    [Theory]
    [InlineData(Const.SHIP_CODE_o116, Const.SHIP_CODE_o395, 1280, 720)]
    [InlineData(Const.SHIP_CODE_o395, Const.SHIP_CODE_o116, 1024, 768)]
    [InlineData(Const.SHIP_CODE_o116, Const.SHIP_CODE_o395, 2560, 1080)]
    public void The_hand_leads_from_the_Fleet_button_to_a_second_ship_that_becomes_the_flagship(
        string first,
        string second,
        int width,
        int height
    )
    {
        game.Resize(width, height);
        size = $"{width}";
        var pupil = new Pupil(game).Enlist(first);
        pupil.ComeToTheStation(game);
        // Each pairing of spoken line and pointed node is checked and photographed once, the first
        // time it is met.
        List<(string, Node?)> seen = [];
        List<string> steps = [];
        pupil.Fidget = () =>
        {
            // Notes a step only when it differs from the last one noted. The empty list yields
            // null, so the empty step before any progress is recorded too.
            if (steps.LastOrDefault() != GuidedStartStation.LastStep)
                steps.Add(GuidedStartStation.LastStep);
            AssertTheLineLeavesTheNewShipsNameClear();
            // This comes after the fly-in check on purpose: that one must run on each call, while
            // what follows is skipped for a sight already seen.
            var sight = (Pupil.Line, Pupil.Tutorial.PointedAt);
            if (!Const.SCENE.FleetSetup.IsActive() || seen.Contains(sight))
                return;
            // Added before the picture is taken, so the numbering starts at 01, as in
            // station-1280-01.
            seen.Add(sight);
            AssertTheLineCoversNothingToPress();
            AssertOnlyTheWayOnIsOpen();
            game.CheckTexts();
            game.Photograph($"station-{width}-{seen.Count:00}");
        };
        // Forgets the taps made on the way here, so the list compared below holds the station's
        // alone.
        pupil.Tapped.Clear();

        pupil.LeadThroughStation(game);

        // Without this the fly-in check could return early each time and the test would pass
        // having compared nothing.
        Assert.True(nameSeen, "the new ship flew in as the officer spoke");
        Assert.Equal(second, Ships.currentFlagShipCode);
        Assert.Single(Ships.getShipData(second)!.officersAssigned);
        Assert.Equal(["", "FLEETINS", "BUYSHIP", "FINISHSHIP", "ASSIGNOFFICER"], steps);
        // The closing step does not show up in the list the callback gathered, so it is read here
        // once the tutorial is over.
        Assert.Equal("FLEETSETUPCOMPLETED", GuidedStartStation.LastStep);
        // The platform differs from run to run, so its name is built from the number the tutorial
        // drew. Read once at the end, it also requires all four platform taps to fall on the same
        // one.
        var platform = $"Platform{Pupil.Tutorial.randomPlatform}";
        Assert.InRange(Pupil.Tutorial.randomPlatform, 1, 3);
        Assert.Equal(
            [
                platform,
                "BuyButton",
                platform,
                "UpgradeButton",
                platform,
                "AssignButton",
                platform,
                "FlagShipButton",
                "Button1",
            ],
            pupil.Tapped
        );
        AssertFreeToPlay();
    }

    /// <summary>
    /// Set once the ship's name and the officer's words have been on screen together, which proves
    /// that the overlap check had something to compare.
    /// </summary>
    private bool nameSeen;
    /// <summary>
    /// The screen width, used in the picture's name so that the three sizes do not share one file.
    /// </summary>
    private string size = "";

    /// <summary>
    /// The officer speaks as the new ship flies in; her words, and the toast that hails the purchase, stand clear of its
    /// name, which reads whole.
    /// </summary>
    private void AssertTheLineLeavesTheNewShipsNameClear()
    {
        var flyIn = Hud.Instance.flyingShipPanel;
        if (!flyIn.IsShown() || !Pupil.Tutorial.tutorialpanel.IsShown())
            return;
        // The layout is brought up to date before any rectangle is read, since positions from an
        // earlier layout would make the comparison worthless.
        UiLayout.Refresh();
        var name = flyIn.Child("ShipName");
        var speech = Pupil.Tutorial.tutorialpanel!.Child("PopUpBG").Box.ScreenRect;
        // Only the first such moment is photographed, because the flag is raised straight
        // afterwards.
        if (!nameSeen)
            game.Photograph($"station-fly-in-{size}");
        nameSeen = true;
        Assert.False(name.Box.ScreenRect.Overlaps(speech), "The officer's words cover the new ship's name.");
        var toast = Hud.Instance.popupMsgGO;
        Assert.False(
            toast.IsShown() && name.Box.ScreenRect.Overlaps(toast.Box.ScreenRect),
            "The toast covers the new ship's name."
        );
    }

    [Theory]
    [InlineData("de")]
    [InlineData("ja")]
    public void Every_line_at_the_station_fits_and_leaves_the_hands_target_free(string language)
    {
        Preferences.SetString(LocalizationManager.ChoiceKey, language);
        var pupil = new Pupil(game).Enlist();
        pupil.ComeToTheStation(game);
        Assert.Equal(language, LocalizationManager.Instance.GetCurrentLanguage());
        // Unlike the test of screen sizes, this one checks on each call in the scene, whether or
        // not the line was seen before.
        pupil.Fidget = () =>
        {
            if (!Const.SCENE.FleetSetup.IsActive())
                return;
            AssertTheLineCoversNothingToPress();
            game.CheckTexts();
        };

        pupil.LeadThroughStation(game);

        AssertFreeToPlay();
    }

    [Fact]
    public void The_introduction_leads_on_by_itself_every_five_seconds_or_at_a_tap()
    {
        var pupil = new Pupil(game).Enlist();
        pupil.ComeToTheStation(game);
        pupil.EnterStation(game);
        game.PlayUntil(() => Pupil.Tutorial.IsCurrentState<TutorialFleetIntroduction>(), seconds: 10);
        var lines = new List<string>();
        // Looks once a second for 21 seconds, longer than the three lines take at five seconds
        // each (15), so the next state has begun by the end.
        for (var second = 0; second < 21; second++)
        {
            lines.Add(Pupil.Line);
            game.Play(1);
        }
        string[] keys = ["TUTORIAL_SPEED_DES1", "TUTORIAL_PLATFORM_DES1", "TUTORIAL_SPEED_DES2"];
        // Distinct keeps the order of first appearance, so this checks the sequence as well as the
        // words, and that no other line was caught between them.
        Assert.Equal(
            [.. keys.Select(LocalizationManager.Instance.GetText)],
            lines.Distinct().Where(line => line != "")
        );
        Assert.True(Pupil.Tutorial.IsCurrentState<TutorialFleetPurchase>());
        Assert.Equal("FLEETINS", GuidedStartStation.LastStep);

        // Entered again in the same run, it begins at its first line, and a tap leads on at once.
        Pupil.Tutorial.ChangeState<TutorialFleetIntroduction>();
        // Only half a second passes from here to the last assertion, far short of five, so the
        // second line can only have come from the tap.
        game.Play(0.2f);
        Assert.Equal(LocalizationManager.Instance.GetText(keys[0]), Pupil.Line);
        game.Tap("TutorialStepTwo/PopUpBG/Speech/Continue");
        game.Play(0.3f);
        Assert.Equal(LocalizationManager.Instance.GetText(keys[1]), Pupil.Line);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 90)]
    public void It_resumes_after_each_saved_step(bool killed, int minutesAway)
    {
        (string Step, Type State)[] stops =
        [
            ("FLEETINS", typeof(TutorialFleetPurchase)),
            ("BUYSHIP", typeof(TutorialFleetPurchase)),
            ("FINISHSHIP", typeof(TutorialFleetShipDetails)),
            ("ASSIGNOFFICER", typeof(TutorialFleetShipSwap)),
        ];
        var pupil = new Pupil(game).Enlist();
        pupil.ComeToTheStation(game);
        pupil.EnterStation(game);
        foreach (var (step, state) in stops)
        {
            // All four stops lie in one playthrough: each restart loads what the pupil reached
            // since the one before, and the same pupil then plays on.
            pupil.FollowUntil(() => GuidedStartStation.LastStep == step);
            game.Restart(TimeSpan.FromMinutes(minutesAway), killed).LaunchAboard();
            pupil.EnterStation(game);
            // Waits for any state of the station and not for the expected one, so that resuming in
            // the wrong place fails at the type check, which names both types.
            game.PlayUntil(() => Pupil.Tutorial.currentState is StationTutorialState, seconds: 10);
            Assert.IsType(state, Pupil.Tutorial.currentState);
            // Finished is finished, however soon after the speed-up the game was closed.
            if (step is "FINISHSHIP" or "ASSIGNOFFICER")
                Assert.False(Ships.getShipData(Const.SHIP_CODE_o395)!.isShipConstructing);
        }
        pupil.FollowUntil(() => GuidedStartStation.IsDone);
        Assert.Equal(Const.SHIP_CODE_o395, Ships.currentFlagShipCode);
        AssertFreeToPlay();
    }

    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(2, 0.5f)]
    [InlineData(6, 0.4f)]
    [InlineData(8, 0.4f)]
    public void Stray_clicks_drags_and_Escape_at_the_station_do_not_break_it(int seed, float secondsToReact)
    {
        // A fixed seed repeats the same stray points, so a failure can be played again.
        var random = new Random(seed);
        var pupil = new Pupil(game).Enlist();
        pupil.ComeToTheStation(game);
        // The first pupil only brings the game to the station; this one takes over there with the
        // reaction time under test.
        pupil = new Pupil(game) { SecondsToReact = secondsToReact };
        pupil.Fidget = () =>
        {
            // Strays are held back until a station state runs, so they cannot disturb the way in
            // or the idle game afterwards.
            if (Pupil.Tutorial.currentState is not StationTutorialState)
                return;
            for (var i = 0; i < 4; i++)
                game.TapAt(Anywhere());
            game.Drag(Anywhere(), Anywhere());
            game.PressKey(Key.Escape);
        };

        pupil.LeadThroughStation(game);

        Assert.Equal(Const.SHIP_CODE_o395, Ships.currentFlagShipCode);
        // A stray tap must not have put a ship on a second platform.
        Assert.Single(TutorialStateMachine.OccupiedPlatforms());
        Assert.True(Pupil.Tutorial.IsCurrentState<TutorialIdle>());

        // NextSingle gives values from 0 up to but not including 1, so the point lies within the
        // screen at any size.
        Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }

    /// <summary>Between the station's arrival and its tutorial's first line nothing takes a tap, a platform least of all.</summary>
    [Fact]
    public void Taps_before_the_station_tutorial_begins_change_nothing()
    {
        var random = new Random(3);
        var pupil = new Pupil(game).Enlist();
        pupil.ComeToTheStation(game);
        // Goes in by single steps, so that control comes back as soon as the scene is active and
        // the tapping can begin before the tutorial does.
        game.PlayUntil(() => Hud.Instance.hudBottomPanel.fleetButton.IsShown());
        game.Play(1);
        game.DismissLevelUps();
        game.Tap(Hud.Instance.hudBottomPanel.fleetButton);
        game.PlayUntil(() => Const.SCENE.FleetSetup.IsActive());
        List<string> reactions = [];
        var taps = 0;
        while (Pupil.Tutorial.currentState is not StationTutorialState)
        {
            // The loop has no time limit of its own and would run forever if the tutorial failed
            // to start.
            Assert.True(Clock.Time < 600, "The station's tutorial did not begin.");
            var hud = Hud.Instance;
            // Taps under the loading screen would prove nothing, so they are neither made nor
            // counted.
            if (!MainDriver.Instance.IsLoadingShown)
            {
                taps++;
                // Even taps go to the platforms in turn and odd ones anywhere: tap 2 hits index 1,
                // tap 4 index 2, tap 6 index 3 and tap 8 index 0.
                game.TapAt(
                    taps % 2 == 0
                        ? Station.allPlatformButtonArray[taps / 2 % 4].Node.Box.ScreenRect.Center
                        : Screen.Size * new Vector2(random.NextSingle(), random.NextSingle())
                );
            }
            game.Play(0.1f);
            // Looked at after a tenth of a second of play, so that a tap has time to take effect.
            // Reactions are gathered instead of failing at once, and the report then lists them
            // all with their tap numbers.
            if (hud.shipOptionpanel.IsShown() || hud.IsStoreOpen || PopUp.Instance.IsAnyOpen)
                reactions.Add($"a window after tap {taps}");
            if (!Const.SCENE.FleetSetup.IsActive())
                reactions.Add($"another scene after tap {taps}");
            if (Station.currentShipStateMachine.IsAlive() || Station.isFocusingOnPlatform)
                reactions.Add($"a platform after tap {taps}");
        }
        // At least four taps means that two of them, the second and the fourth, were aimed at
        // platforms.
        Assert.True(taps > 3, $"Only {taps} taps fell between the loading and the tutorial.");
        Assert.Empty(reactions);

        // The early taps must also leave the tutorial able to run to its end.
        new Pupil(game).FollowUntil(() => GuidedStartStation.IsDone);
        Assert.Equal(Const.SHIP_CODE_o395, Ships.currentFlagShipCode);
    }

    /// <summary>Nothing leads off the tutorial's way: the shop, the bar, and the side buttons, which the store frees.</summary>
    private static void AssertOnlyTheWayOnIsOpen()
    {
        // The side ways are checked in these three states only; in any other the method returns
        // without a verdict.
        if (
            Pupil.Tutorial.currentState
            is not (TutorialFleetPurchase or TutorialFleetAssignOfficer or TutorialFleetShipSwap)
        )
            return;
        var hud = Hud.Instance;
        Node[] closed =
        [
            hud.hudBottomPanel.storeButton,
            hud.hudBottomPanel.grellocsButton,
            hud.go_SideButtonPanel.officerButtonObject,
            hud.GetProperWrenchButton(),
        ];
        Assert.All(closed, button => Assert.False(button.Get<Button>().Interactable, button.Name));
    }

    private static void AssertTheLineCoversNothingToPress()
    {
        // With no target or no panel on screen there is nothing that could be covered.
        if (Pupil.Tutorial.PointedAt is not { } target || !Pupil.Tutorial.tutorialpanel.IsShown())
            return;
        var line = Pupil.Tutorial.TutorialPanel.Child("PopUpBG").Box.ScreenRect;
        Assert.False(line.Overlaps(target.Box.ScreenRect), $"The line covers {target.Name}.");
    }

    /// <summary>The station is the player's: any platform, the flagship's too, and the HUD's buttons answer.</summary>
    private void AssertFreeToPlay()
    {
        // Gives the tutorial's last panel time to close before the station is judged.
        game.Play(2);
        Assert.True(Pupil.Tutorial.IsCurrentState<TutorialIdle>());
        Assert.False(Pupil.Tutorial.tutorialpanel.IsShown());
        Assert.All(Station.allPlatformButtonArray, button => Assert.True(button.Interactable, button.Node.Name));
        var hud = Hud.Instance;
        Assert.True(hud.go_QuestButton.Get<Button>().Interactable);
        Assert.True(hud.go_SideButtonPanel.officerButtonObject.Get<Button>().Interactable);
        // The bar and the shop wait for the first battle.
        Assert.False(hud.hudBottomPanel.storeButton.Get<Button>().Interactable);
        Assert.False(hud.hudBottomPanel.grellocsButton.Get<Button>().Interactable);
        Assert.False(hud.FleetCounter.IsShown());
        Assert.All(
            ShipStore.Instance.allShipThumbnails,
            card => Assert.True(card.infoButton.Interactable, card.shipCode)
        );
        // An interactable flag alone does not show that a tap is answered, so one platform is
        // really tapped and its options must open.
        game.Tap(Station.allPlatformButtonArray[0].Node);
        game.PlayUntil(() => hud.shipOptionpanel.IsShown(), seconds: 5);
    }
}
