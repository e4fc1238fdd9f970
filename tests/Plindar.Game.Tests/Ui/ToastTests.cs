namespace Plindar.Tests;

/// <summary>The HUD's toast over the windows that may be open when it comes.</summary>
public sealed class ToastTests : RoomTest
{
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
    public void The_story_s_toast_is_the_HUD_s_and_stands_beside_the_store_beside_the_players_plate()
    {
        BoardToWork();
        game.Tap(Hud.go_SideButtonPanel.buildButtonObject);
        game.Play(1);
        SV_OfficerStorymanager.Instance!.ShowPopUpMsg("ALL_SLOT_ARE_FULL", 4, Const.COLOR_ALERT);
        game.Step(2);

        Assert.True(Hud.popupMsgGO.ActiveSelf);
        Assert.Equal(LocalizationManager.Instance.GetText("ALL_SLOT_ARE_FULL"), Hud.popupMsgGO.Get<Label>("Text").Text);
        Assert.False(ToastRect.Overlaps(Hud.roomStorePanel.Box.ScreenRect));
        Assert.False(ToastRect.Overlaps(Hud.go_HUDInfoBox.Box.ScreenRect));
        game.CheckTexts();

        Hud.DisableStore();
        game.Play(1);
        Assert.Equal(Screen.Size.X / 2, ToastRect.Center.X, 2);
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
        Assert.All(Hud.FurnitureInReach(), button => Assert.False(ToastRect.Overlaps(button), $"{button}"));
        game.Photograph($"toast-over-options-{width}");

        Hud.ShowRoomOptions(false);
        game.Tap(Hud.go_SideButtonPanel.settingButtonObject);
        game.Play(1);
        Node[] settings = [game.Find("ContentHolder/Frame/TitleStrip"), game.Find("ContentHolder/Frame/Tabs")];
        ShowToast();
        AssertClear(ToastRect, settings);
        ComingSoon.Show();
        game.Step(2);
        Assert.False(Hud.popupMsgGO.ActiveSelf, "the newer toast takes the place of the older");
        AssertClear(World.Cached<ComingSoon>()!.Node.Child("Toast").Box.ScreenRect, settings);
        game.Photograph($"toast-over-settings-{width}");

        Hud.ClearAllPopUp();
        Hud.UpdateRewardsXP(Hud._currentXPTotal);
        game.PlayUntil(Hud.IsLevelUpOpen);
        ShowToast();
        Assert.False(World.Cached<ComingSoon>().IsAlive());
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
        Hud.UpdateResources(0, Hud._researchTotal, 0, 0, subtract: false);
        var room = BuildAt(Producer, 5, 2);
        TapRoom(room);
        game.PlayUntil(() => Hud.go_RoomOptionsPanel.IsShown(), 3);
        Assert.True(game.IsShown("ResearchBtn/MaxLimitText"));
        Shortcuts.Refuse("SV_CREW_AVAILABILITY", 3);
        game.Step(2);
        // There is no free band: it may cover the full mark, which says the same, but no button and not the room's name.
        Assert.All(Hud.FurnitureInReach(), button => Assert.False(ToastRect.Overlaps(button), $"{button}"));
        Assert.True(ToastRect.Center.Y > Screen.Height / 2, "near the top");
        AssertClear(ToastRect, Options.txtRoomName.Node, Options.btnAssign.Node, Options.btnUpgrade.Node);
        game.Photograph($"toast-full-counter-{width}");
    }

    [Fact]
    public void The_fire_alarm_keeps_off_the_bottom_bar_as_it_slides_away_and_when_it_comes_back()
    {
        BoardToWork();
        var (banner, bar) = (Hud.fireAlert.Child("Banner"), Hud.go_HUDBottomPanel);
        ShipView.Instance.SetFireAlertMode();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            Assert.False(banner.Box.ScreenRect.Overlaps(ScreenPlace.Of(bar)), $"frame {frame}");
        }
        Assert.True(ScreenPlace.Of(bar).IsEmpty, "the bar is away while the ship burns");
        Assert.Equal(Kit.Px(14) * Canvas.ScaleFactor, banner.Box.ScreenRect.Min.Y, 1);
        game.Photograph("fire-alarm");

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
        var reading = 1.5f + 0.05f * English(key).Sum(c => c < '\u2E80' ? 1 : 2);
        Hud.ShowPopUpMsg(key, seconds, Const.COLOR_ALERT);
        var (fade, shown) = (Hud.popupMsgGO.Get<Fade>(), 0f);
        var alphas = new List<float>();
        while (Hud.popupMsgGO.ActiveSelf && shown < 10)
        {
            alphas.Add(fade.Alpha);
            game.Step();
            shown += 1 / 60f;
        }
        Assert.InRange(shown, Math.Max(seconds, reading), Math.Max(seconds, 6.1f));
        Assert.Equal(1, alphas[0]);
        Assert.Contains(alphas.TakeLast(10), alpha => alpha is > 0 and < 1);
        Assert.True(alphas.Zip(alphas.Skip(1)).All(pair => pair.Second <= pair.First), "it fades out only once");
    }

    /// <summary>The toast is whole on the screen and covers none of the parts.</summary>
    private static void AssertClear(Rect toast, params Node[] parts)
    {
        Assert.True(new Rect(0, 0, Screen.Width, Screen.Height).Intersect(toast) == toast, $"{toast} is on the screen");
        Assert.All(parts, part => Assert.False(toast.Overlaps(part.Box.ScreenRect), part.Path));
    }

    private void ShowToast()
    {
        Hud.ShowPopUpMsg("POPUP_RESEARCH_GENERATED", Const.DEFAULT_MESSAGE_POPUP_TIME, Const.COLOR_NORMAL);
        game.Step(2);
    }

    private bool IsToastDrawnAfter(string windowSprite)
    {
        var picture = new DrawList();
        game.Run.Draw(picture);
        var names = picture.Quads.ToArray().Select(quad => quad.Sprite.Name).ToList();
        return names.LastIndexOf("toast") > names.LastIndexOf(windowSprite) && names.Contains(windowSprite);
    }
}
