/*
 * Builds, staffs, upgrades, deconstructs and relocates rooms, and checks that the ship that comes
 * back from the saves agrees with what was done. A typical test boards with edited game data,
 * works through the room options, then reboards, restarts or kills the game. Rooms are looked up
 * again by code or cell after that, as the ship is set up anew. Time is either played, skipped to
 * the end of a room's work, or passed while away.
 */
using static Plindar.Game.ShipView;

namespace Plindar.Tests;

public sealed class RoomBuildingTests : RoomTest
{
    [Fact]
    public void ANewShipGetsOneBunkRoomAndItsCrewMemberOnce()
    {
        game.SignOn().Launch();
        game.PlayUntil(() => Ship.Instance is not null);
        // The free bunk room comes about three seconds after the ship exists: none at 2.9, there
        // at 3.1, and the view is still not ready.
        game.Play(2.9f);
        Assert.Empty(Ship.Instance!.Rooms);
        game.Play(0.2f);
        Assert.Equal((Bunks, false), (Ship.Instance.Slots.First().code, ShipView.Instance.IsReady));
        game.PlayUntil(() => !MainDriver.Instance.IsLoadingShown);
        // Readiness trails the loading screen by about a second, so it is checked on both sides,
        // at 0.9 and at 1.1.
        game.Play(0.9f);
        Assert.False(ShipView.Instance.IsReady);
        game.Play(0.2f);
        Assert.True(ShipView.Instance.IsReady);
        Assert.Equal(Ship.Instance.Slots.First().Node, Assert.Single(Crew)._crewRoomParent);

        // Boarding again must find the first gift and not repeat it: one room, one crew member,
        // one purchase counted.
        Reboard();
        Assert.Equal(Assert.Single(Ship.Instance.Rooms).Node, Assert.Single(Crew)._crewRoomParent);
        Assert.Equal(1, SessionRoomSavedData.Instance.getRoomPurchasedCount(Bunks));
    }

    [Fact]
    public void TheLoadingScreenLiftsOnceTheShipIsWholeAndItsRoomsComeOneAFrame()
    {
        BoardToWork();
        Hire(3);
        foreach (var code in new[] { Bunks, Producer, Vault, WideProducer })
            Build(code);
        var officers = People.Everyone.Count(person => person._playerType == SVPlayerManager.PLAYER_TYPE.OFFICER);

        game.Restart().Launch();
        game.PlayUntil(() => Ship.Instance is not null && MainDriver.Instance.IsLoadingShown);
        var mostAtOnce = 0;
        // Compares the room count from frame to frame while the screen is up and keeps the largest
        // jump. A ship that is not there counts as zero rooms.
        for (var before = 0; MainDriver.Instance.IsLoadingShown; game.Step())
        {
            var placed = Ship.Instance.OrNull()?.Rooms.Count() ?? 0;
            mostAtOnce = Math.Max(mostAtOnce, placed - before);
            before = placed;
        }

        Assert.Equal(1, mostAtOnce);
        // The four built above and the bunk room that was there on boarding.
        Assert.Equal(5, Ship.Instance!.Rooms.Count());
        Assert.Equal(
            officers,
            People.Everyone.Count(person => person._playerType == SVPlayerManager.PLAYER_TYPE.OFFICER)
        );
        Assert.Equal(GameInfoController.Instance.GetRoomDataDict().Count, RoomStore.Instance!.roomthumbnailDict.Count);
        Assert.True(Hud.go_ResourcePanel.ActiveSelf);
    }

    [Fact]
    public void ThreeBuildersTakeAThirdOfTheTimeAndGoOnAfterARestart()
    {
        // A time of 10 in the game data becomes 600 seconds of work for one builder.
        BoardToWork(info => info.Cost(Hall)["time"] = 10);
        Build(Bunks);
        Build(Bunks);
        var site = BuildAt(Hall, 5, 2, state: RoomState.Construction);
        Assert.InRange(SecondsLeft(site), 599, 600);
        Choose(site, Options.btnAssign);
        Choose(site, Options.btnAssign);
        // Two more builders join the first, and 600 / 3 = 200. The range allows for the time that
        // assigning them takes.
        Assert.InRange(SecondsLeft(site), 196, 200);
        LookAt(MiddleOf(site));
        Shoot("room-construction");

        Reboard(away: TimeSpan.FromSeconds(60));
        (site, var xp) = (RoomOf(Hall), Hud._currentXP);
        Assert.Equal((RoomState.Construction, 3), (site.roomState, site.assignedCharacters.Count));
        // The countdown falls by less than the 60 seconds spent away: from about 200 it may not
        // drop below 160.
        Assert.InRange(SecondsLeft(site), 160, 180);

        SkipToTheEnd(site);
        Assert.Equal(English("CONSTRUCTION_SUCCESSFUL_MSG"), Toast);
        game.Play(3);
        Assert.Equal(
            (RoomState.Idle, true, xp + Hud.XP_ROOM_CONSTRUCTED),
            (site.roomState, site.roomAnimationGO.IsShown(), Hud._currentXP)
        );
        Assert.All(Crew, member => Assert.Equal(member._crewRoomParent, member.Room!.Node));
    }

    [Fact]
    public void ClosingTheGameBeforeTheWorkersAreBackDoesNotLoseThem()
    {
        BoardToWork();
        Staff(Build(Producer));

        game.Restart().Launch();
        game.PlayUntil(() => Ship.Instance?.Rooms.Any() == true);
        // Ends this session while the worker is still on the way back, so the next boarding
        // depends on what was saved in between.
        game.Play(0.5f);
        Reboard();
        Assert.Single(RoomOf(Producer).assignedCharacters);
    }

    [Fact]
    public void AnUpgradeFinishedWhileAwayDoublesAStore()
    {
        BoardToWork(info => info[Vault]["upgradeUnlockLevels"] = "1,1");
        var hold = Hud._commandTotal;
        var vault = BuildAt(Vault, 5, 2);
        // The hold was read before the vault was built. One level adds 500, so the second level
        // below makes it 1000 in all.
        Assert.Equal(hold + 500, Hud._commandTotal);

        Choose(vault, Options.btnUpgrade);
        Confirm();
        Assert.Equal(RoomState.Upgrade, vault.roomState);
        LookAt(MiddleOf(vault));
        Shoot("room-upgrade");

        // An hour outlasts the upgrade, so its end has to be worked out on boarding, and its
        // builder set free.
        Reboard(away: TimeSpan.FromHours(1));
        Assert.Equal(
            (RoomState.Idle, 2, hold + 1000),
            (RoomOf(Vault).roomState, RoomOf(Vault).upgradeLevelCount, Hud._commandTotal)
        );
        Assert.True(Crew[0].IsFree());
    }

    /// <summary>An upgrade's end, in the order in which its saves reach the disk.</summary>
    private static readonly string[] UpgradesSaves = [SaveFiles.Common, SaveFiles.Rooms];

    [Fact]
    public void AnUpgradeThatEndsAsTheGameStopsBetweenItsSavesGivesItsXpAndItsLevelOnce()
    {
        BoardToWork(info => info[Vault]["upgradeUnlockLevels"] = "1,1");
        var vault = BuildAt(Vault, 5, 2);
        Choose(vault, Options.btnUpgrade);
        Confirm();
        // Gathers the files that the upgrade's end writes. The names are compared in ordinal
        // order, which is why the expected ones are sorted too.
        var cut = SavesCut.Around(() => SkipToTheEnd(vault));
        var ended = (Hud._currentXP, Hud._currentLevel, vault.upgradeLevelCount, vault.roomState);
        Assert.Equal(RoomState.Idle, vault.roomState);
        Assert.Equal([.. UpgradesSaves.Order(StringComparer.Ordinal)], cut.Written);

        game.Restart(killed: true);
        // Leaves only the first of the two saves, the common one, as if the game had stopped
        // before the rooms were written. This belongs between the kill and the launch, so that the
        // next session loads the cut state. It must arrive at the same XP, level and room as the
        // uncut end.
        cut.KeepFirst(UpgradesSaves, 1);
        game.LaunchAboard();
        game.Play(3);
        Assert.Equal(
            ended,
            (Hud._currentXP, Hud._currentLevel, RoomOf(Vault).upgradeLevelCount, RoomOf(Vault).roomState)
        );
    }

    [Fact]
    public void ADeconstructedStoreHandsOnItsStockAndStaysGoneAfterACrash()
    {
        BoardToWork(info => (info.Master["RoomsResaleCost"], info.Cost(WideVault)["command"]) = (0, 1000));
        var (hall, vault) = (BuildAt(WideVault, 5, 2), BuildAt(Vault, 5, 3));
        SessionRoomSavedData.Instance.saveRoomPurchased(WideVault);
        hall.StoreCollectedResourceInStorageRoom(700);
        var cap = Hud._commandTotal;

        Choose(hall, Options.btnDeconstructButton);
        Assert.Equal(Tone.Red.Of("button"), PopUp.Instance._popupObject!.Get<Image>("Panel/Button1").Sprite?.Name);
        Confirm();
        game.Play(0.5f);
        // Of the hall's 700, the vault takes the 500 it can hold and is full. The capacity loses
        // the hall's 3000, and the 250 in hand equals a quarter of its price of 1000.
        Assert.Equal(
            (250, cap - 3000, 500, true),
            (Hud._CollectibleCommand, Hud._commandTotal, vault.currentStorageValue, vault.isFull)
        );
        Assert.True(Cell(5, 2).IsEmptyRoom() && Cell(6, 2).IsEmptyRoom());

        game.Restart(killed: true).LaunchAboard();
        Assert.Equal(250, Hud._CollectibleCommand);
        Assert.DoesNotContain(Ship.Instance!.Rooms, room => room.code == WideVault);
    }

    [Fact]
    public void ARoomWhoseSlotIsGoneTakesAFreeOneAndLeavesTheOthersTheirs()
    {
        BoardToWork();
        var lost = RecordOf(Build(Producer))!;
        BuildAt(Vault, 2, 2);
        (lost._row, lost._col) = (40, 40);
        // The saved record now points to a slot that the ship does not have. Loading must move the
        // room and also write the new place back to the record, without pushing the vault out of
        // 2, 2.
        SessionRoomSavedData.Instance.saveRoomData(lost);

        game.Restart(killed: true).LaunchAboard();
        var room = RoomOf(Producer);
        Assert.Equal((room, Vault), (Cell(room._row, room._col), Cell(2, 2).code));
        Assert.Equal((room._row, room._col), (RecordOf(room)!._row, RecordOf(room)!._col));
    }

    [Fact]
    public void ASmallerFlagshipHousesTheCrewFirstAndStoresWhatIsOver()
    {
        const string Large = "o602";
        Board(() => MakeFlagship(Large));
        for (var i = 0; i < 13; i++)
            Build(Producer);
        // Built last, yet it must be placed ahead of the producers on the smaller ship.
        Build(Bunks);

        MakeFlagship(Const.SHIP_CODE_o116);
        Reboard();
        // Twelve slots for fifteen rooms: both bunk rooms go in first, ten producers follow, and
        // the other 13 - 10 = 3 go to the inventory.
        Assert.Equal(
            [Bunks, Bunks, .. Enumerable.Repeat(Producer, 10)],
            Ship.Instance!.Slots.Select(slot => slot.code)
        );
        Assert.Equal((3, 2, true), (Stored(Producer), Crew.Count, PopUp.IsPopupExists()));
        Shoot("room-overflow");

        // The overflow is settled once: a second boarding stores nothing more and shows no pop-up.
        Reboard();
        Assert.Equal((12, 3, false), (Ship.Instance.Rooms.Count(), Stored(Producer), PopUp.IsPopupExists()));
    }

    [Fact]
    public void ASavedRoomThatTheGameDataNoLongerHoldsIsLeftOutUntilTheDataBringsItBack()
    {
        BoardToWork();
        BuildAt(Producer, 5, 2);
        game.Play(1);
        var others = Aboard().FindAll(code => code != Producer);

        game.ServeGameInfo(info => info[Producer]["status"] = "0");
        // Announced before the boarding that raises it, so that the missing room counts as an
        // expected fault.
        game.ExpectFault($"\"{Producer}\" is not in the game's data");
        Reboard();
        Assert.Equal(others, Aboard());
        // A trip to the system view and back sets the ship up again without a restart, and the
        // room must stay out there too.
        game.Tap("HUD BottomPanel/UI_SYSTEM");
        game.PlayUntil(() => Const.SCENE.System.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.Play(2);
        game.Tap("HUD BottomPanel/UI_SHIP");
        game.PlayUntil(() => Const.SCENE.ShipView.IsActive() && !MainDriver.Instance.IsLoadingShown);
        game.Play(2);
        Assert.Equal(others, Aboard());

        // With the unedited data the room returns, which shows that its record was kept while it
        // was left out.
        game.ServeGameInfo(_ => { });
        Reboard();
        Assert.Contains(Producer, Aboard());

        // Sorted, so that the comparison does not depend on where the rooms stand.
        static List<string> Aboard() => [.. Ship.Instance!.Rooms.Select(room => room.code).Order()];
    }

    private static int Stored(string code) =>
        SessionRoomSavedData.Instance.getInventoryRoomCount(SessionRoomSavedData.KeyOf(code, 1));
}
