/*
 * Follows an officer's training from the drop on a room, or the tap in the officers' window,
 * through confirmation and payment to the end of the course. The tests board a ship with
 * BoardToWork, place a training room with BuildAt and set the balances in the Hud to just what a
 * case needs. They then compare the room's state, the officer's flag and the balances, which must
 * change together or not at all. Some cases also restart the game, to see that a course and its
 * payment survive a lost save or changed game data.
 */
using static Plindar.Game.ShipView;

namespace Plindar.Tests;

public sealed class RoomTrainingTests : RoomTest
{
    private const string Gym = "o19";
    private const string DreamTank = "o61";
    /// <summary>
    /// Part of the fault message to be expected when a room's training item is missing from the
    /// data. ExpectFault is called before the step that raises it.
    /// </summary>
    private const string NoCourse = "holds no training item";

    [Fact]
    public void ATrainingNeedsAFinishedRoomAndItsPrice()
    {
        BoardToWork();
        var (gym, price) = (
            BuildAt(Gym, 5, 2, state: RoomState.Construction),
            GameInfoController.Instance.FindTrainingCost(TrainingType.Combat)!
        );
        // Starts the course directly, without drop or confirmation, on a room still under
        // construction. Neither the room's state nor the officer's flag may change.
        ShipView.Instance.StartTraining(Officer(), gym.Node, price);
        game.Step(2);
        Assert.Equal((RoomState.Construction, false), (gym.roomState, Officer().isUnderTraining));

        SkipToTheEnd(gym);
        game.Play(2);
        // The room is finished now, but the command balance does not cover the price, so a popup
        // appears and the room stays idle.
        Drag(Officer(), gym);
        game.Play(0.5f);
        Assert.Equal((RoomState.Idle, true), (gym.roomState, PopUp.IsPopupExists()));
        Shoot("room-training-short");
        game.PressKey(Key.Escape);
        game.Play(1);

        // The balance is set to exactly the price, which must be enough, and which leaves 0 after
        // payment.
        Hud._CollectibleCommand = price.command;
        Drag(Officer(), gym);
        Assert.Equal((English("CONFIRM_TRAINING_TITLE"), Captain, null, "icon_train"), Confirmation());
        Confirm();
        game.Step(2);
        Assert.Equal(
            (RoomState.Training, 0, 900 - price.power),
            (gym.roomState, Hud._CollectibleCommand, Hud._CollectiblePower)
        );
        // The price gives its time in minutes. The one second of leeway covers the frames played
        // since the confirmation.
        Assert.InRange(SecondsLeft(gym), price.time * 60 - 1, price.time * 60);
    }

    [Fact]
    public void TheFinishButtonOfATrainingShowsWhatATapWouldPayAsTheTimeRunsDown()
    {
        BoardToWork(info => info.Master["TimeToZembrite"] = "1,1,50");
        var gym = BuildAt(Gym, 5, 2);
        Hud._CollectibleCommand = 500;
        Choose(gym, Options.btnUpgrade);
        game.Play(1);
        var row = RoomStore.Instance!.officerStatsList.Find(row => row.officerCode == Captain)!;
        game.Tap(game.ScrollTo(row.assignButton));
        game.Play(1);
        Confirm();
        game.Play(1);
        var price = Options.btnUpgrade.Node.Get<Label>("FinishCost/CostText");
        Assert.Equal((RoomState.Training, true), (gym.roomState, Hud.go_RoomOptionsPanel.IsShown()));
        // With this setting a started minute costs one Zembrite, and adding 59 before dividing
        // rounds up: 61 seconds give 120 / 60 = 2, and 60 seconds give 119 / 60 = 1.
        Assert.Equal($"{(SecondsLeft(gym) + 59) / 60}", price.Text);

        // Skips to 30 seconds before the end, where (30 + 59) / 60 gives 1. The balance is read
        // right before the tap, so the difference of one is what that tap paid.
        game.Skip(TimeSpan.FromSeconds(SecondsLeft(gym) - 30));
        game.Step(2);
        Assert.Equal("1", price.Text);
        var zembrite = Hud._CollectibleZembrite;
        game.Tap(Options.btnUpgrade.Node);
        game.Step(2);
        Assert.Equal((RoomState.Idle, zembrite - 1), (gym.roomState, Hud._CollectibleZembrite));
    }

    /// <summary>
    /// A course finished for Zembrite keeps its price in the player's record, the room's end in the rooms' save and the
    /// skill in the officers', all in the frame of the tap; a stop may keep any one of them from the disk.
    /// </summary>
    [Theory]
    [InlineData(SaveFiles.Common)]
    [InlineData(SaveFiles.Rooms)]
    [InlineData(SaveFiles.Officers)]
    public void ACourseFinishedForZembriteIsPaidOnceAndPassedWhicheverSaveAStopCutsOff(string cutOff)
    {
        BoardToWork();
        var gym = BuildAt(Gym, 5, 2);
        Hud._CollectibleCommand = 500;
        Choose(gym, Options.btnUpgrade);
        game.Play(1);
        var row = RoomStore.Instance!.officerStatsList.Find(row => row.officerCode == Captain)!;
        game.Tap(game.ScrollTo(row.assignButton));
        game.Play(1);
        Confirm();
        game.Play(1);
        // Around notes which saves are written while the tap is handled. Kept is read straight
        // afterwards and is the state that the restarted game must reach again.
        var cut = SavesCut.Around(() => game.Tap(Options.btnUpgrade.Node));
        var kept = Kept();
        Assert.EndsWith(" Idle False", kept, StringComparison.Ordinal);
        // The case makes sense only if the tap wrote this save. Without it, the list below would
        // hold one name more than was written, and the count would drop another save as well.
        Assert.Contains(cutOff, cut.Written);

        game.Restart(killed: true);
        // The save to lose is moved to the end of the order and all but one are kept, so it alone
        // is missing. This happens between the kill and the launch, so that the launch reads the
        // damaged set.
        cut.KeepFirst([.. cut.Written.Where(name => name != cutOff), cutOff], cut.Written.Count - 1);
        game.LaunchAboard();
        game.Play(1);
        Assert.Equal(kept, Kept());

        // Joins balance, skills, room state and training flag into one line. The four skills are
        // summed, so a course counted twice or lost would show, as would a second payment.
        static string Kept() =>
            $"{Hud._CollectibleZembrite} {Saved().combatSkills + Saved().scienceSkills + Saved().engineeringSkills + Saved().diplomacySkills} "
            + $"{RoomOf(Gym).roomState} {Saved().isUnderTraining}";
    }

    [Fact]
    public void ASpecialTrainingCostsZembriteAndAnnouncesItsEnd()
    {
        BoardToWork();
        // The balance is read before the drop, so the difference below is the whole cost of the
        // course.
        var (tank, zembrite) = (BuildAt(DreamTank, 5, 2), Hud._CollectibleZembrite);
        Drag(Officer(), tank);
        Confirm();
        Assert.Equal(
            zembrite - GameInfoController.Instance.FindTrainingCost(TrainingType.Special)!.zembrite,
            Hud._CollectibleZembrite
        );

        // The view is turned to the room before the time is skipped, because the floating text is
        // read immediately after the course ends.
        LookAt(MiddleOf(tank));
        SkipToTheEnd(tank);
        Assert.Equal(English("ALERT_TRAINING_COMPLETE", English("UI_SPECIAL")), FloatingText(tank));
        Assert.Equal((RoomState.Idle, false), (tank.roomState, Officer().isUnderTraining));
        Shoot("room-trained");
    }

    [Theory]
    [InlineData(DreamTank, TrainingType.Special)]
    [InlineData(Gym, TrainingType.Combat)]
    public void ATrainingsConfirmationShowsEveryAmountThatItTakes(string room, TrainingType kind)
    {
        BoardToWork();
        var cost = GameInfoController.Instance.FindTrainingCost(kind)!;
        (cost.command, cost.zembrite) = (40, 3);
        var trainer = BuildAt(room, 5, 2);
        (Hud._CollectibleCommand, Hud._CollectibleZembrite) = (500, 100);
        Drag(Officer(), trainer);
        game.Play(0.5f);

        var amounts = PopUp.Instance._popupObject!.Child("Panel/CostPanel/Scroll View/Viewport/Content");
        // Gives null for an amount whose entry is switched off, so a hidden price fails the
        // comparison even if its label holds the right number.
        string? Shown(string name) =>
            amounts.Child(name).ActiveSelf ? amounts.Get<Label>($"{name}/{name}Text").Text : null;
        Assert.Equal(("40", "3"), (Shown("command"), Shown("zembrite")));
        Confirm();
        game.Step(2);
        Assert.Equal((460, 97), (Hud._CollectibleCommand, Hud._CollectibleZembrite));
    }

    [Fact]
    public void AnOfficersTrainButtonOpensTheWindowFromTheCloseUpOfARoomThatTeachesNothing()
    {
        BoardToWork();
        // The producer offers no course, so the window has to come from the officer's own button
        // and not from the room in the close-up.
        var post = BuildAt(Producer, 5, 2);
        TapRoom(post);
        game.PlayUntil(() => Hud.go_RoomOptionsPanel.IsShown(), 3);
        game.Tap(Hud.go_SideButtonPanel.officerButtonObject);
        game.Play(1);
        var row = RoomStore.Instance!.officerStatsList.Find(row => row.officerCode == Captain)!;
        Assert.Equal(English("UI_TRAIN_TITLE"), row.assignButton.Get<Label>("Text").Text);

        game.Tap(game.ScrollTo(row.assignButton));
        game.Play(1);
        Assert.True(Hud.trainingOfficerUI.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(Gym)]
    [InlineData(DreamTank)]
    public void AnOfficerDroppedOnARoomWhoseCourseTheDataLacksIsRefusedAndPaysNothing(string code)
    {
        BoardToWork(info => info.SwitchOffTraining(code));
        game.ExpectFault(NoCourse);
        var room = BuildAt(code, 5, 2);
        (Hud._CollectibleCommand, Hud._CollectibleZembrite) = (500, 100);
        Drag(Officer(), room);
        game.Play(0.5f);

        Assert.Equal((English("SERVICE_UNAVAILABLE"), true, false), (Toast, ToastRefuses, PopUp.IsPopupExists()));
        Assert.Equal(
            (RoomState.Idle, false, 500, 100),
            (room.roomState, Officer().isUnderTraining, Hud._CollectibleCommand, Hud._CollectibleZembrite)
        );
    }

    /// <summary>The served data drops the course's item while the officer is in it: the next start goes on.</summary>
    [Fact]
    public void ACourseUnderWayWhoseItemTheDataDropsRunsToItsSavedEndAfterARestart()
    {
        BoardToWork();
        var gym = BuildAt(Gym, 5, 2);
        Hud._CollectibleCommand = 500;
        Drag(Officer(), gym);
        Confirm();
        game.Step(2);
        // Remaining time and skill are noted before the restart, as the measure for what comes
        // back from the save.
        var (left, combat) = (SecondsLeft(gym), Saved().combatSkills);

        game.ServeGameInfo(info => info.SwitchOffTraining(Gym));
        game.ExpectFault(NoCourse);
        Reboard();
        // The room is looked up again because the restart has rebuilt the ship; the earlier
        // variable belongs to the game before it.
        gym = RoomOf(Gym);
        Assert.Equal((RoomState.Training, true), (gym.roomState, Officer().isUnderTraining));
        // The upper bound rules out a course that starts over with its full time, and the lower
        // one a course that ends at once.
        Assert.InRange(SecondsLeft(gym), 1, left);

        SkipToTheEnd(gym);
        game.Play(2);
        Assert.Equal((RoomState.Idle, false), (gym.roomState, Officer().isUnderTraining));
        // The expected gain is taken from the captain's own data, which is still there, not from
        // the training item that was switched off.
        var gain = GameInfoController.Instance.GetOfficerDataDict()[Captain].baseCombatSkills;
        Assert.Equal(combat + gain, Saved().combatSkills);
    }
}
