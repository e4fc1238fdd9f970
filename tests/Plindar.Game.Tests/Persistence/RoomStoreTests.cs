/*
 * Checks the room store, which keeps placed rooms, an inventory and the shop's room records in one
 * file. Tests pass rooms in as live machines or as copies, then look at the maps in memory, the
 * saved file or the store after a reload. Several of them pin down which calls write at once and
 * which wait for a save. A room's key is its code and ID, as in o16_4, while an inventory key is
 * code and level, as in o16_3.
 */
namespace Plindar.Tests;

public sealed class RoomStoreTests : SaveTest
{
    /// <summary>
    /// Each test starts from a loaded store; one that puts its own file in place has to load again.
    /// </summary>
    public RoomStoreTests() => Rooms.loadData();

    [Fact]
    public void A_burning_room_comes_back_with_its_timers_and_crew()
    {
        var room = Place(Farm);
        // The crew code saved for a worker joins the worker's code and the image index of the
        // cell, so this one gives "o990,1".
        var secondCell = Hidden(new RoomStateMachine { imageIndex = 1 });
        var worker = Hidden(new SVPlayerStateMachine { code = "o990", associatedRoom = secondCell.Node });
        // The worker is listed twice but must be saved once.
        room.assignedCharacters = [worker, worker];
        room.roomType = ShipView.RoomType.BoostPowerRoom;
        (room.roomState, room._roomSelectionType) = (ShipView.RoomState.Decay, RoomStateMachine.RoomSelectionType.Fire);
        (room._row, room._col, room._health, room.finishTime, room.advancedTime, room._hurryActive) = (
            4,
            2,
            62.5f,
            1_900_000_000,
            30,
            false
        );
        Rooms.SaveRoomData(room);

        Restart();
        Rooms.loadData();
        var back = Hidden(new RoomStateMachine());
        Rooms.SetRoomDataToStateMachine(back, Rooms.getRoomSavedData($"{Farm}_0")!);

        Assert.Equal(
            (4, 2, 62.5f, 1_900_000_000, 30, false),
            (back._row, back._col, back._health, back.finishTime, back.advancedTime, back._hurryActive)
        );
        Assert.Equal(
            (ShipView.RoomState.Decay, RoomStateMachine.RoomSelectionType.Fire),
            (back.roomState, back._roomSelectionType)
        );
        Assert.Equal((ShipView.RoomType.BoostPowerRoom, 1), (back.roomType, back.upgradeLevelCount));
        Assert.Equal(["o990,1"], back.assignedCharCodes);
        Assert.Equal(1, Rooms.indexCount);
    }

    [Fact]
    public void A_room_saved_without_a_record_can_be_read_back()
    {
        // This room was never added to the ship, so the save has to create a full record, label
        // included.
        Rooms.SaveRoomData(
            Hidden(
                new RoomStateMachine
                {
                    code = Farm,
                    roomID = 7,
                    label = "Farm",
                }
            )
        );
        // A static room gets no record at all.
        Rooms.SaveRoomData(
            Hidden(
                new RoomStateMachine
                {
                    code = Farm,
                    roomID = 8,
                    _isRoomStatic = true,
                }
            )
        );

        Assert.Equal("Farm", Rooms.getRoomSavedData($"{Farm}_7")?.label);
        Assert.Null(Rooms.getRoomSavedData($"{Farm}_8"));
    }

    [Fact]
    public void An_older_record_reads_with_its_defaults_and_gains_its_advance_on_the_second_save()
    {
        Rooms.indexCount = 5;
        var key = Rooms.addRoomToShip(Farm, 5)!.Key;
        // Adding the same ID again raises the count, from 5 to 7 over the two calls, but uses the
        // same key.
        Rooms.addRoomToShip(Farm, 5);
        var record = Rooms.roomHashSavedDataCurrentShip.Map(key)!;
        // Removing these keys and blanking the rush time gives the record the shape of an older
        // one. It must then read as rush active, unlock level 1 and zero for the rest.
        record.RemoveAll(["hurryActive", "advancedTime", "unlockLevel", "hurryRechargeFinishTime"]);
        record["lastTimeHurry"] = "";

        var room = Rooms.getRoomSavedData(key)!;
        Assert.Equal((7, $"{Farm}_5"), (Rooms.indexCount, key));
        Assert.Equal(
            (true, 0, 1, 0, 0),
            (room.hurryActive, room.advancedTime, room.unlockLevel, room.lastTimeHurry, room.hurryRechargeFinishTime)
        );

        var machine = Hidden(new RoomStateMachine());
        Rooms.SetRoomDataToStateMachine(machine, room);
        machine.advancedTime = 44;
        Rooms.SaveRoomData(machine);
        // The record has no advance yet, so the first save puts in 0 and only the next one writes
        // the machine's 44.
        Assert.Equal(0, Saved(SaveFiles.Rooms).Map("placedRooms")!.Map(key)!.Int("advancedTime"));
        Rooms.SaveRoomData(machine);
        Assert.Equal(44, Saved(SaveFiles.Rooms).Map("placedRooms")!.Map(key)!.Int("advancedTime"));
    }

    /// <summary>
    /// The number 1 passes because its text is "1", while true fails because its text is not. A
    /// value saved as a boolean therefore reads back as false.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData(1, true)]
    [InlineData(true, false)]
    [InlineData("True", false)]
    [InlineData("0", false)]
    public void The_assignable_and_upgradable_flags_read_true_only_for_the_text_1(object saved, bool read)
    {
        var key = Rooms.addRoomToShip(Farm, 0)!.Key;
        var record = Rooms.roomHashSavedDataCurrentShip.Map(key)!;
        (record["isassignable"], record["isupgradable"]) = (saved, saved);

        var room = Rooms.getRoomSavedData(key)!;
        Assert.Equal((read, read), (room.isAssignable, room.isUpgradable));
    }

    [Fact]
    public void The_last_room_stays_deconstructed_after_a_kill()
    {
        // No save follows the removal, so the call itself must write the file. The empty list it
        // leaves has to load as empty.
        Rooms.removeRoomFromList(Place(Farm));

        Restart();
        Rooms.loadData();
        Assert.Empty(Rooms.roomHashSavedDataCurrentShip);
    }

    [Fact]
    public void Crew_changes_wait_in_memory_for_the_next_save()
    {
        var key = Rooms.addRoomToShip(Farm, 0)!.Key;
        Rooms.saveData();

        Rooms.UpdateAssignedCharacterData(key, "o990,0", shouldAdd: true);

        Assert.Equal(["o990,0"], Rooms.getRoomSavedData(key)!.assignedCrewCodes);
        // The file was saved before the crew changed, so it still has no crew codes although the
        // store in memory does.
        Assert.Null(Saved(SaveFiles.Rooms).Map("placedRooms")!.Map(key)!.Get("assignedCrewCodes"));
    }

    [Fact]
    public void Rooms_of_one_kind_and_level_share_an_inventory_entry_and_count_once_each()
    {
        var (first, second) = (Rooms.addRoomToShip(Farm, 3)!, Rooms.addRoomToShip(Farm, 8)!);
        // Both rooms are set to level 2, which makes them share one inventory key despite their
        // IDs 3 and 8.
        first.upgradeLevelCount = second.upgradeLevelCount = 2;

        Rooms.addRoomInInventary(first);
        Rooms.addRoomInInventary(second);
        // Adding the first room again must not repeat its ID or raise the count above 2.
        Rooms.addRoomInInventary(first);
        Rooms.loadData();
        Assert.Equal(
            $$$"""{"{{{Farm}}}_2":{"code":"{{{Farm}}}", "upgradeLevel":2, "roomIDs":["3", "8"], "count":"2"}}""",
            JSON.JsonEncode(Rooms.inventoryRoomsSaveData)
        );

        Rooms.removeRoomFromInventary(first);
        Assert.Equal(["8"], Rooms.getRoomIDsList($"{Farm}_2"));
        Rooms.removeRoomFromInventary(second);
        // Taking out the last ID removes the whole entry, and the file shows it without a separate
        // save.
        Assert.Empty(Saved(SaveFiles.Rooms).Map("inventoryRooms")!);
    }

    [Fact]
    public void Purchases_are_counted_beside_the_unlock_and_never_below_zero()
    {
        Rooms.updateRoomUnlockedStatus(Farm, true);
        Rooms.saveRoomPurchased(Farm);
        // The flag and the count are both stored as text, and the purchase leaves the earlier
        // unlock in place.
        Assert.Equal(
            $$"""{"code":"{{Farm}}", "isUnlocked":"True", "purchasedCount":"1"}""",
            JSON.JsonEncode(Saved(SaveFiles.Rooms).Map("storeRooms")![Farm])
        );

        Rooms.removeRoomPurchased(Farm);
        // The count goes from 1 to 0 with the first removal, and this second one leaves it there.
        Rooms.removeRoomPurchased(Farm);
        Assert.Equal(0, Rooms.getRoomPurchasedCount(Farm));
    }

    [Fact]
    public void An_older_file_is_cleaned_and_its_inventory_rebuilt_once()
    {
        // Room o16_4 is out of the ship at level 3, so the rebuilt inventory holds ID 4 under
        // o16_3; o16_5 is in the ship and stays out of it. The stale entry goes, and so does o3,
        // which is neither bought nor unlocked.
        Put(
            SaveFiles.Rooms,
            """
            {"placedRooms":{"o16_4":{"code":"o16", "roomID":4, "upgradeLevelCount":3, "isInShip":"False", "hotspots":"x"},
                            "o16_5":{"code":"o16", "roomID":5, "upgradeLevelCount":3, "isInShip":true}},
             "inventoryRooms":{"stale_1":{}},
             "storeRooms":{"o16":{"purchasedCount":"2"}, "o2":{"isUnlocked":"True"}, "o3":{"isUnlocked":"False"}}}
            """
        );

        Rooms.loadData();
        Assert.Equal(["o16", "o2"], Rooms.storeRoomsSavedData.Keys);
        Assert.Equal(["o16_3"], Rooms.inventoryRoomsSaveData.Keys);
        Assert.Equal(["4"], Rooms.getRoomIDsList("o16_3"));
        Assert.False(Rooms.roomHashSavedDataCurrentShip.Map("o16_4")!.ContainsKey("hotspots"));
        // The record is still in the map, but a room outside the ship is not given out as saved
        // data.
        Assert.Null(Rooms.getRoomSavedData("o16_4"));

        // The cleaning dropped o3, and this adds it again with a level index but no purchase. If
        // the next load cleaned the file once more, the index would be lost.
        Rooms.updateRoomUnlockLevelIndex("o3", 1);
        Rooms.saveData();
        Rooms.loadData();
        Assert.Equal(1, Rooms.getRoomUnlockLevelIndex("o3"));
    }

    /// <summary>
    /// The three lookups are independent. BinPowerRoom has a type of its own but the same category
    /// 5 and resource 0 as NONE, while POWER has category and resource 2 but the same type 9 as
    /// NONE.
    /// </summary>
    [Theory]
    [InlineData("BinPowerRoom", 6, 5, 0)]
    [InlineData("Training", 1, 5, 0)]
    [InlineData("Lift", 9, 5, 0)]
    [InlineData("POWER", 9, 2, 2)]
    [InlineData("NONE", 9, 5, 0)]
    public void Kinds_are_looked_up_by_name(string name, int type, int category, int resource) =>
        Assert.Equal(
            (type, category, resource),
            (Rooms.getRoomType(name), Rooms.getRoomCategory(name), Rooms.getRoomResourceType(name))
        );
}
