/*
 * Follows a room's production from staffing to payment: how much a cycle makes, how boosters and
 * multipliers change it, how a tap collects it, where it is stored, and what happens when the
 * stores are full or the game stops midway. The tests place rooms at fixed cells, staff them, and
 * bring a cycle to its end with SkipToTheEnd or by boarding again after time away; TapRoom then
 * collects. Results are read from the Hud's totals, the room's state and the marks drawn over it.
 * After Reboard or a restart, rooms are looked up anew.
 */
using static Plindar.Game.ShipView;

namespace Plindar.Tests;

public sealed class RoomProductionTests : RoomTest
{
    private const string ProbeBay = "o557";
    private const string Stateroom = "o558";

    [Fact]
    public void ABoostedCycleIsCollectedByATapAndStartsAgain()
    {
        BoardToWork();
        var (post, vault) = (BuildAt(Producer, 5, 2), BuildAt(Vault, 7, 2));
        BuildAt(Booster, 6, 2);
        Staff(post);
        game.Skip(TimeSpan.FromMinutes(4));
        LookAt(MiddleOf(post));
        Shoot("room-producing");

        // A cycle lasts ten minutes, so it ends while the captain is away.
        Reboard(away: TimeSpan.FromMinutes(10));
        (post, vault) = (RoomOf(Producer), RoomOf(Vault));
        LookAt(MiddleOf(post));
        Shoot("room-ready");
        TapRoom(post);
        // A plain cycle makes 100, and the booster beside the room adds 20 percent, which gives
        // 120.
        Assert.Equal($"+120 {English("UI_COMMAND")}", FloatingText(post));
        game.Play(0.4f);
        Shoot("room-collected");

        game.Play(3);
        // The counter rises by the whole 120, while this vault holds only its share of 60.
        Assert.Equal((120, 60), (Hud._CollectibleCommand, vault.currentStorageValue));
        Assert.Equal(
            (RoomState.Assigned, false, false),
            (post.roomState, post.IsOutputWaiting, Hud.go_RoomOptionsPanel.IsShown())
        );
        // The next cycle has begun by itself at 600 seconds, less the few played since the tap.
        Assert.InRange(SecondsLeft(post), 595, 600);
    }

    /// <summary>A collection's saves, in the order in which they reach the disk.</summary>
    private static readonly string[] CollectionsSaves = [SaveFiles.Common, SaveFiles.Quests, SaveFiles.Rooms];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ACycleCollectedAsTheGameStopsBetweenItsSavesPaysOnceAndStartsAgain(int written)
    {
        BoardToWork();
        var post = BuildAt(Producer, 5, 2);
        Staff(post);
        SkipToTheEnd(post);
        var cut = SavesCut.Around(() => TapRoom(post));
        var paid = Hud._CollectibleCommand;
        // With a payment of nothing, the comparison after the restart would prove nothing.
        Assert.True(paid > 0);
        // The names in Written are compared in alphabetical order and not in the order of writing,
        // so the expected ones are sorted first.
        Assert.Equal([.. CollectionsSaves.Order(StringComparer.Ordinal)], cut.Written);

        game.Restart(killed: true);
        // With 1 only the common save is kept, with 2 the quests' save as well, and the rooms'
        // save is lost both times. The disk then holds the payment beside a room record from
        // before the tap, and the launch must not offer that output again.
        cut.KeepFirst(CollectionsSaves, written);
        game.LaunchAboard();
        post = RoomOf(Producer);
        Assert.Equal((paid, false), (Hud._CollectibleCommand, post.IsOutputWaiting));
    }

    [Theory]
    [InlineData("en", "Command has a load")]
    [InlineData("de", "Kommando hat eine Ladung")]
    [InlineData("ja", "指揮力の生産物")]
    public void TheNoticeOfACycleNamesWhatItMakesInThePlayersLanguage(string language, string start)
    {
        BoardToWork();
        // The language is loaded before the room is staffed, because the notice is already worded
        // when the cycle starts.
        LocalizationManager.Instance.LoadLanguage(language);
        var post = BuildAt(Producer, 5, 2);
        BuildAt(Vault, 7, 2);
        Staff(post);
        Assert.StartsWith(
            start.ToUpperInvariant(),
            Assert.Single(Notifications.Pending).Text,
            StringComparison.Ordinal
        );
    }

    /// <summary>The floating amount under a running multiplier splits into the cycle and what the multiplier adds.</summary>
    [Theory]
    [InlineData(2, "+120")]
    [InlineData(3, "+240")]
    public void AMultipliedCycleShowsTheBonusThatItPays(int factor, string bonus)
    {
        BoardToWork();
        var post = BuildAt(Producer, 5, 2);
        BuildAt(Vault, 7, 2);
        BuildAt(Booster, 6, 2);
        Staff(post);
        Hud.productionMultiplierIndex = factor;
        Hud.doubleProductionResetTime = TimerManager.Instance.GetTimeStamp() + 86400;
        // The pack is saved as well as set, so that the multiplier is still there after boarding
        // again. Its day of 86,400 seconds outlasts the ten minutes away.
        SessionCommon.Instance.SaveProductionMultiplierPackData(factor, Hud.doubleProductionResetTime);

        Reboard(away: TimeSpan.FromMinutes(10));
        post = RoomOf(Producer);
        LookAt(MiddleOf(post));
        var before = Hud._CollectibleCommand;
        TapRoom(post);
        // The text splits a payment of 120 x factor into 120 for the cycle and 120 x (factor - 1)
        // as the bonus: a factor of 3 shows +240 and pays 360.
        Assert.Equal($"120{bonus} ({English("UI_BONUS")}) {English("UI_COMMAND")}", FloatingText(post));
        game.Play(3);
        Assert.Equal(before + 120 * factor, Hud._CollectibleCommand);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(950)]
    public void TheFirstTapAfterACollectionOpensTheRoomWhileItsAmountStillFloats(int stored)
    {
        BoardToWork();
        var post = BuildAt(Producer, 5, 2);
        Staff(post);
        SkipToTheEnd(post);
        Hud._CollectibleCommand = stored;
        TapRoom(post);
        game.Play(0.3f);
        // The amount must still be floating at this point, or the next tap would not test a tap
        // made during it.
        Assert.Equal((true, false), (post._skillText.IsAlive(), Hud.go_RoomOptionsPanel.IsShown()));

        // The tap is aimed a little above the place of the crew member at work, so a figure in the
        // room must not keep the room from opening.
        game.TapAt(Camera.Main!.WorldToScreen((post.assignedCharacters[0].Place + new Vector2(0, 0.2f)).WithZ()));
        game.PlayUntil(() => Hud.go_RoomOptionsPanel.IsShown(), 3);
        Assert.Equal(post, Options.parentRSM);
    }

    [Fact]
    public void AWorkingRoomOpensAtATapOnTheNameOfItsTask()
    {
        BoardToWork();
        var post = BuildAt(Producer, 5, 2);
        Staff(post);
        LookAt(MiddleOf(post), 4);
        var overlay = post.svroomPrefab!;
        // The tag does not show the task at every moment, so the test waits until both are visible
        // before it reads and taps.
        game.PlayUntil(() => overlay.task.Node.Parent!.ActiveSelf && overlay.tag.IsShown(), 10);
        Assert.Equal(English("STATE_GENERATING"), overlay.task.Text);

        game.TapAt(overlay.tag.Box.ScreenRect.Center);
        game.PlayUntil(() => Hud.go_RoomOptionsPanel.IsShown(), 3);
        Assert.Equal(post, Options.parentRSM);
    }

    [Fact]
    public void ACollectedCycleFliesFromItsRoomToTheCounter()
    {
        BoardToWork();
        BuildAt(Vault, 7, 2);
        Staff(BuildAt(Producer, 5, 2));
        Reboard(away: TimeSpan.FromMinutes(10));
        var post = RoomOf(Producer);
        LookAt(MiddleOf(post));
        // The starting point is measured before the tap, because collecting changes what the room
        // shows.
        var start = Hud.ScreenPlaceOf(post.Node.FindBelow<CollectResources>(includeInactive: true)!.Node);

        TapRoom(post);
        var icon = Hud.Node.Children.Last(child => child.Name == "ResourceFlyCommand");
        // It sets off at the height of the room's icon, just clear of the "+120 COMMAND" rising from there, on the
        // side of its counter.
        var (left, right) = post.FloatingTextEnds()!.Value;
        var (lineLeft, lineRight) = (Camera.Main!.WorldToScreen(left).X, Camera.Main.WorldToScreen(right).X);
        // Position is in screen pixels but the box size is in canvas units, so half the width is
        // converted before the two are combined.
        var halfIcon = icon.Box.Size.X / 2 / Canvas.UnitsPerPixel * Canvas.Zoom;
        var counter = Hud.CounterOf(ShipView.RESOURCE.COMMAND)!.Child(Hud.LandingMark).Position;
        // When the counter lies to the left, the icon sets off left of the text, otherwise right
        // of it, and the gap is measured on that side.
        var gap =
            counter.X < start.X ? lineLeft - (icon.Position.X + halfIcon) : icon.Position.X - halfIcon - lineRight;
        Assert.InRange(icon.Position.Y - start.Y, -2, 2);
        Assert.InRange(gap, 0, 5 * Canvas.Zoom);
        // Partway through the flight the icon must still exist and be on the screen.
        game.Play(0.75f);
        Assert.True(icon.IsAlive());
        Assert.InRange(icon.Position.X, 0, Screen.Width);
        Assert.InRange(icon.Position.Y, 0, Screen.Height);
    }

    [Fact]
    public void AtTheCapTheCrewLeaveAndTheOutputWaits()
    {
        BoardToWork();
        Build(Bunks);
        var room = Build(WideProducer);
        Staff(room, 2);
        SkipToTheEnd(room);
        // Command is put at its cap after the cycle has ended, so there is finished output with
        // nowhere to go.
        Hud._CollectibleCommand = Hud._commandTotal;

        LookAt(MiddleOf(room));
        var tag = room.CollectibleIcon!.Get<CollectResources>().fullTag;
        Assert.True(tag.IsShown());
        Shoot("room-full");
        TapRoom(room);
        Assert.Equal(English("PLACE_ROOM_DES"), Toast);
        Assert.Equal((true, 0), (room.IsOutputWaiting, room.assignedCharacters.Count));
        game.PlayUntil(() => Hud.go_RoomOptionsPanel.IsShown(), 3);
        Assert.Equal((room, English("ROOM_STORES_FULL")), (Options.parentRSM, Options.txtRoomFunction.Text));
        Assert.True(Options.btnMove.Interactable);
        Shoot("room-full-options");

        Reboard();
        (room, Hud._CollectibleCommand) = (RoomOf(WideProducer), 0);
        // The tap is on the room's second cell, as a wide room has to answer there as well as on
        // its first.
        TapRoom(room.Cells[1]);
        game.Play(3);
        // The crew left when the stores were full, so the room pays its waiting 100 and then
        // stands Idle instead of beginning again.
        Assert.Equal((100, RoomState.Idle), (Hud._CollectibleCommand, room.roomState));
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.08f)]
    [InlineData(0.3f)]
    [InlineData(0.93f)]
    public void TheFullMarksHangFromTheCounterAndFromTheRoomWhereTheHudCoversNeither(float fromTop)
    {
        BoardToWork();
        var post = BuildAt(Producer, 5, 2);
        Staff(post);
        SkipToTheEnd(post);
        (Hud._CollectibleCommand, Hud._CollectibleResearch) = (Hud._commandTotal, Hud._researchTotal);
        // The totals were set on the fields directly, so the counters are refreshed before their
        // marks are looked for.
        Hud.UpdateHUDData();
        LookAt(MiddleOf(post));
        var camera = Camera.Main!;
        // Size is half the height of the view, so the shift takes the room from the middle to the
        // fraction fromTop. A value of 0.5 would move nothing, while 0.02 lowers the camera by
        // 0.96 of Size and puts the room near the top edge.
        camera.Node.Position += new Vector3(0, (fromTop - 0.5f) * 2 * camera.Size, 0);
        game.Step(3);

        var counters = Hud.go_ResourcePanel.Children.Where(counter => counter.IsShown()).ToList();
        var tabs = counters
            .Select(counter => counter.Find("MaxLimitText"))
            .OfType<Node>()
            .Where(tab => tab.IsShown())
            .ToList();
        // Command and research are the two that were filled, so two marks are expected.
        Assert.Equal(2, tabs.Count);
        Assert.All(tabs, tab => Assert.True(tab.Box.ScreenRect.Overlaps(tab.Parent!.Box.ScreenRect), tab.Path));
        var tag = post.CollectibleIcon!.Get<CollectResources>().fullTag.Child("Tag").Box.ScreenRect;
        Node[] hud = [.. counters, .. tabs, Hud.go_HUDBottomPanel];
        Assert.All(hud, part => Assert.False(tag.Overlaps(part.Box.ScreenRect), part.Path));
        var room = ScreenPlace.Of(post.CollectibleIcon);
        // The tag has to share some height with the room, so that it still reads as the room's own
        // where it keeps clear of the HUD.
        Assert.True(tag.Max.Y >= room.Min.Y && tag.Min.Y <= room.Max.Y, $"{tag} touches the room, {room}");
        // Cutting the tag to the screen leaves it unchanged only when it lies wholly inside.
        Assert.Equal(tag, tag.Intersect(new Rect(0, 0, Screen.Width, Screen.Height)));
        Shoot($"room-full-{fromTop}");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2.4f, true)]
    [InlineData(6, false)]
    public void TheCountdownHangsOnATagThatTheInterfaceCanReadAndTheRoomCanHold(float size, bool isLegible)
    {
        BoardToWork();
        var post = BuildAt(Producer, 5, 2);
        Staff(post);
        LookAt(MiddleOf(post), size);

        var tag = post.svroomPrefab!.tag;
        // This is the width of one cell in pixels at the current camera size, which the tag may
        // not exceed.
        var room =
            Camera.Main!.WorldToScreen(post.Node.Position + new Vector3(Deck.CellSize.X, 0, 0)).X
            - Camera.Main.WorldToScreen(post.Node.Position).X;
        Assert.True(tag.IsShown());
        Assert.InRange(tag.Box.ScreenRect.Width, 1, room);
        // One pixel is allowed for rounding. At size 6 the cell is so narrow on the screen that
        // the tag has to be smaller than the readable height.
        Assert.Equal(isLegible, tag.Box.ScreenRect.Height >= Kit.Px(14) * Canvas.ScaleFactor - 1);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(150, 25)]
    public void AStoppedCyclePaysOnlyTheShareThatIsDone(int seconds, int paid)
    {
        BoardToWork();
        var room = Build(Producer);
        Staff(room);
        // The taps themselves take a moment.
        room._timer!.setTimer(600);
        // The argument is the time done and not the time left: 150 of 600 seconds are a quarter,
        // which pays 25 of 100.
        room._timer.updateTimer(seconds);
        Options.UnAssignButtonAction();
        game.Play(3);
        Assert.Equal((paid, RoomState.Idle, 0), (Hud._CollectibleCommand, room.roomState, RecordOf(room)!.finishTime));
    }

    [Theory]
    [InlineData(WideProducer, 6, 3, 20)]
    [InlineData(WideProducer, 7, 2, 20)]
    [InlineData(WideProducer, 7, 3, 0)]
    [InlineData(Hall, 7, 2, 20)]
    [InlineData(Hall, 7, 3, 0)]
    [InlineData("o547", 7, 3, 20)]
    public void ABoosterCountsBesideARoomOnceItIsBuilt(string code, int row, int col, int percent)
    {
        BoardToWork();
        // The wide producer covers (5, 2) and (6, 2). A booster at (7, 2) or (6, 3) shares a side
        // with it, while one at (7, 3) only touches a corner and gives 0.
        var (room, booster) = (BuildAt(code, 5, 2), BuildAt(Booster, row, col, state: RoomState.Construction));
        // The answer is left in the room's percentageCommand, so the call is repeated after the
        // booster is finished. While under construction it adds nothing.
        Ship.Instance!.getBoostPercentage(room);
        Assert.Equal(0, room.percentageCommand);

        SkipToTheEnd(booster);
        Ship.Instance.getBoostPercentage(room);
        Assert.Equal(percent, room.percentageCommand);
    }

    [Fact]
    public void WhatOneStoreCannotTakeGoesToTheNext()
    {
        BoardToWork();
        var (small, large) = (BuildAt(Vault, 5, 2), BuildAt(WideVault, 5, 3));
        small.StoreCollectedResourceInStorageRoom(400);

        // The figures fit equal shares among three stores: each is due 333, the small one can take
        // only 100 to reach its 500, and the other 233 go to the large one, 333 + 233 = 566.
        Ship.Instance!.DistributeResourceAmongAllStorageRooms(1000, "Command", isFromDestroyedRoom: false);
        Assert.Equal(
            (500, true, 566, false),
            (small.currentStorageValue, small.isFull, large.currentStorageValue, large.isFull)
        );
        LookAt(MiddleOf(large));
        Shoot("room-stores");
    }

    [Fact]
    public void AProbeBayGrantsAProbeForEachLevelAndRests()
    {
        BoardToWork();
        var bay = BuildAt(ProbeBay, 5, 2, level: 2);
        Staff(bay);
        SkipToTheEnd(bay);
        var probes = Hud._probeCount;

        TapRoom(bay);
        game.Play(2);
        // The bay is at level 2, so two probes come. It then goes Idle and frees its crew, unlike
        // a producer, which starts again.
        Assert.Equal((probes + 2, RoomState.Idle, true), (Hud._probeCount, bay.roomState, Crew[0].IsFree()));
    }

    [Fact]
    public void TheStateroomGoesOnAfterARestartAndPaysOnlyForAFullCycle()
    {
        BoardToWork();
        SkipToTheEnd(BuildAt(Stateroom, 5, 2, state: RoomState.Construction));

        Reboard();
        var (room, zembrite) = (RoomOf(Stateroom), Hud._CollectibleZembrite);
        // Nobody was assigned, yet the room is at work after boarding again, so it runs without a
        // crew.
        Assert.Equal((RoomState.Generate, false), (room.roomState, room.IsOutputWaiting));
        SkipToTheEnd(room);
        TapRoom(room);
        game.Play(1);
        // The second tap finds a cycle that has only just begun, so the total rises by one and not
        // by two.
        TapRoom(room);
        Assert.Equal(
            (zembrite + 1, RoomState.Generate, false),
            (Hud._CollectibleZembrite, room.roomState, room.IsOutputWaiting)
        );
    }
}
