/*
 * Exercises the panel that opens over a selected room: upgrading, finishing with Zembrite,
 * assigning crew, rushing, storing and deconstructing, and the close-up that goes with it. Each
 * test boards a ship with a Captaincy level, often with prices or timers changed in the game's
 * info, then selects a room and presses the panel's buttons. Select comes before Press, because
 * the buttons act on the room that the panel holds in parentRSM. Staff and OpenRush wrap the
 * longer paths, while InView and UpgradeLook read the screen anew at each use. After Reboard,
 * rooms are looked up again.
 */
using System.Globalization;
using static Plindar.Game.ShipView;

namespace Plindar.Tests;

public sealed class RoomOptionsJourneys : StoreTest
{
    [Fact]
    public void AnUpgradeNeedsItsLevelIsConfirmedAndCanBeFinishedForZembrite()
    {
        Board(
            Captaincy(level: 2),
            info =>
            {
                // The numbers are the minutes in a block, the Zembrite for each block begun, and
                // the highest price, as the last check of this test shows.
                info.Master["TimeToZembrite"] = "10,2,50";
                // Fifteen minutes begin two blocks of ten, so finishing costs 2 x 2 = 4 Zembrite
                // further down.
                info.Cost(Producer, "upgradeCost")["time"] = 15;
            }
        );
        var room = Build(Producer);
        Select(room);
        Look("options-idle");
        // Locked, it still says what it waits for when it is pressed.
        Assert.Equal(("buttonLocked", true, $"{English("LVL")} 3"), UpgradeLook);
        // Locked, it shows the level it waits for in the place of its price.
        var price = Options.upgradeCost;
        Assert.False(price.costInResearch.Node.Parent!.ActiveSelf || price.costInPower.Node.Parent!.ActiveSelf);
        Press(Options.btnUpgrade);
        Assert.Contains($"{English("UI_LEVEL")} 3", PopUpText());
        Confirm();

        // The level is raised on the field while the panel knows nothing of it, so the room is
        // selected again before the button is read.
        Hud._currentLevel = 3;
        Select(room);
        // The level text is left out of the comparison, as UpgradeLook reads it even while the
        // lock is hidden.
        Assert.Equal(("buttonActive", false), (UpgradeLook.Sprite, UpgradeLook.IsLocked));
        // Unlocked, the button carries the price that the confirmation asks; finishing later carries Zembrite alone.
        Assert.Equal(
            (false, "180", "120"),
            (price.costInCommand.Node.Parent!.ActiveSelf, price.costInResearch.Text, price.costInPower.Text)
        );
        Press(Options.btnUpgrade);
        var gains = PopUp.Instance._popupObject!.FindBelow<UpgradeGains>()!;
        Assert.Contains(English("UPGRADE_CONFIRM", "SIGNAL POST"), PopUpText());
        Assert.Equal((English("CONFIRM_UPGRADE_TITLE"), $"{Producer}_0", null, "icon_upgrades"), Confirmation());
        Assert.Equal(
            ("40", "64", "mini_command", $"1 {English("TIME_MIN")}"),
            (gains.nowAmount.Text, gains.nextAmount.Text, gains.nextIcon.Sprite?.Name, gains.nextTime.Text)
        );
        Look("options-upgrade");
        Confirm();
        game.PlayUntil(() => room.roomState == RoomState.Upgrade);
        // The captain started with 900 of both, so the price leaves 900 - 180 = 720 research and
        // 900 - 120 = 780 power.
        Assert.Equal((720, 780), (Hud._CollectibleResearch, Hud._CollectiblePower));

        Reboard();
        Select(room = RoomOf(Producer));
        Assert.Equal("4", Options.btnUpgrade.Node.Get<Label>("FinishCost/CostText").Text);
        price = Options.upgradeCost;
        Assert.False(price.costInResearch.Node.Parent!.ActiveSelf || price.costInPower.Node.Parent!.ActiveSelf);
        Look("options-finish");
        var zembrite = Hud._CollectibleZembrite;
        Press(Options.btnUpgrade);
        // The Zembrite is taken and the level rises with the press itself; no waiting for the
        // timer comes between.
        Assert.Equal((2, zembrite - 4), (room.upgradeLevelCount, Hud._CollectibleZembrite));

        // Zero seconds cost nothing, 1 and 600 are one block, 601 begins a second, and 36,000 are
        // 60 blocks, whose 120 is cut to the limit of 50.
        int[] secondsLeft = [0, 1, 600, 601, 36_000];
        Assert.Equal([0, 2, 2, 4, 50], secondsLeft.Select(left => VMGameManager.Instance.GetRequiredZembrite(left)));
    }

    [Fact]
    public void TheFinishPriceFollowsTheTimeLeftWhileTheOptionsStayOpen()
    {
        Board(
            Captaincy(level: 2),
            info =>
            {
                (info.Master["TimeToZembrite"], info.Master["InitialLevelTimer"]) = ("1,1,50", "0,10");
                info.Cost(Producer)["time"] = 15;
            }
        );
        var room = Build(Producer, RoomState.Construction);
        Select(room);
        var price = Options.btnUpgrade.Node.Get<Label>("FinishCost/CostText");
        // At one Zembrite for each minute begun, adding 59 before the division rounds up: 845
        // seconds give 904 / 60 = 15.
        var minutes = (room._timer!.getRemainingTime() + 59) / 60;
        Assert.Equal($"{minutes}", price.Text);

        // Playing the odd seconds and one more crosses the edge of a minute: from 845 seconds, 5 +
        // 1 leaves 839, which rounds up to 14.
        game.Play(room._timer!.getRemainingTime() % 60 + 1);
        Assert.Equal($"{minutes - 1}", price.Text);
        var zembrite = Hud._CollectibleZembrite;
        Press(Options.btnUpgrade);
        // The captain pays the price now shown, minutes - 1, and not the one from when the panel
        // opened.
        Assert.Equal(zembrite - minutes + 1, Hud._CollectibleZembrite);
    }

    /// <summary>
    /// A finish bought with Zembrite is paid in the player's record, counted toward its award in the achievements' save
    /// and ends the building in the rooms' save, all in the frame of the tap; a stop may keep any one of them from the
    /// disk.
    /// </summary>
    [Theory]
    [InlineData(SaveFiles.Common)]
    [InlineData(SaveFiles.Achievements)]
    [InlineData(SaveFiles.Rooms)]
    public void ABuildingFinishedForZembriteIsPaidOnceAndEndsWhicheverSaveAStopCutsOff(string cutOff)
    {
        // The long building time leaves the payment as the only thing that can end the work during
        // the test.
        Board(Captaincy(level: 2), info => info.Cost(Producer)["time"] = 600);
        var room = Build(Producer, RoomState.Construction);
        Select(room);
        // The tap runs inside Around, which notes the saves that it writes, so that one of them
        // can be held back after the kill.
        var cut = SavesCut.Around(() => game.Tap(Options.btnUpgrade.Node));
        var kept = Kept();
        // The state comes last in the text, so this shows that the tap had ended the building
        // before any save is cut off.
        Assert.EndsWith(" Idle", kept, StringComparison.Ordinal);
        Assert.Contains(cutOff, cut.Written);

        game.Restart(killed: true);
        // The save under test is put last and the count is one short, so of three written saves
        // the other two are kept and this one alone is lost. The launch has to make up for it from
        // those two.
        cut.KeepFirst([.. cut.Written.Where(name => name != cutOff), cutOff], cut.Written.Count - 1);
        game.LaunchAboard();
        game.Play(1);
        Assert.Equal(kept, Kept());

        // Puts Zembrite, experience, the award's count and the room's state in one line, so that a
        // second payment, a missed count or an unfinished room each shows as a difference.
        static string Kept() =>
            $"{Hud._CollectibleZembrite} {Hud._currentXP} {AchievementSessionSavedData.Instance.GetAchievedCount("o269")} "
            + $"{RoomOf(Producer).roomState}";
    }

    [Fact]
    public void ACaptainWhoHoldsExactlyThePriceBuildsTheRoomAndFinishesItForExactlyItsZembrite()
    {
        Board(Captaincy(level: 2), info => info.Cost(Producer)["time"] = 600);
        // The slot is held in a variable, because it is no longer a free one once the room is
        // built on it.
        var slot = FreeSlot;
        Select(slot);
        var price = Card().price;
        // A price of nothing would let the checks below pass without any payment.
        Assert.True(price.command + price.research + price.power > 0);
        (Hud._CollectibleCommand, Hud._CollectibleResearch, Hud._CollectiblePower) = (
            price.command,
            price.research,
            price.power
        );
        Press(Card().buildButton);
        // The slot's own object becomes the room, so the same variable serves before and after the
        // build.
        Assert.Equal((Producer, RoomState.Construction), (slot.code, slot.roomState));
        Assert.Equal((0, 0, 0), (Hud._CollectibleCommand, Hud._CollectibleResearch, Hud._CollectiblePower));
        Hud.ClearAllPopUp();

        Select(slot);
        var finish = int.Parse(
            Options.btnUpgrade.Node.Get<Label>("FinishCost/CostText").Text,
            CultureInfo.InvariantCulture
        );
        // Holding exactly the price tests the edge, where a check that asked for more than the
        // price would refuse.
        Hud._CollectibleZembrite = finish;
        Press(Options.btnUpgrade);
        Assert.Equal(0, Hud._CollectibleZembrite);
        game.PlayUntil(() => slot.roomState != RoomState.Construction, 3);
        Assert.False(PopUp.IsPopupExists(), "nothing offers Zembrite to a captain who paid");

        // Stores emptied by play stay empty: the starting funds are a new captain's only.
        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(
            (0, 0, 0, 0),
            (Hud._CollectibleCommand, Hud._CollectibleResearch, Hud._CollectiblePower, Hud._CollectibleZembrite)
        );
    }

    [Fact]
    public void TheBackKeyClosesARoomsOptionsBeforeItOffersToQuit()
    {
        Board(Captaincy(level: 2));
        Select(Build(Producer));
        Assert.True(Hud.go_RoomOptionsPanel.IsShown());

        Back();
        Assert.False(Hud.go_RoomOptionsPanel.IsShown());
        Assert.False(PopUp.IsPopupExists());

        // The first Back was spent on the panel. With nothing left to close, the second one brings
        // up the question about quitting.
        Back();
        Assert.True(PopUp.IsPopupExists());
    }

    [Fact]
    public void TheBackKeyEndsTheCloseUpOfARoomWhoseWorkEndedUnderItsOptions()
    {
        Board(Captaincy(level: 2));
        var room = Build(Producer, RoomState.Construction);
        Select(room);
        Assert.True(Hud.go_RoomOptionsPanel.IsShown());

        // An hour outlasts the building time, so the work ends under the open panel. The panel
        // then closes by itself, but the camera stays near.
        game.Skip(TimeSpan.FromHours(1));
        game.PlayUntil(() => room.roomState == RoomState.Idle);
        game.Play(1);
        Assert.False(Hud.go_RoomOptionsPanel.IsShown());
        Assert.True(ShipView.Instance.IsInCloseUp);

        // Back has to notice the close-up although no panel is open, or it would go straight to
        // the question about quitting.
        Back();
        Assert.False(ShipView.Instance.IsInCloseUp);
        Assert.False(PopUp.IsPopupExists());
    }

    [Fact]
    public void ANewRoomIsShownCloseUpAndATapBesideItEndsTheCloseUpBeforeAnythingElse()
    {
        Board(Captaincy(level: 2));
        var view = ShipView.Instance;
        Select(FreeSlot);
        // While the slot is selected, prevOrthoSize holds the camera size to return to. It is kept
        // here and compared once the close-up has ended.
        var (room, overview) = (FreeSlot, view.prevOrthoSize);
        Press(Card().buildButton);
        game.Play(1);
        Assert.Equal((RoomState.Construction, true), (room.roomState, view.IsInCloseUp));
        Assert.Equal(room, Options.parentRSM);

        // The tap lands on an empty slot, which would otherwise open the store, yet here it may
        // only end the close-up.
        TapBeside(room);
        Assert.Equal((false, false, false), (view.IsInCloseUp, Hud.go_RoomOptionsPanel.IsShown(), Hud.IsStoreOpen));

        Select(room);
        game.Skip(TimeSpan.FromHours(1));
        game.PlayUntil(() => room.roomState == RoomState.Idle);
        game.Play(1);
        Assert.Equal((false, true), (Hud.go_RoomOptionsPanel.IsShown(), view.IsInCloseUp));

        // The panel went away with the end of the work but the close-up remains, so this tap too
        // is spent on leaving it.
        var slot = TapBeside(room);
        Assert.Equal((false, false, null), (view.IsInCloseUp, Hud.IsStoreOpen, view._emptyRoomClicked));
        Assert.Equal(overview, Camera.Main!.Size);

        // The slot's place on the screen is worked out again, since the camera has drawn back. Now
        // a tap on the same slot opens the store.
        game.TapAt(PlaceOnScreen(slot));
        game.Play(1);
        Assert.Equal((true, slot.Node), (Hud.IsStoreOpen, view._emptyRoomClicked));
    }

    /// <summary>Taps the nearest empty slot that is in sight, and waits for the camera.</summary>
    private RoomStateMachine TapBeside(RoomStateMachine room)
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // Slots off the screen are left out, as a tap cannot reach them. At least one empty slot
        // must be in sight, or MinBy gives null and the tap fails.
        var slot = Ship.Instance!.Slots.Where(cell => cell.IsEmptyRoom() && screen.Contains(PlaceOnScreen(cell)))
            .MinBy(cell => Vector3.Distance(cell.Node.Position, room.Node.Position))!;
        game.TapAt(PlaceOnScreen(slot));
        game.Play(2);
        return slot;
    }

    [Fact]
    public void AnUpgradeThatNobodyCanStartIsNeitherPaidNorReported()
    {
        Board(Captaincy(level: 3));
        var (busy, idle) = (Build(Producer), Build(Producer));
        // Staffing the first room uses up the only free crew member, so nobody is left to start
        // the upgrade of the second.
        Staff(busy);
        Select(idle);
        Press(Options.btnUpgrade);
        Confirm();

        // The power still stands at the 900 that the captain began with, so the refused upgrade
        // has cost nothing.
        Assert.Equal((English("SV_CREW_AVAILABILITY"), 900), (Toast, Hud._CollectiblePower));
        Assert.Empty(AnalyticsLog.Instance.Named(nameof(VMAnalytics.EVENT_NAME.ROOM_UPGRADE)));
    }

    [Fact]
    public void AssignWithNobodyFreeSaysWhyAndKeepsTheRoomInViewUntilSomeoneIsFree()
    {
        Board(Captaincy(level: 2));
        var (busy, idle) = (Build(Producer), Build(Producer));
        Staff(busy);
        Select(idle);
        var size = Camera.Main!.Size;
        Press(Options.btnAssign);
        game.Play(1);

        Assert.Equal((English("SV_CREW_AVAILABILITY"), true), (Toast, Hud.popupMsgGO.IsShown()));
        // The message has to leave the Assign button uncovered, as the player will want to press
        // it again.
        Assert.False(Hud.popupMsgGO.Box.ScreenRect.Overlaps(Options.btnAssign.Node.Box.ScreenRect));
        Assert.Equal(
            (true, idle, "0/1"),
            (Hud.go_RoomOptionsPanel.IsShown(), Options.parentRSM, Options.txtCrewCount.Text)
        );
        Assert.Equal((true, size), (ShipView.Instance.IsInCloseUp, Camera.Main.Size));
        Look("options-nobody-free");

        // Once the member is free, the button is pressed again without a new selection, which
        // shows that the panel was still open on the idle room.
        busy.assignedCharacters[0].GoHome();
        game.Play(2);
        Press(Options.btnAssign);
        game.PlayUntil(() => idle.roomState == RoomState.Assigned);
        Assert.False(Hud.go_RoomOptionsPanel.IsShown());
    }

    [Fact]
    public void AButtonThatDoesNothingLeavesTheRoomInViewAndARefusalSaysWhy()
    {
        Board(Captaincy(level: 2));
        var post = Build(Producer);
        Select(post);
        var size = Camera.Main!.Size;
        // Greyed: an empty room has nobody to send away.
        Press(Options.btnUnAssignButton);
        Assert.Equal((true, true, size), InView);

        // Locked until level 3: the alert says so over the room, and its answer leaves the room in view.
        Press(Options.btnUpgrade);
        Assert.Contains($"{English("UI_LEVEL")} 3", PopUpText());
        Assert.True(Hud.go_RoomOptionsPanel.IsShown());
        Confirm();
        game.Play(1);
        Assert.Equal((true, true, size, false), (InView.Options, InView.CloseUp, InView.Size, PopUp.IsPopupExists()));

        // Greyed: a full room takes nobody more, as its count says.
        Staff(post);
        Select(post);
        Press(Options.btnAssign);
        Assert.Equal((true, true, "1/1"), (InView.Options, InView.CloseUp, Options.txtCrewCount.Text));

        // A tap on the room itself still lets it go.
        game.TapAt(PlaceOnScreen(post));
        game.Play(2);
        Assert.Equal((false, false), (InView.Options, InView.CloseUp));
    }

    [Fact]
    public void AGreyedUpgradeSaysWhyWhenPressedAndTheRoomStaysInView()
    {
        // "1,1" lists two upgrades, both open from level 1. A room at level 3 therefore has none
        // left, and the captain's level 9 is not what stops it.
        Board(Captaincy(level: 9), info => info[Producer]["upgradeUnlockLevels"] = "1,1");
        var post = Build(Producer);
        post.upgradeLevelCount = 3;
        Select(post);
        Assert.False(Options.btnUpgrade.Interactable);
        Press(Options.btnUpgrade);
        Assert.Equal((English("ROOM_TOP_LEVEL"), true, true), (Toast, Hud.popupMsgGO.IsShown(), InView.Options));

        // At level 1 there is an upgrade to be had again, so what greys the button now is the
        // output that cannot be collected.
        post.upgradeLevelCount = 1;
        Staff(post);
        game.Skip(TimeSpan.FromMinutes(2));
        game.Step(3);
        // With command at its cap the finished cycle has nowhere to go and stays waiting in the
        // room.
        Hud._CollectibleCommand = Hud._commandTotal;
        Select(post);
        Assert.True(post.IsOutputWaiting);
        Assert.False(Options.btnUpgrade.Interactable);
        Press(Options.btnUpgrade);
        Assert.Equal((English("ROOM_STORES_FULL"), true), (Toast, InView.Options));
        Look("options-greyed-upgrade");
    }

    [Fact]
    public void EachRushLowersTheOddsOfTheNextAndNeedsItsRecharge()
    {
        Board(
            Captaincy(level: 3, funds: 100),
            info =>
            {
                // The recharge takes 60 seconds, the same span that is skipped below before the
                // rush is offered again.
                info.Master["HurryExploitTimer"] = 60;
                info.Cost(Producer, "recurringIncome")["time"] = 30;
            }
        );
        var room = Build(Producer);
        Staff(room);

        Select(room);
        Look("options-working");
        Assert.Equal("100%", OpenRush().chance.Text);
        Look("rush");
        game.Tap("RushAlertPopUp/Panel/Button2");
        game.Play(3.5f);
        Assert.False(room.IsOutputWaiting);
        game.Play(1);
        Assert.False(room._rushWaitPeriod);

        Select(room);
        game.Play(3);
        Select(room);
        Look("options-recharging");
        var size = Camera.Main!.Size;
        // The rush is still recharging, so the press may open no pop-up and has to leave the room
        // in view.
        Press(Options.btnRush);
        Assert.False(game.IsShown("RushAlertPopUp"));
        Assert.Equal((true, true, size), InView);

        // The open panel sees the recharge end.
        game.Skip(TimeSpan.FromSeconds(60));
        game.Play(1);
        Assert.Equal(English("HURRY_RECHARGED"), Options.hurryTimer.Text);
        Assert.Equal("80%", OpenRush().chance.Text);
        // Escape closes the rush pop-up alone and must not go on to the question about quitting.
        game.PressKey(Key.Escape);
        game.Play(0.5f);
        Assert.False(game.IsShown("RushAlertPopUp") || PopUp.IsPopupExists());

        // A real second rush could end in a fire.
        room._iRushCounter++;
        Select(room);
        Assert.Equal("60%", OpenRush().chance.Text);
        Press(game.Find("RushAlertPopUp/Panel/Button3"));
        // After hurryResetTime has passed without a rush, the earlier ones no longer count and the
        // odds are back at 100%.
        game.Skip(TimeSpan.FromSeconds(Hud.hurryResetTime));
        Select(room);
        Assert.Equal("100%", OpenRush().chance.Text);
    }

    [Fact]
    public void UnderAProductionMultiplierTheRushOffersItsBonusInThePlayersLanguage()
    {
        Board(Captaincy(level: 3, funds: 100));
        var room = Build(Producer);
        Staff(room);
        Hud.productionMultiplierIndex = 2;
        // The multiplier runs for an hour from now, so it is still active when the offer is read.
        Hud.doubleProductionResetTime = TimerManager.Instance.GetTimeStamp() + 3600;

        // Russian is written in Cyrillic, so a Latin BONUS in the offer could only be text left
        // untranslated. The language is loaded before the panel opens, so that the offer is made
        // in it.
        LocalizationManager.Instance.LoadLanguage("ru");

        Select(room);
        var offer = OpenRush().reward.Text;
        Assert.Contains(
            $" ({LocalizationManager.Instance.GetText("UI_BONUS")})",
            offer,
            StringComparison.OrdinalIgnoreCase
        );
        Assert.DoesNotContain("BONUS", offer, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void AStoredRoomComesBackFreeAtItsLevelAndADeconstructedOneRefunds()
    {
        Board(
            Captaincy(level: 3, funds: 500),
            info =>
            {
                // Deconstructing gives back the price divided by this number: 1000 / 4 = 250,
                // which turns the 500 command into 750 at the end.
                info.Master["RoomsResaleCost"] = 4;
                info.Cost(Producer)["command"] = 1000;
            }
        );
        var room = Build(Producer);
        room.upgradeLevelCount = 2;
        // The level was set on the field only, so the room's record is saved to match it.
        room.Save();
        var (made, madeAtFirst) = (room.IncomeAt(2).command, room.IncomeAt(1).command);
        Select(room);
        Press(Options.btnInventoryButton);
        Assert.True(room.IsEmptyRoom());

        Reboard();
        OpenRooms("InventoryTab");
        var card = Assert.Single(Store.inventoryRoomthumbnailDict.Values);
        Assert.StartsWith("(1) SIGNAL POST", card.text_RoomName.Text);
        // If both levels made the same amount, the card's text could not tell which level had been
        // kept.
        Assert.NotEqual(madeAtFirst, made);
        Assert.StartsWith($"{made} ", card.text_RoomFunction.Text);
        Look("store-inventory");
        Press(card.buildButton);
        Reboard();
        room = RoomOf(Producer);
        // The 500 command would not cover the price of 1000 and are untouched, so placing a stored
        // room is free. It is also Idle at its old level, with no construction to wait for.
        Assert.Equal((2, RoomState.Idle, 500), (room.upgradeLevelCount, room.roomState, Hud._CollectibleCommand));
        Assert.Empty(SessionRoomSavedData.Instance.inventoryRoomsSaveData);

        Select(room);
        Press(Options.btnDeconstructButton);
        Assert.Equal("button_red", PopUp.Instance._popupObject!.Get<Image>("Panel/Button1").Sprite!.Name);
        Confirm();
        game.Play(3);
        Assert.Equal((true, 750), (room.IsEmptyRoom(), Hud._CollectibleCommand));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void ThePanelFitsAroundRoomsOfEveryShape(int width, int height)
    {
        Board(Captaincy(level: 20));
        game.Resize(width, height);
        // The array is filled before the loop begins, so all the rooms already stand when the
        // first one is selected.
        foreach (
            var room in new[] { Build(Hall), Build("o547"), Build("o19"), RoomOf("o16"), Fixed(RoomType.BridgeRoom) }
        )
        {
            Select(room);
            var buttons = Options
                .Node.Children.Where(child => child.IsShown() && child.TryGet<Button>() is not null)
                .ToList();
            // A static room shows no buttons, and any other has to show at least one.
            Assert.Equal(room._isRoomStatic, buttons.Count == 0);
            buttons.ForEach(button => game.PlaceOf(button));
            Look($"options-{room.roomType}-{room.multiRoomWidth}-{width}");
        }
    }

    /// <summary>Whether the options and the close-up are shown, and how near the camera is.</summary>
    private static (bool Options, bool CloseUp, float Size) InView =>
        (Hud.go_RoomOptionsPanel.IsShown(), ShipView.Instance.IsInCloseUp, Camera.Main!.Size);

    /// <summary>
    /// Needs an open pop-up, and reads it as a whole, one label to a line.
    /// </summary>
    private static string PopUpText() =>
        string.Join('\n', PopUp.Instance._popupObject!.FindAllBelow<Label>().Select(label => label.PlainText));

    /// <summary>
    /// Goes through the panel as a player does. It needs a free crew member, since without one the
    /// room does not become Assigned. The panel closes once the room is staffed, so callers select
    /// the room again before they press anything.
    /// </summary>
    private void Staff(RoomStateMachine room)
    {
        Select(room);
        Press(Options.btnAssign);
        game.PlayUntil(() => room.roomState == RoomState.Assigned);
        game.Play(3);
    }

    /// <summary>
    /// The panel must already be open on the room and the rush must be charged, or there is no
    /// pop-up to find.
    /// </summary>
    private RushPopUp OpenRush()
    {
        Press(Options.btnRush);
        return game.Find("RushAlertPopUp").Get<RushPopUp>();
    }

    /// <summary>
    /// A missing sprite gives null and not an error, so it shows up as a difference in the
    /// comparison.
    /// </summary>
    private static (string? Sprite, bool IsLocked, string Level) UpgradeLook =>
        (
            Options.btnUpgrade.Node.Get<Image>().Sprite?.Name,
            Options.btnUpgrade.Node.Child("Caption/Lock").IsShown(),
            Options.btnUpgrade.Node.Get<Label>("Caption/Lock/Text").Text
        );
}
