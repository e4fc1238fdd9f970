/*
 * Raises the HUD's toast, and in one test the fire alarm's banner, against windows and bars, and
 * checks where it stands, what it is drawn over and how long it stays. A test boards the ship
 * first, opens its window by taps or HUD calls, asks for the toast and lets frames run before it
 * measures. Place is compared through screen rectangles, often by AssertClear, and layer through
 * the order of sprites in the drawn quads. The vertical axis grows upwards, so "under" means a
 * smaller Y.
 */
namespace Plindar.Tests;

/// <summary>The HUD's toast over the windows that may be open when it comes.</summary>
public sealed class ToastTests : RoomTest
{
    /// <summary>
    /// Read from the live box at each use, so a test that compares two moments keeps the earlier
    /// value in a local.
    /// </summary>
    private static Rect ToastRect => Hud.popupMsgGO.Box.ScreenRect;

    [Fact]
    public void A_toast_reads_over_the_rush_pop_up_and_the_store_and_leaves_their_controls_free()
    {
        BoardToWork();
        Build(Bunks);
        var room = BuildAt(WideProducer, 5, 2);
        Staff(room);
        Choose(room, Options.btnRush);
        game.Play(0.5f);
        var rush = game.Find("RushAlertPopUp/Panel");
        ShowToast();
        Assert.True(IsToastDrawnAfter("panel"), "the toast is drawn over the rush pop-up");
        Assert.False(ToastRect.Overlaps(rush.Box.ScreenRect));
        game.Photograph("toast-over-rush");

        // The found node is only the panel; destroying its parent removes the pop-up around it
        // before the store is opened.
        rush.Parent!.Destroy();
        game.Play(1);
        game.Tap(Hud.go_SideButtonPanel.buildButtonObject);
        game.Play(1);
        ShowToast();
        Assert.True(IsToastDrawnAfter("tab_selected"), "the toast is drawn over the store");
        Node[] controls = [.. RoomStore.Instance!._tabHolderObj.Children, Hud.storeCloseButton.Node];
        Assert.All(controls, control => Assert.False(ToastRect.Overlaps(control.Box.ScreenRect), control.Name));
        Assert.False(ToastRect.Overlaps(Hud.roomStorePanel.Child("TitleStrip").Box.ScreenRect), "the store's title");
        game.Photograph("toast-over-store");
    }

    [Fact]
    public void A_toast_that_stands_when_the_store_opens_makes_room_for_it_and_stays_put_while_nothing_moves()
    {
        BoardToWork();
        // Five seconds outlast the two seconds that the test plays, so the toast seen at the end
        // is still this one.
        Hud.ShowPopUpMsg("POPUP_RESEARCH_GENERATED", 5, Const.COLOR_NORMAL);
        game.Play(0.5f);
        var home = ToastRect;

        game.Tap(Hud.go_SideButtonPanel.buildButtonObject);
        game.Play(1);
        Assert.True(Hud.popupMsgGO.ActiveInScene, "the toast is still up");
        // The place must differ from the one with nothing open: this shows that a standing toast
        // is moved, and not only a new one placed.
        Assert.NotEqual(home, ToastRect);
        Node[] controls = [.. RoomStore.Instance!._tabHolderObj.Children, Hud.storeCloseButton.Node];
        Assert.All(controls, control => Assert.False(ToastRect.Overlaps(control.Box.ScreenRect), control.Name));
        Assert.False(ToastRect.Overlaps(Hud.roomStorePanel.Child("TitleStrip").Box.ScreenRect), "the store's title");

        // With nothing moving for half a second the place must stay exactly equal, so a toast that
        // wavers between two places fails.
        var beside = ToastRect;
        game.Play(0.5f);
        Assert.Equal(beside, ToastRect);
    }

    [Fact]
    public void The_story_s_toast_is_the_HUD_s_and_stands_beside_the_store_beside_the_players_plate()
    {
        BoardToWork();
        game.Tap(Hud.go_SideButtonPanel.buildButtonObject);
        game.Play(1);
        // The call goes to the story's manager, yet the checks read the HUD's own node: both must
        // end in the same toast.
        SV_OfficerStorymanager.Instance!.ShowPopUpMsg("ALL_SLOT_ARE_FULL", 4, Const.COLOR_ALERT);
        game.Step(2);

        Assert.True(Hud.popupMsgGO.ActiveSelf);
        Assert.Equal(LocalizationManager.Instance.GetText("ALL_SLOT_ARE_FULL"), Hud.popupMsgGO.Get<Label>("Text").Text);
        Assert.False(ToastRect.Overlaps(Hud.roomStorePanel.Box.ScreenRect));
        Assert.False(ToastRect.Overlaps(Hud.go_HUDInfoBox.Box.ScreenRect));
        game.CheckTexts();

        Hud.DisableStore();
        // The toast was asked for four seconds, so it still stands a second after the store closes
        // and must be back in the middle of the screen's width.
        game.Play(1);
        Assert.Equal(Screen.Size.X / 2, ToastRect.Center.X, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_toast_is_drawn_over_the_level_up_and_its_dimming_on_the_ship_and_on_the_map(bool isOnTheMap)
    {
        BoardToWork();
        if (isOnTheMap)
        {
            game.Tap(Hud.hudBottomPanel.systemButton);
            // Both conditions are needed, as the scene may be active while the loading screen
            // still covers it.
            game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
            game.Play(2);
        }
        // Granting _currentXPTotal is enough to bring about a level-up; the next line waits for it
        // to open.
        Hud.UpdateRewardsXP(Hud._currentXPTotal);
        game.PlayUntil(Hud.IsLevelUpOpen);
        game.Play(1);
        ShowToast();
        Assert.True(IsToastDrawnAfter("panel"), "the toast is drawn over the level-up");
        var quads = game.Quads();
        var dimming = TestGame.LastOverTheScreen(quads);
        // A negative index means that no quad covers the screen. It is ruled out first, because
        // the comparison below would hold against -1 for a toast at whatever index.
        Assert.True(dimming >= 0, "the level-up dims the screen");
        // The dimming is a separate quad from the panel, so being above the panel's sprite does
        // not settle this by itself.
        Assert.True(Array.FindLastIndex(quads, quad => quad.Sprite.Name == "toast") > dimming, "the toast over it");
        game.Photograph($"toast-over-level-up-{(isOnTheMap ? "map" : "ship")}");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_toast_keeps_off_the_title_and_the_controls_of_the_window_that_is_open(int width, int height)
    {
        BoardToWork();
        game.Resize(width, height);
        var room = BuildAt(Producer, 5, 2);
        TapRoom(room);
        game.PlayUntil(() => Hud.go_RoomOptionsPanel.IsShown(), 3);
        ShowToast();
        AssertClear(ToastRect, Options.txtRoomName.Node, Options.btnAssign.Node, Options.btnUpgrade.Node);
        // FurnitureInReach gives rectangles and not nodes, which is why AssertClear is not used
        // for it.
        Assert.All(Hud.FurnitureInReach(), button => Assert.False(ToastRect.Overlaps(button), $"{button}"));
        game.Photograph($"toast-over-options-{width}");

        // One window is put away before the next opens, so the toast is measured against each in
        // turn: options, settings, level-up.
        Hud.ShowRoomOptions(false);
        game.Tap(Hud.go_SideButtonPanel.settingButtonObject);
        game.Play(1);
        Node[] settings = [game.Find("ContentHolder/Frame/TitleStrip"), game.Find("ContentHolder/Frame/Tabs")];
        ShowToast();
        AssertClear(ToastRect, settings);
        game.Photograph($"toast-over-settings-{width}");

        Hud.ClearAllPopUp();
        Hud.UpdateRewardsXP(Hud._currentXPTotal);
        game.PlayUntil(Hud.IsLevelUpOpen);
        ShowToast();
        AssertClear(ToastRect, game.Find("LevelUpPopup/PopUpBG"), game.Find("LevelUpPopup/PopUpBG/Level"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_refusal_over_the_options_and_a_full_counter_covers_no_button_of_the_HUD_and_stays_near_the_top(
        int width,
        int height
    )
    {
        BoardToWork();
        game.Resize(width, height);
        // Adding _researchTotal on top of what is already held brings research to its limit; the
        // check of the MaxLimitText mark below makes sure that it did.
        Hud.UpdateResources(0, Hud._researchTotal, 0, 0, subtract: false);
        var room = BuildAt(Producer, 5, 2);
        TapRoom(room);
        game.PlayUntil(() => Hud.go_RoomOptionsPanel.IsShown(), 3);
        Assert.True(game.IsShown("ResearchBtn/MaxLimitText"));
        Shortcuts.Refuse("SV_CREW_AVAILABILITY", 3);
        game.Step(2);
        // There is no free band: it may cover the full mark, which says the same, but no button and not the room's name.
        Assert.All(Hud.FurnitureInReach(), button => Assert.False(ToastRect.Overlaps(button), $"{button}"));
        // Y grows upwards, so at a height of 720 the centre has to lie above 360.
        Assert.True(ToastRect.Center.Y > Screen.Height / 2, "near the top");
        AssertClear(ToastRect, Options.txtRoomName.Node, Options.btnAssign.Node, Options.btnUpgrade.Node);
        game.Photograph($"toast-full-counter-{width}");
    }

    /// <summary>Where a toast is to stand over a window, near where the player looks.</summary>
    public enum Spot
    {
        /// <summary>Where it stands with nothing open.</summary>
        Home,

        /// <summary>In the band between the counters and the window.</summary>
        UnderCounters,

        /// <summary>Under the room's name, over the top of the room.</summary>
        UnderName,

        /// <summary>At the bottom, over no more of the pop-up than its frame.</summary>
        UnderPopUp,

        /// <summary>At the screen's bottom edge, where a tall pop-up leaves no band clear: over its rim, none of its parts.</summary>
        AtBottom,
    }

    /// <summary>
    /// The same window can call for different places: the room's toast belongs under the name on
    /// the two smaller screens, but between counters and name at 1920 by 1080. A new window or size
    /// needs its row here and, for a new name, a case in Open.
    /// </summary>
    public static TheoryData<string, int, int, Spot> WindowsOnScreens =>
        new()
        {
            { "tasks", 1280, 720, Spot.UnderCounters },
            { "tasks", 1024, 768, Spot.AtBottom },
            { "tasks", 1920, 1080, Spot.UnderCounters },
            { "room", 1280, 720, Spot.UnderName },
            { "room", 1024, 768, Spot.UnderName },
            { "room", 1920, 1080, Spot.UnderCounters },
            { "level-up", 1280, 720, Spot.UnderPopUp },
            { "level-up", 1024, 768, Spot.UnderPopUp },
            { "level-up", 1920, 1080, Spot.UnderPopUp },
        };

    [Theory]
    [MemberData(nameof(WindowsOnScreens))]
    public void A_full_store_s_toast_keeps_off_the_counters_and_the_title_controls_and_art_of_the_window(
        string window,
        int width,
        int height,
        Spot spot
    )
    {
        BoardToWork();
        game.Resize(width, height);
        Hud.UpdateResources(0, Hud._researchTotal, 0, 0, subtract: false);
        // A first toast is shown with no window open only to learn its home place, then taken down
        // so that the window opens without it.
        ShowToast();
        var home = ToastRect;
        Hud.DisablePopUpMsg();
        var (frame, parts) = Open(window);
        Hud.ShowResourceStorageDeficiencyPopup(0, 1, 0);
        game.Step(2);
        Assert.Equal(English("ALERT_RESOURCE_STORAGE_DEFICIENCY"), Toast);
        game.Photograph($"toast-{window}-{width}");

        var toast = ToastRect;
        Node[] readouts = [Hud.go_HUDInfoBox, Hud.crewButtonObject, Hud.probeButtonObject];
        // The counters are passed one by one as children of their panel, so that the gaps between
        // them are not held against the toast.
        AssertClear(toast, [.. readouts, .. Hud.go_ResourcePanel.Children, .. parts]);
        Assert.All(Hud.FurnitureInReach(), button => Assert.False(toast.Overlaps(button), $"{button}"));
        var counters = Hud.go_ResourcePanel.Box.ScreenRect;
        // The rim is five kit pixels turned into screen pixels: how far the toast may reach over
        // the pop-up's lower edge.
        var rim = Kit.Px(5) * Canvas.ScaleFactor;
        switch (spot)
        {
            case Spot.Home:
                Assert.Equal(home, toast);
                break;
            case Spot.UnderCounters:
                // With the counters' lower edge at 650 and the window's top at 600, a toast from
                // 605 to 645 passes both checks; one from 595 to 635 fails the second.
                Assert.True(toast.Max.Y <= counters.Min.Y, "under the counters");
                Assert.True(toast.Min.Y >= frame.Max.Y, "above the window");
                break;
            case Spot.UnderName:
                Assert.True(toast.Max.Y <= Options.txtRoomName.Node.Parent!.Box.ScreenRect.Min.Y, "under the name");
                Assert.True(toast.Center.Y > Screen.Height / 2, "near the top");
                break;
            case Spot.UnderPopUp:
                Assert.True(toast.Max.Y <= frame.Min.Y + rim, "over no more than the frame of the pop-up");
                break;
            case Spot.AtBottom:
                // AssertClear has already held the toast to the screen from below, so this leaves
                // its lower edge less than one pixel of room.
                Assert.True(toast.Min.Y < 1, "at the bottom");
                break;
        }
    }

    /// <summary>Opens a window as the player does, and gives its frame and the parts that a toast is to keep off.</summary>
    private (Rect Frame, Node[] Parts) Open(string window)
    {
        switch (window)
        {
            case "tasks":
                game.Tap(Hud.go_QuestButton);
                game.Play(0.6f);
                var tasks = QuestManager.Instance.questPanel!.Child("PopUpBg");
                return (tasks.Box.ScreenRect, [tasks.Child("TitleStrip"), tasks.Child("Close")]);
            case "room":
                TapRoom(BuildAt(Producer, 5, 2));
                game.PlayUntil(() => Hud.go_RoomOptionsPanel.IsShown(), 3);
                // A room has no window of its own, so the plate around its name stands in as the
                // frame: "above the window" then means above this plate.
                var name = Options.txtRoomName.Node.Parent!;
                Node[] controls = [Options.btnAssign.Node, Options.btnMove.Node, Options.btnUpgrade.Node];
                return (name.Box.ScreenRect, [name, .. controls]);
            // Names other than "tasks" and "room" lead to the level-up.
            default:
                Hud.UpdateRewardsXP(Hud._currentXPTotal);
                game.PlayUntil(Hud.IsLevelUpOpen);
                game.Play(1);
                var popUp = game.Find("LevelUpPopup/PopUpBG");
                // The rays hang beside PopUpBG and not inside it, so they are found from the
                // pop-up's root. The parts are listed singly because the toast may lie over the
                // frame's rim, but over none of these.
                Node[] art = [game.Find("LevelUpPopup/Rays"), .. popUp.Child("Level").Children];
                Node[] words = [popUp.Child("CongoText"), popUp.Child("Rewards Panel")];
                return (popUp.Box.ScreenRect, [.. art, .. words]);
        }
    }

    [Fact]
    public void The_fire_alarm_keeps_off_the_bottom_bar_as_it_slides_away_and_when_it_comes_back()
    {
        BoardToWork();
        var (banner, bar) = (Hud.fireAlert.Child("Banner"), Hud.go_HUDBottomPanel);
        ShipView.Instance.SetFireAlertMode();
        // Sixty steps are one second. The overlap is checked after every step, because the banner
        // and the bar move at the same time and could cross for a few frames only.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            Assert.False(banner.Box.ScreenRect.Overlaps(ScreenPlace.Of(bar)), $"frame {frame}");
        }
        Assert.True(ScreenPlace.Of(bar).IsEmpty, "the bar is away while the ship burns");
        // With the bar gone, the banner rests 14 kit pixels above the screen's lower edge.
        Assert.Equal(Kit.Px(14) * Canvas.ScaleFactor, banner.Box.ScreenRect.Min.Y, 1);
        game.Photograph("fire-alarm");

        // The way back is checked once the bar has had a second to return: the banner must then
        // have risen above the bar's upper edge.
        Hud.hudBottomPanel.ShowCommonBottomPanel(true);
        game.Play(1);
        Assert.False(banner.Box.ScreenRect.Overlaps(ScreenPlace.Of(bar)));
        Assert.True(banner.Box.ScreenRect.Min.Y > ScreenPlace.Of(bar).Max.Y, "over the bar");
    }

    [Theory]
    [InlineData("RESOURCE_CANT_CLAIM", 1.5f)] // A long refusal, asked for a short while.
    [InlineData("SV_OFFICER_ASSIGN_LIMITATION", 5)]
    [InlineData("CONSTRUCTION_SUCCESSFUL_MSG", Const.DEFAULT_MESSAGE_POPUP_TIME)]
    [InlineData("報酬が入りません。資源を使うか、倉庫を増やしましょう。", 1.5f)] // A word takes a character or two.
    public void A_toast_stays_as_long_as_asked_and_long_enough_to_read_and_then_fades_out(string key, float seconds)
    {
        BoardToWork();
        // Reading takes 1.5 seconds and 0.05 for each character, counted twice from U+2E80 on,
        // where the East Asian scripts lie. Forty Latin letters and twenty Japanese characters
        // both come to 1.5 + 0.05 * 40 = 3.5 seconds.
        var reading = 1.5f + 0.05f * English(key).Sum(c => c < '\u2E80' ? 1 : 2);
        Hud.ShowPopUpMsg(key, seconds, Const.COLOR_ALERT);
        var (fade, shown) = (Hud.popupMsgGO.Get<Fade>(), 0f);
        var alphas = new List<float>();
        // The limit of ten seconds ends the loop for a toast that would not go away; the range
        // below then fails.
        while (Hud.popupMsgGO.ActiveSelf && shown < 10)
        {
            // Sampled before the step, so the first value is the toast as it stands right after
            // the call.
            alphas.Add(fade.Alpha);
            game.Step();
            shown += 1 / 60f;
        }
        // The longer of the asked and the reading time is the least. Asked for 1.5 seconds with
        // 3.5 to read, it must stay between 3.5 and 6.1 seconds; only a request beyond 6.1 raises
        // the upper limit.
        Assert.InRange(shown, Math.Max(seconds, reading), Math.Max(seconds, 6.1f));
        Assert.Equal(1, alphas[0]);
        // A value strictly between 0 and 1 among the last ten frames tells a fade from a sudden
        // cut.
        Assert.Contains(alphas.TakeLast(10), alpha => alpha is > 0 and < 1);
        // Each sample is paired with the next, and none may be higher: the toast never brightens
        // again.
        Assert.True(alphas.Zip(alphas.Skip(1)).All(pair => pair.Second <= pair.First), "it fades out only once");
    }

    /// <summary>The toast is whole on the screen and covers none of the parts.</summary>
    private static void AssertClear(Rect toast, params Node[] parts)
    {
        // Less than a hundredth of a pixel over the edge is the rounding of a place held to the other edge.
        var screen = new Rect(-0.01f, -0.01f, Screen.Width + 0.02f, Screen.Height + 0.02f);
        // The intersection is equal to the toast only if the toast lies wholly within the slightly
        // widened screen.
        Assert.True(screen.Intersect(toast) == toast, $"{toast} is on the screen");
        Assert.All(parts, part => Assert.False(toast.Overlaps(part.Box.ScreenRect), part.Path));
    }

    private void ShowToast()
    {
        // Callers measure at once, so two frames run here to let the toast take its place.
        Hud.ShowPopUpMsg("POPUP_RESEARCH_GENERATED", Const.DEFAULT_MESSAGE_POPUP_TIME, Const.COLOR_NORMAL);
        game.Step(2);
    }

    private bool IsToastDrawnAfter(string windowSprite)
    {
        var names = game.Quads().Select(quad => quad.Sprite.Name).ToList();
        // LastIndexOf gives -1 for a missing name. A missing toast therefore fails by itself, but
        // a missing window sprite would let the comparison pass, and Contains rules that out.
        return names.LastIndexOf("toast") > names.LastIndexOf(windowSprite) && names.Contains(windowSprite);
    }
}
