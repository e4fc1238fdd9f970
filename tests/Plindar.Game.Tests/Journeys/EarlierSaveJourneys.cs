namespace Plindar.Tests;

public sealed class EarlierSaveJourneys : LaunchTest
{
    private const string Stored = "o2_5";

    [Fact]
    public void AnEarlierSaveLoadsAndChangesOnlyWhereThePlayerPlays()
    {
        game.WallClock.UtcNow = EarlierSave.SavedAt;
        EarlierSave.CopyInto(game.DataFolder);
        // The daily reward's first contact would write its time into the record at the first look at the ship.
        game.ServeGameInfo(info => info.Master["EnableDailyRewards"] = "1");

        game.LaunchAboard();
        Assert.Equal(
            ["o16_0", "o16_1", "o19_4", "o540_2", "o542_3"],
            Ship.Instance!.Rooms.Select(room => room.Key).Order()
        );
        Assert.Equal((2, 5), (RoomOf("o540").assignedCharacters.Count, Hud._currentLevel));
        Assert.Empty(EarlierSave.Changes());

        OpenRooms("InventoryTab");
        Press(Assert.Single(Store.inventoryRoomthumbnailDict.Values).buildButton);
        game.Quit();

        // The host plays on a new device, against a new backend, whose names for the player replace the earlier ones.
        Assert.Equal(
            new()
            {
                [SaveFiles.Rooms] = [$"/placedRooms/{Stored}/isInShip", "/inventoryRooms/o2_1"],
                [SaveFiles.Common] = ["/username", "/tqudid"],
            },
            EarlierSave.Changes()
        );
        game.Restart().LaunchAboard();
        Assert.Contains(Ship.Instance!.Rooms, room => room.Key == Stored);
    }
}
