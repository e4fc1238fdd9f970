namespace Plindar.Tests;

/// <summary>The stores hold a friend's data during a visit. None of it may reach the player's files or the backend.</summary>
public sealed class FriendVisitTests : SaveTest
{
    public FriendVisitTests()
    {
        StartCareer("Mara", level: 9);
        Put(SaveFiles.Common, """{"playerName":"Odo", "level":40}""", SaveOwner.Friend);
    }

    [Fact]
    public void A_file_that_the_friend_lacks_gives_an_empty_store()
    {
        Visit();

        Assert.Empty(Officers.GetAllOfficersHashtable());
        Assert.Empty(Rooms.roomHashSavedDataCurrentShip);
        Assert.Empty(Ships.getAllShipHash());
        Assert.Equal(("", 0), (Ships.currentFlagShipCode, Rooms.indexCount));
    }

    [Fact]
    public void Saves_follow_the_data_and_not_the_scene()
    {
        var ownFiles = OwnFiles();
        Visit();
        Enter(Const.SCENE.ShipView);

        Officers.SaveOfficerPurchased(Captain);
        Rooms.saveRoomPurchased(Farm);
        Common.UpdateLanguage("de");
        QuestSessionSavedData.Instance.saveData();

        Assert.Equal(ownFiles, OwnFiles());
        Assert.Equal("de", Saved(SaveFiles.Common, SaveOwner.Friend).Text("language"));
        Assert.False(Exists(SaveFiles.Quests, SaveOwner.Friend));
    }

    [Fact]
    public void The_hud_is_not_copied_or_uploaded_until_it_has_read_the_players_values_again()
    {
        Game.Backend.Register();
        Visit();
        var hud = FillHud("Odo", level: 40);
        Common.NoteHudFilled();
        AssertUploadIsThePlayers();

        Common.LoadDataToHashtable(true);
        Common.UpdateAllCommonDataToHash();
        Assert.Equal(9, Saved(SaveFiles.Common).Int("level"));
        AssertUploadIsThePlayers();

        hud._currentLevel = 10;
        Common.NoteHudFilled();
        Common.UpdateHudCommonData();
        Assert.Equal(10, Saved(SaveFiles.Common).Int("level"));
    }

    private static string[] OwnFiles() =>
        [.. SaveFiles.Essential.Select(name => File.ReadAllText(SaveFiles.PathOf(name)))];

    private static void Visit()
    {
        Enter(Const.SCENE.FriendShipView);
        QuestSessionSavedData.Instance.loadData();
        Rooms.loadData();
        Ships.loadData();
        Officers.loadData();
        Common.ClearSavedData();
        Common.LoadDataToHashtable(false);
    }

    private void AssertUploadIsThePlayers()
    {
        Upload();
        Assert.Equal(("Mara", 9), (Game.Backend.Player!.ShipName, Game.Backend.Player.Level));
    }
}
