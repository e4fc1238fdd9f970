/*
 * Stores rooms in the inventory and places them again, reloading in between so that the save and
 * not memory is tested. Rooms are built and put away through their options, then read back from
 * the store's inventory cards and the ship's rooms.
 */
namespace Plindar.Tests;

public sealed class InventoryPairJourneys : StoreTest
{
    [Fact]
    public void TwoStoredRoomsShareACardAndBothComeBackUnderTheirOwnIds()
    {
        Board(Captaincy(level: 3));
        var rooms = new[] { Build(Producer), Build(Producer) };
        foreach (var room in rooms)
        {
            room.upgradeLevelCount = 2;
            room.Save();
        }
        // Sorted here and below, since the order in which the rooms return does not matter.
        var ids = rooms.Select(room => room.roomID).Order().ToList();
        foreach (var room in rooms)
        {
            Select(room);
            Press(Options.btnInventoryButton);
        }
        Assert.DoesNotContain(Ship.Instance!.Rooms, room => room.code == Producer);

        Reboard();
        OpenRooms("InventoryTab");
        Assert.StartsWith("(2) ", Assert.Single(Store.inventoryRoomthumbnailDict.Values).text_RoomName.Text);
        // Placing one room lowers the card's count from 2 to 1. The card is looked up again each
        // time, because the tab is reopened.
        Press(Assert.Single(Store.inventoryRoomthumbnailDict.Values).buildButton);
        OpenRooms("InventoryTab");
        Assert.StartsWith("(1) ", Assert.Single(Store.inventoryRoomthumbnailDict.Values).text_RoomName.Text);
        Press(Assert.Single(Store.inventoryRoomthumbnailDict.Values).buildButton);

        Reboard();
        var placed = Ship.Instance!.Rooms.Where(room => room.code == Producer).ToList();
        Assert.Equal(ids, placed.Select(room => room.roomID).Order());
        Assert.All(placed, room => Assert.Equal(2, room.upgradeLevelCount));
        Assert.Empty(SessionRoomSavedData.Instance.inventoryRoomsSaveData);
        OpenRooms();
        // With nothing stored, the tab itself is hidden.
        Assert.False(Store._tabHolderObj.Child("InventoryTab").IsShown());
    }

    [Fact]
    public void AStoredRoomThatTheGameDataNoLongerHoldsStaysOutOfTheInventoryUntilTheDataBringsItBack()
    {
        Board(Captaincy(level: 3));
        foreach (var room in new[] { Build(Producer), Build(Hall) })
        {
            Select(room);
            Press(Options.btnInventoryButton);
        }

        // Withdraws one room from the game's data. The fault is announced before the reload that
        // reports it.
        game.ServeGameInfo(info => info[Producer]["status"] = "0");
        game.ExpectFault($"\"{Producer}_1\" is not in the game's data");
        Reboard();
        OpenRooms("InventoryTab");
        Assert.Equal(Hall, Assert.Single(Store.inventoryRoomthumbnailDict.Values).code);
        Press(Store.inventoryRoomthumbnailDict.Values.Single().buildButton);
        Assert.Contains(Ship.Instance!.Rooms, room => room.code == Hall);

        // Serves the data unedited. The withdrawn room returns, so its save outlived both the
        // reload and the placing of the other room.
        game.ServeGameInfo(_ => { });
        Reboard();
        OpenRooms("InventoryTab");
        Assert.Equal(Producer, Assert.Single(Store.inventoryRoomthumbnailDict.Values).code);
    }
}
