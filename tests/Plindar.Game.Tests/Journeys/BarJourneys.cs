/*
 * Plays the bar through its HUD: the keeper's welcome, the prize wheel, the rewarded videos and
 * the offer wall, with their pay and what of it survives a restart. Most tests board a captain,
 * open the bar, press the welcome away and then open a window. OpenWheel fixes the segment that
 * will win, so Spin and SpinAndCollect can check an exact gain; it has to be called again after a
 * restart. Tests that stop the game compare the balance, the timer or the crew before the stop
 * with the same values after the next launch.
 */
namespace Plindar.Tests;

public sealed class BarJourneys : StoreTest
{
    /// <summary>
    /// An index into the wheel's _Elements, not a prize amount: OpenWheel gives this element
    /// probability 1 and the others 0.
    /// </summary>
    private const int ZembriteSegment = 8;
    private const int OfficerSegment = 5;

    /// <summary>
    /// Despite the field's name this is the whole wheel window: CloseButton and TapToSpin are its
    /// children, and the PrizeWheel lies below it.
    /// </summary>
    private static Node Wheel => Hud.go_closeButton!;

    [Fact]
    public void The_free_spin_then_a_bought_and_a_video_spin_each_pay_their_segment_and_the_timer_survives_a_restart()
    {
        Board(Captaincy(5, zembrite: 20));
        OpenBar();
        Assert.True(game.IsShown("TutorialStepTwo"));
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        Assert.False(game.IsShown("TutorialStepTwo"));
        game.Photograph("bar");

        OpenWheel();
        Assert.False(Hud.spinCostObject!.ActiveSelf);
        // While the free spin waits, its note stands where the buy and video buttons stand later.
        Assert.True(Wheel.Child("TapToSpin").IsShown());
        game.Photograph("bar-wheel");
        SpinAndCollect(expectedGain: 5);
        var due = Hud.SPINWHEEL_RESET_TIME;
        // The due time was set during the spin as that moment plus the reset time, so the
        // difference is minus the seconds gone since. Four seconds later it is -4; the ten allowed
        // cover the turn and the collecting.
        Assert.InRange(due - TimerManager.Instance.GetTimeStamp() - Hud.spinwheelResetTime, -10, 0);
        Assert.False(Hud.SpinWheelButton!.Interactable);
        Assert.True(ExitTheGame.Instance.isBackButtonEnable);
        Press(Wheel.Child("CloseButton"));

        game.Restart().LaunchAboard();
        Assert.Equal(due, Hud.SPINWHEEL_RESET_TIME);
        OpenBar();
        Assert.False(game.IsShown("TutorialStepTwo"));
        OpenWheel();
        Assert.False(Hud.SpinWheelButton!.Interactable);
        Assert.False(Wheel.Child("TapToSpin").IsShown());

        var before = Hud._CollectibleZembrite;
        Press(Hud.spinCostObject!);
        Assert.Equal(before - 8, Hud._CollectibleZembrite);
        Assert.True(Hud.SpinWheelButton.Interactable);
        // The base value is read after the purchase, when it already holds the bought spin's
        // bonus, and before the wheel turns, since the bonus ends with the prize.
        SpinAndCollect(expectedGain: Hud.zembriteBaseValue);

        Press(Hud.watchVideoToSpin!);
        WatchToTheEnd();
        Assert.True(Hud.SpinWheelButton.Interactable);
        Assert.Equal(1, Hud.spinWheelCount);
        SpinAndCollect(expectedGain: Hud.zembriteBaseValue);
    }

    /// <summary>The Zembrite segment gives 5, and 8 with the bought spin's bonus of one and a half.</summary>
    [Fact]
    public void A_bought_spin_outlives_a_kill_before_it_turns_and_its_bonus_ends_with_its_prize()
    {
        Board(Captaincy(5, zembrite: 20));
        OpenBar();
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        OpenWheel();
        SpinAndCollect(expectedGain: 5);
        Press(Hud.spinCostObject!);
        // 20 at the start, 5 won by the free spin and 8 paid for the next: 20 + 5 - 8 = 17.
        Assert.Equal(17, Hud._CollectibleZembrite);

        game.Restart(killed: true).LaunchAboard();
        OpenBar();
        OpenWheel();
        // Still 17 after the kill: the price stays paid, and the button below shows that the spin
        // it bought is still there to use.
        Assert.Equal(17, Hud._CollectibleZembrite);
        Assert.True(Hud.SpinWheelButton!.Interactable);
        // One and a half times 5 is 7.5, paid as 8; the line shows it as the plain 5 and a bonus
        // of 3.
        SpinAndCollect(expectedGain: 8, shown: "5+3 (BONUS)");
        Assert.Equal((false, 5), (Hud.isPaidSpin, Hud.zembriteBaseValue));
        Press(Hud.watchVideoToSpin!);
        WatchToTheEnd();
        // Spin and not SpinAndCollect, so that the prize's pop-up is still open when the game is
        // killed.
        Spin(expectedGain: 5);
        var won = Hud._CollectibleZembrite;

        // The game stops while the prize's pop-up waits for its OK: the prize is kept, once.
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal((false, won), (Hud.isPaidSpin, Hud._CollectibleZembrite));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_keepers_welcome_leaves_the_bar_buttons_free_and_its_continue_opens_nothing_else(
        int width,
        int height
    )
    {
        Board(Captaincy(5, zembrite: 20));
        game.Resize(width, height);
        OpenBar();
        game.Play(0.5f);
        var speech = game.Find("TutorialStepTwo/PopUpBG").Box.ScreenRect;
        foreach (var button in new[] { "Wheel", "Calendar", "VideoAd 1", "VideoAd 2" })
        {
            var place = game.Find($"Grelloc's/{button}").Box.ScreenRect;
            Assert.False(speech.Overlaps(place), $"The welcome at {width} stands over {button}: {speech} and {place}");
        }
        // The tap goes to a place on the screen, so a welcome that let it through could open what
        // lies beneath; the wheel must still be closed a second later.
        game.Tap("TutorialStepTwo/PopUpBG/Speech/Continue/Image");
        game.Play(1);
        Assert.False(game.IsShown("TutorialStepTwo"));
        Assert.False(Wheel.ActiveInScene);
    }

    [Fact]
    public void Two_bar_videos_pay_a_third_waits_a_day_and_the_offer_wall_pays_its_credits_once()
    {
        // The last of the three figures is the day's limit for the bar's videos: with 2 the third
        // press is refused, while the test that sets it to 1 is refused at the second.
        Board(Captaincy(5, zembrite: 0), info => info.Master["Adcap"] = "2,2,2");
        OpenBar();
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        for (var video = 1; video <= 2; video++)
        {
            Press("Grelloc's/VideoAd 1");
            WatchToTheEnd();
            Assert.Equal(
                LocalizationManager
                    .Instance.GetText("WIN_TITLE")
                    .Replace("{0}", "5")
                    .Replace("{1}", LocalizationManager.Instance.GetText("UI_ZEMBRITE")),
                PopUp.Instance._popupObject!.Get<Label>("Panel/descText").Text
            );
            Assert.Equal(
                LocalizationManager.Instance.GetText("OK"),
                PopUp.Instance._popupObject!.Get<Label>("Panel/Button1/Text").Text
            );
            Press(PopUp.Instance._popupObject!.Child("Panel/Button1"));
            game.Play(1);
            Assert.Equal(5 * video, Hud._CollectibleZembrite);
        }
        Press("Grelloc's/VideoAd 1");
        Assert.Equal(
            LocalizationManager.Instance.GetText("NO_NEW_VIDEOS_AVAILABLE"),
            game.TextOf("AlertWithOneButton_New/Panel/descText")
        );
        Press(PopUp.Instance._popupObject!.Child("Panel/Button1"));
        // One second more than the 86400 of a day, so the limit has run out and the same button
        // plays a video again.
        game.WallClock.Advance(TimeSpan.FromSeconds(86401));
        Press("Grelloc's/VideoAd 1");
        Assert.True(game.IsShown("RewardedVideo"));
        WatchToTheEnd();
        Press(PopUp.Instance._popupObject!.Child("Panel/Button2"));
        Assert.Equal(15, Hud._CollectibleZembrite);

        Press("Grelloc's/VideoAd 2");
        Press("OfferWall/Panel/Complete");
        game.Play(1);
        Assert.Contains("35", game.TextOf("AlertWithOneButton_New/Panel/descText"));
        Press(PopUp.Instance._popupObject!.Child("Panel/Button2"));
        game.Play(1);
        // Three videos at 5 make 15, and the wall's single credit of 35 brings it to 50.
        Assert.Equal(50, Hud._CollectibleZembrite);
    }

    [Theory]
    [InlineData("Grelloc's/VideoAd 1", "RewardedVideo")]
    [InlineData("Grelloc's/VideoAd 2", "OfferWall")]
    [InlineData("WatchVideo", "RewardedVideo")]
    public void A_backend_that_never_answers_refuses_the_bars_video_after_ten_seconds_once_for_two_taps(
        string button,
        string window
    )
    {
        Board(Captaincy(5, zembrite: 20));
        OpenBar();
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        // The wheel's video button takes its place only once the free spin is spent, so this row
        // spins first and then opens the wheel anew.
        if (button == "WatchVideo")
        {
            OpenWheel();
            SpinAndCollect(expectedGain: 5);
            Press(Wheel.Child("CloseButton"));
            OpenWheel();
        }
        Node Button() => button == "WatchVideo" ? Hud.watchVideoToSpin! : game.Find(button);
        var zembrite = Hud._CollectibleZembrite;
        game.Network.Stall("ping.json");
        var (asked, frame, pings) = (Clock.UnscaledTime, Clock.Frame, Pings());

        // The place is noted before the first tap, because the second tap is made by position
        // alone, while the waiting panel is up.
        var place = game.PlaceOf(Button());
        game.Tap(Button());
        game.Play(2);
        Assert.Matches(@"(?i)^Please Wait\.{1,3}$", game.TextOf("ConnectingToStore/Text"));
        game.TapAt(place);
        game.Play(7.5f);
        // 2 and 7.5 seconds have passed, 9.5 in all, so the refusal must not stand yet. It has one
        // more second to come, which fits the range of 9.9 to 10.5 checked below.
        Assert.False(PopUp.IsPopupExists());
        game.PlayUntil(PopUp.IsPopupExists, seconds: 1);
        Assert.False(Hud.connectingToStoreTextPanel.ActiveSelf);
        Assert.InRange(Clock.UnscaledTime - asked, 9.9f, 10.5f);
        // Ten seconds at 60 frames a second are about 600 frames; a wait that blocked the game
        // would leave the count far lower.
        Assert.True(Clock.Frame - frame > 500, "the frames go on while the backend is asked");
        // The second tap must not ask the backend again, so two taps add one request.
        Assert.Equal(pings + 1, Pings());
        Assert.Equal(AlertText(), LocalizationManager.Instance.GetText("NO_INTERNET"));
        game.Play(1);
        Assert.False(game.IsShown(window));
        Assert.Equal(zembrite, Hud._CollectibleZembrite);
    }

    [Fact]
    public void The_please_wait_panel_stands_through_the_wheels_check_and_its_videos_own()
    {
        Board(Captaincy(5, zembrite: 20));
        OpenBar();
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        OpenWheel();
        SpinAndCollect(expectedGain: 5);
        Press(Wheel.Child("CloseButton"));
        OpenWheel();
        // Hold keeps the answer back until Release, so the test decides the frame from which the
        // checks can pass.
        game.Network.Hold("ping.json");

        game.Tap(Hud.watchVideoToSpin!);
        game.Step(5);
        Assert.False(Hud.connectingToStoreTextPanel.ActiveSelf, "the panel waits a moment before it covers the screen");
        game.Play(1);
        Assert.True(Hud.connectingToStoreTextPanel.ActiveSelf);
        game.Network.Release();
        // Stepped one frame at a time, since a longer Play would miss a panel that went down for a
        // single frame between the two checks.
        for (var frame = 0; !game.IsShown("RewardedVideo"); frame++)
        {
            // The wheel's check is answered on the next frame, the video's own, asked then, on the one after.
            Assert.True(frame < 2, $"the video comes once the backend answers, not after {frame} frames");
            Assert.True(Hud.connectingToStoreTextPanel.ActiveSelf, $"the panel went down on frame {frame}");
            game.Step();
        }
        Assert.False(Hud.connectingToStoreTextPanel.ActiveSelf);
    }

    private static string AlertText() => PopUp.Instance._popupObject!.Get<Label>("Panel/descText").Text;

    /// <summary>
    /// Counts the requests since the network's list began, so a caller compares it with a count
    /// taken earlier.
    /// </summary>
    private int Pings() => game.Network.Requests.Count(address => address.Contains("ping.json"));

    /// <summary>
    /// The offer wall pays 35 and a bar video 5, one video a day: the game stops while the one's pop-up stands and
    /// while the other's waits behind an alert, and each pay is kept once with the video's count.
    /// </summary>
    [Fact]
    public void A_bar_videos_and_an_offer_walls_pay_is_kept_as_it_comes_though_the_game_stops_before_their_pop_ups()
    {
        Board(Captaincy(5, zembrite: 0), info => info.Master["Adcap"] = "2,2,1");
        OpenBar();
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        Press("Grelloc's/VideoAd 2");
        Press("OfferWall/Panel/Complete");
        game.Play(1);
        Assert.Contains("35", game.TextOf("AlertWithOneButton_New/Panel/descText"));

        // Killed with the wall's pop-up unanswered: the 35 must already be on the disk, not wait
        // for the OK.
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(35, Hud._CollectibleZembrite);
        OpenBar();
        Press("Grelloc's/VideoAd 1");
        game.Play(VideoWindow.PlaySeconds + 0.5f);
        // The alert is opened before the video is collected, so the pay's own pop-up has to wait
        // behind it; the text checked after Collect shows the alert is still in front when the
        // game is killed.
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "OK");
        game.Tap("RewardedVideo/Panel/Collect");
        game.Play(1);
        Assert.Equal(English("NO_INTERNET"), game.TextOf("AlertWithOneButton_New/Panel/descText"));

        game.Restart(killed: true).LaunchAboard();
        // 35 from the wall and 5 from the video. The video's count was kept as well, so with a
        // limit of 1 the next press is refused.
        Assert.Equal(40, Hud._CollectibleZembrite);
        Assert.False(PopUp.IsPopupExists());
        OpenBar();
        Press("Grelloc's/VideoAd 1");
        Assert.Equal(English("NO_NEW_VIDEOS_AVAILABLE"), game.TextOf("AlertWithOneButton_New/Panel/descText"));
    }

    [Fact]
    public void An_offer_wall_credit_that_comes_while_an_alert_is_open_waits_for_it_and_is_paid()
    {
        Board(Captaincy(5, zembrite: 0));
        PopUp.Instance.CreateAlertWithOneButton("ALERT_TITLE", "NO_INTERNET", "OK");
        // The credit is handed straight to the receiving script, without the wall's window, so
        // that it can arrive while the alert is open.
        ShowOfferwallScript.Instance!.GetZembriteValue(35);
        game.Play(1);
        Assert.Equal(
            LocalizationManager.Instance.GetText("NO_INTERNET"),
            game.TextOf("AlertWithOneButton_New/Panel/descText")
        );
        Press(PopUp.Instance._popupObject!.Child("Panel/Button1"));
        game.Play(1);
        Assert.Contains("35", game.TextOf("AlertWithOneButton_New/Panel/descText"));
        Press(PopUp.Instance._popupObject!.Child("Panel/Button1"));
        game.Play(1);
        Assert.Equal(35, Hud._CollectibleZembrite);
    }

    /// <summary>A second step missing from the game data is reported; the wheel still opens, pays and closes.</summary>
    [Fact]
    public void A_wheel_whose_growth_lacks_its_second_step_still_pays_its_prize_and_closes_by_the_back_key()
    {
        Board(Captaincy(5, zembrite: 0), info => info.Master["ZinnikWheelPaidRewardIncrement"] = "1.5");
        OpenBar();
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        // Announced before the wheel is opened, because the short list of steps is reported during
        // this part of the test and would otherwise count as a failure.
        game.ExpectFault("ZinnikWheelPaidRewardIncrement");
        OpenWheel();
        SpinAndCollect(expectedGain: 5);
        Back();
        Assert.False(Wheel.ActiveInScene);
        Assert.True(Hud.IsGrellocOpen());
    }

    /// <summary>
    /// The open wheel's shade covers the bottom bar, so the bar is left only once the wheel is closed; then the back
    /// key closes the bar at once.
    /// </summary>
    [Fact]
    public void The_bar_is_left_only_once_its_wheel_is_closed_and_then_the_back_key_closes_it_at_once()
    {
        Board(Captaincy(5, zembrite: 0));
        OpenBar();
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        OpenWheel();
        // Press fails the test when its button cannot be reached; here that failure is the
        // expected result, and the bar must stay open.
        Assert.Throws<TestFailure>(() => Press(Hud.hudBottomPanel.shipButton));
        Assert.True(Hud.IsGrellocOpen());

        Back();
        Assert.False(Wheel.ActiveInScene);
        Press(Hud.hudBottomPanel.shipButton);
        Assert.False(Hud.IsGrellocOpen());
        OpenBar();
        Back();
        Assert.False(Hud.IsGrellocOpen());
    }

    [Fact]
    public void The_wheel_stops_with_the_needle_on_the_segment_that_it_pays()
    {
        Board(Captaincy(5));
        OpenBar();
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        // Pressed directly and not through OpenWheel, so the segments keep their own probabilities
        // and the twelve rounds can stop at different places.
        Press("Grelloc's/Wheel");
        var wheel = Wheel.FindBelow<PrizeWheel>()!;
        var paid = -1;
        var pays = wheel._OnFinishSpinning;
        // The game's handler is wrapped, not replaced: the test learns the index that was paid,
        // and the prize is still given as in play.
        wheel._OnFinishSpinning = index =>
        {
            paid = index;
            pays?.Invoke(index);
        };
        var needle = wheel._Selector!.Position.XY();
        var segments = wheel._Wheel!.Children.Where(child => child.Name.StartsWith("Segment")).ToList();
        for (var round = 0; round < 12; round++)
        {
            wheel.StartRound();
            game.PlayUntil(() => !wheel.IsSpinning, seconds: 8);
            // The segment whose position is nearest the needle counts as the one under it; its
            // name must carry the index that the handler received.
            var underNeedle = segments.MinBy(segment => Vector2.Distance(segment.Position.XY(), needle))!;
            Assert.Equal($"Segment{paid}", underNeedle.Name);
            // The angle is folded to its distance from a whole turn before it is compared: 359.999
            // becomes 0.001 and passes at two decimals, where the bare remainder would fail.
            foreach (var segment in segments)
                Assert.Equal(
                    0,
                    Math.Abs(segment.Rotation % 360) is var turned && turned > 180 ? 360 - turned : turned,
                    2
                );
            if (PopUp.IsPopupExists())
                Press(PopUp.Instance._popupObject!.Child("Panel/Button1"));
            game.Play(1.5f);
        }
    }

    /// <summary>The open wheel's shade lies over the HUD's counters and bottom bar, as over the room.</summary>
    [Fact]
    public void The_open_wheel_dims_the_huds_bars_below_it()
    {
        Board(Captaincy(5));
        OpenBar();
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        Press("Grelloc's/Wheel");
        game.Play(0.5f);
        var quads = game.Quads();
        // Quads come in drawing order, so what follows the shade's index is painted over it and
        // stays bright. Such a quad may touch a bar only if it also overlaps the wheel's own box.
        var shade = TestGame.LastOverTheScreen(quads);
        Assert.True(shade >= 0, "the wheel dims the screen");
        foreach (var bar in new[] { Hud.go_HUDBottomPanel, Hud.go_ResourcePanel })
        {
            var place = UiPointer.VisibleRect(bar);
            Assert.False(place.IsEmpty);
            var bright = quads[(shade + 1)..]
                .Where(quad => place.Overlaps(quad.Bounds) && !quad.Bounds.Overlaps(Wheel.Box.ScreenRect));
            Assert.Empty(bright.Select(quad => quad.Sprite?.Name));
        }
    }

    /// <summary>
    /// Each window that opens in the bar dims the HUD's counters as it dims the room; closed, the counters stand over the
    /// room as before, and after the shop too.
    /// </summary>
    [Theory]
    [InlineData("Calendar", "DailyRewards")]
    [InlineData("VideoAd 1", "RewardedVideo")]
    [InlineData("VideoAd 2", "OfferWall")]
    public void The_bars_windows_dim_the_huds_counters_below_them(string button, string window)
    {
        Board(Captaincy(5));
        OpenBar();
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        Press($"Grelloc's/{button}");
        game.Play(0.5f);
        // Over the room's own shade, which dims the ship behind it.
        Assert.Empty(game.BrightBelow($"{window}/Shade", $"{window}/Panel"));
        game.PressKey(Key.Escape);
        game.Play(1);
        // Opening and leaving the shop changes what lies over the bar, so the counters are looked
        // for once more after it.
        Press(Hud.hudBottomPanel.storeButton);
        game.PressKey(Key.Escape);
        game.Play(1);
        Assert.True(Hud.IsGrellocOpen());
        Assert.Contains(ScreenPlace.Of(Hud.go_ResourcePanel.Child(0)), Hud.FurnitureInReach());
    }

    /// <summary>The keeper's welcome stands on the HUD; however the bar is left, it goes with it, and at once.</summary>
    [Theory]
    [InlineData("the back key")]
    [InlineData("the ship's button")]
    public void The_keepers_welcome_goes_with_the_bar(string way)
    {
        Board(Captaincy(5));
        OpenBar();
        Assert.True(game.IsShown("TutorialStepTwo"));

        if (way == "the back key")
            Back();
        else
            Press(Hud.hudBottomPanel.shipButton);

        Assert.False(Hud.IsGrellocOpen());
        Assert.False(game.IsShown("TutorialStepTwo"), $"The welcome stays after {way}.");
    }

    /// <summary>
    /// The free spin's officer is kept in the officers' save, the spent spin in the player's record; the game stops
    /// when one of the two is on the disk and the other not yet. A player who has won officers for long has as many
    /// grants noted as the saves keep, so that the new one pushes the oldest out of the save that takes it.
    /// </summary>
    [Theory]
    [InlineData(SaveFiles.Common, 0)]
    [InlineData(SaveFiles.Officers, 0)]
    [InlineData(SaveFiles.Common, 32)]
    [InlineData(SaveFiles.Officers, 32)]
    public void A_wheels_officer_cut_off_between_the_saves_of_its_round_is_kept_once_and_its_spin_spent(
        string written,
        int notedEarlier
    )
    {
        Board(Captaincy(5, zembrite: 20));
        var earlier = SessionOfficerSavedData.Instance.GetAllOfficersHashtable().Keys.First();
        // Fills the list of noted grants before the spin; with 32 of them the new grant drops the
        // oldest, the case in which a repair that relies on the notes has the least to go by.
        for (var grant = 0; grant < notedEarlier; grant++)
            OfficerRewardGrants.Note(earlier);
        OpenBar();
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        OpenWheel();
        // Has to follow OpenWheel, which has just given the whole chance to the Zembrite segment.
        foreach (var (index, segment) in Wheel.FindBelow<PrizeWheel>()!._Elements.Index())
            segment.Probability = index == OfficerSegment ? 1 : 0;
        // Both are taken before the spin: the cut must see the saves as they are written, and the
        // crew is the measure for the one officer gained.
        var (cut, crew) = (new CutGrant(game, written), Owned);
        Press(Hud.SpinWheelButton!);
        game.Play(7);
        cut.Granted();
        var (won, due) = (Owned, Hud.SPINWHEEL_RESET_TIME);
        // The owned officers are compared as text parted by spaces, so one officer more is one
        // part more: "a b" has two, "a b c" three.
        Assert.Equal(crew.Split(' ').Length + 1, won.Split(' ').Length);

        cut.Restart();
        Assert.Equal((won, due), (Owned, Hud.SPINWHEEL_RESET_TIME));
        // The second stop checks that what the first launch put right was itself saved, and that
        // the officer is not granted again.
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal((won, due), (Owned, Hud.SPINWHEEL_RESET_TIME));
    }

    /// <summary>
    /// With quests for turning the wheel and for watching a bar video, a round's prize and a video's pay each reach the
    /// player's record and the quests' save; a stop may keep either of them from the disk.
    /// </summary>
    [Theory]
    [InlineData("wheel", SaveFiles.Common)]
    [InlineData("wheel", SaveFiles.Quests)]
    [InlineData("video", SaveFiles.Common)]
    [InlineData("video", SaveFiles.Quests)]
    public void A_wheels_round_and_a_bar_video_count_for_their_quests_with_their_pay_whichever_save_a_stop_cuts_off(
        string way,
        string cutOff
    )
    {
        var wheel = way == "wheel";
        var quest = wheel ? "e73" : "e72";
        Board(
            Captaincy(5, zembrite: 20),
            info =>
            {
                // The quest is made from a copy of e100 whose first step is rewritten to ask for
                // the action under test, so one spin or one video completes it.
                var step = info.Copy("e100", quest).List("entities")!.OfType<ValueMap>().First();
                (step["actionType"], step["actionsubtype"], step["code"]) = wheel
                    ? ("SPIN", "ZINNIKWHEEL", "")
                    : ("WATCH", "VIDEOAD", "");
            }
        );
        OpenBar();
        Press("TutorialStepTwo/PopUpBG/Speech/Continue");
        if (wheel)
            OpenWheel();
        var cut = SavesCut.Around(() =>
        {
            if (wheel)
            {
                Press(Hud.SpinWheelButton!);
                game.Play(7);
            }
            else
            {
                Press("Grelloc's/VideoAd 1");
                WatchToTheEnd();
            }
        });
        var paid = Paid();
        Assert.EndsWith($"{quest} done", paid, StringComparison.Ordinal);
        // If the round had not written this save, leaving it out would cut nothing and the case
        // would pass without testing anything.
        Assert.Contains(cutOff, cut.Written);

        game.Restart(killed: true);
        // The save to lose is moved to the end and all but the last are kept. With A, Common and B
        // written and Common to be cut, the order becomes A, B, Common and the first two stay.
        // This stands between the restart and the launch, so the game starts from the cut saves.
        cut.KeepFirst([.. cut.Written.Where(name => name != cutOff), cutOff], cut.Written.Count - 1);
        game.LaunchAboard();
        Assert.Equal(paid, Paid());

        // Balance and quest go into one string, so a single comparison shows whether pay and
        // progress came back together.
        string Paid() =>
            $"zembrite {Hud._CollectibleZembrite} {quest} "
            + (QuestManager.Instance.completedQuestList.Contains(quest) ? "done" : "open");
    }

    private void OpenBar()
    {
        Press(Hud.hudBottomPanel.grellocsButton);
        Assert.True(Hud.IsGrellocOpen());
    }

    private void OpenWheel()
    {
        Press("Grelloc's/Wheel");
        Assert.True(Wheel.ActiveInScene);
        // Sets the draw and not its outcome, so the spin, the pay and the pop-up still run through
        // the game's own code. It holds only for the wheel now loaded.
        foreach (var (index, segment) in Wheel.FindBelow<PrizeWheel>()!._Elements.Index())
            segment.Probability = index == ZembriteSegment ? 1 : 0;
    }

    /// <param name="shown">What the prize's line reads, when the test looks.</param>
    private void SpinAndCollect(int expectedGain, string? shown = null)
    {
        // Read before the turn, because the flag is already cleared when the prize is paid, yet it
        // decides which rewards panel is filled.
        var paid = Hud.isPaidSpin;
        Spin(expectedGain);
        // The prize stands in the middle of the room under the heading, not at its top.
        var prizes = PopUp.Instance._popupObject!.Child(paid ? "Panel/RewardsPanelBonus" : "Panel/RewardsPanel");
        // Single also fails when no entry or more than one is active, so a round has to show
        // exactly one prize.
        var prize = prizes.Children.Single(entry => entry.ActiveSelf);
        if (shown is not null)
            Assert.Equal(shown, prize.Get<Label>("zembriteText").Text);
        Assert.Equal(prizes.Box.ScreenRect.Center.Y, prize.Box.ScreenRect.Center.Y, 2);
        game.Photograph(paid ? "wheel-prize-paid" : "wheel-prize");
        Press(PopUp.Instance._popupObject!.Child("Panel/Button1"));
        game.Play(2.5f);
        Assert.True(Wheel.Child("CloseButton").Get<Button>().Interactable);
    }

    /// <summary>Turns the wheel; its prize's pop-up stands.</summary>
    private void Spin(int expectedGain)
    {
        var before = Hud._CollectibleZembrite;
        Press(Hud.SpinWheelButton!);
        Assert.False(ExitTheGame.Instance.isBackButtonEnable);
        game.Play(7);
        // The balance has grown while the pop-up is still open: the prize is paid when it is
        // shown, not when its OK is pressed.
        Assert.Equal(before + expectedGain, Hud._CollectibleZembrite);
        Assert.Equal(
            LocalizationManager.Instance.GetText("WHEEL_WON"),
            PopUp.Instance._popupObject!.Get<Label>("Panel/descText").Text
        );
    }

    /// <summary>
    /// Needs the video's window to be open already. The extra half second lets the video run out
    /// before Collect is tapped; a pop-up that follows is left for the caller to check and close.
    /// </summary>
    private void WatchToTheEnd()
    {
        game.Play(VideoWindow.PlaySeconds + 0.5f);
        game.Tap("RewardedVideo/Panel/Collect");
        game.Play(1);
    }
}
