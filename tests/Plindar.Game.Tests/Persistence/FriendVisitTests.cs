/*
 * Checks which owner's record a save or upload touches while the stores hold a friend's data. The
 * constructor gives the player a career and the friend a common record and nothing else. Visit
 * enters the friend's scene and reloads the stores, after which a test changes something and
 * compares the files of both owners. The order matters: what was loaded last decides where a save
 * goes, whatever scene is entered afterwards.
 */
namespace Plindar.Tests;

/// <summary>The stores hold a friend's data during a visit. None of it may reach the player's files or the backend.</summary>
public sealed class FriendVisitTests : SaveTest
{
    public FriendVisitTests()
    {
        // Names and levels differ between the two owners (Mara at 9, Odo at 40), so a value that
        // reaches the wrong record shows up in an assertion.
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
        // No store is reloaded here, so they still hold the friend's data under a scene of the
        // player's own.
        Enter(Const.SCENE.ShipView);

        Officers.SaveOfficerPurchased(Captain);
        Rooms.saveRoomPurchased(Farm);
        Common.UpdateInfiniteProbeFinishTime(77);
        QuestSessionSavedData.Instance.saveData();

        Assert.Equal(ownFiles, OwnFiles());
        Assert.Equal(77, Saved(SaveFiles.Common, SaveOwner.Friend).Int(SessionCommon.KEY_INFINITE_PROBE_FINISH_TIME));
        Assert.False(Exists(SaveFiles.Quests, SaveOwner.Friend));
    }

    [Fact]
    public void A_language_chosen_during_a_visit_stays_out_of_the_friends_record_and_becomes_the_players()
    {
        Common.UpdateLanguage("fr");
        Visit();
        Common.UpdateLanguage("de");

        Assert.Equal("", Common.GetCommonHashData().Text(SessionCommon.KEY_LANGUAGE));
        Assert.False(Saved(SaveFiles.Common, SaveOwner.Friend).ContainsKey(SessionCommon.KEY_LANGUAGE));
        // During the visit the player's file keeps "fr"; "de" reaches it with the load of the
        // player's own record below.
        Assert.Equal("fr", Saved(SaveFiles.Common).Text(SessionCommon.KEY_LANGUAGE));

        Enter(Const.SCENE.ShipView);
        Common.ClearSavedData();
        Common.LoadDataToHashtable(true);
        Assert.Equal("de", Common.GetCommonHashData().Text(SessionCommon.KEY_LANGUAGE));
        Assert.Equal("de", Saved(SaveFiles.Common).Text(SessionCommon.KEY_LANGUAGE));
    }

    [Fact]
    public void During_a_visit_uploads_and_saves_carry_the_players_own_values()
    {
        Game.Backend.Register();
        ReadPlayer("Mara", level: 9);
        Visit();
        var friend = PlayerState.Of(Common.GetCommonHashData());
        // Neither SaveAll nor the common update may write this 41, so the friend's file stays at
        // 40.
        friend._currentLevel = 41;
        friend.SaveAll();
        Common.UpdateAllCommonDataToHash();
        Assert.Equal(40, Saved(SaveFiles.Common, SaveOwner.Friend).Int("level"));
        AssertUploadIsThePlayers();

        // The test has not entered another scene since the visit, yet once the player's own record
        // is loaded a save writes level 10 to the player's file.
        Common.LoadDataToHashtable(true);
        PlayerState.Own._currentLevel = 10;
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
