/*
 * Checks how a player's save files travel between the local folder and the test backend. Most
 * tests build a career, upload it, disturb the disk, the server copy or the network, restart, and
 * then look at what the session manager kept. UploadCareerThenLevelUp leaves two different levels
 * behind, so the level read afterwards tells which copy won. The network records request
 * addresses, and Requests and Field read routes and query values back out of them.
 */
using System.IO.Compression;
using System.Web;

namespace Plindar.Tests;

public sealed class SessionExchangeTests : SaveTest
{
    private const string DownloadRoute = "get-static-session";
    private const string UploadRoute = "add-static-session";

    /// <summary>An archive of save files none of which can be read.</summary>
    private const string OnlyBrokenFiles = "only broken files";

    /// <summary>
    /// Read afresh at each use, so it reflects the latest upload. A player has to be registered
    /// first.
    /// </summary>
    private byte[] ServerCopy => Game.Backend.Storage.Sessions.Archive(Game.Backend.Player!)!;

    [Fact]
    public void A_first_launch_registers_the_device_and_needs_no_download()
    {
        AskForAccount();
        Game.Step(2);

        Assert.True(Session._bIsSessionAvailable);
        Assert.Equal(Game.Backend.Player!.PublicId, Session.GetTQUDID());
        Assert.Empty(Requests(DownloadRoute));
    }

    [Fact]
    public void Accepted_uploads_are_counted_and_hold_only_the_exchanged_files()
    {
        Game.Backend.Register();
        StartCareer("Mara & Co?");
        FriendShipVisitSessionSavedData.Instance.SaveFriendShipVisitData("odo", []);

        Upload();
        // The refused upload still leaves its address in the record, which is why three counts are
        // expected below. It carries 1, and the next one carries 1 again because only accepted
        // uploads raise the count.
        Game.Network.Fail(UploadRoute);
        Upload();
        Game.Network.Mend();
        Upload();

        Assert.Equal(["0", "1", "1"], Field(UploadRoute, "updatecount"));
        Assert.Equal("Mara & Co?", Game.Backend.Player!.ShipName);
        var names = new ZipArchive(new MemoryStream(ServerCopy)).Entries.Select(entry => entry.FullName).ToHashSet();
        // The essential files are the lower bound and the exchanged ones the upper: an essential
        // file left out fails here, a file that should stay on the device fails on the next line.
        Assert.Superset(SaveFiles.Essential.ToHashSet(), names);
        Assert.Subset(SaveFiles.Exchanged.ToHashSet(), names);
    }

    [Fact]
    public void The_upload_at_quit_needs_no_further_frame_and_none_is_made_before_the_load()
    {
        Game.Backend.Register();
        StartCareer();
        // No frame is stepped before the server copy is read, so the upload has to finish within
        // this call.
        Session.zipAndUploadFiles(SessionManager.UPLOAD_SESSION.AppQuit);
        Assert.NotNull(ServerCopy);
        Preferences.Save();

        Restart();
        // This upload comes before the load and must send nothing. The two session numbers
        // expected below belong to the upload at quit (0) and the one after the load (1).
        Upload();
        Session.LoadUserSessionFile();
        Upload();
        Assert.Equal(["0", "1"], Field(UploadRoute, "sessionnumber"));
    }

    /// <summary>
    /// Level 9 is the uploaded copy and level 10 the one on the disk, so the number in each row
    /// names the winner. Missing achievements do not make the local session incomplete, but
    /// unreadable ones do.
    /// </summary>
    [Theory]
    [InlineData("folder deleted", 9)]
    [InlineData("file unreadable", 9)]
    [InlineData("achievements unreadable", 9)]
    [InlineData("changed on the server", 9)]
    [InlineData("achievements missing", 10)]
    [InlineData("all well", 10)]
    public void The_local_session_wins_unless_it_is_incomplete_or_overruled(string mishap, int level)
    {
        UploadCareerThenLevelUp();
        switch (mishap)
        {
            case "folder deleted":
                Directory.Delete(SaveFiles.Folder(), recursive: true);
                break;
            case "file unreadable" or "achievements unreadable":
                Game.ExpectFault("is unreadable");
                Put(mishap == "file unreadable" ? SaveFiles.Planets : SaveFiles.Achievements, "junk");
                break;
            case "changed on the server":
                // The same bytes are stored again, so the content cannot be what overrules the
                // local session, only the fact that the server's copy was replaced.
                Game.Backend.Storage.Sessions.Replace(Game.Backend.Player!, ServerCopy);
                break;
            case "achievements missing":
                File.Delete(SaveFiles.PathOf(SaveFiles.Achievements));
                break;
        }

        Restart();
        AskForAccount();
        // A local session is available at once, while a downloaded one is not there yet after 2.9
        // seconds but is by 3.1.
        Game.Play(2.9f);
        Assert.Equal(level == 10, Session._bIsSessionAvailable);
        Game.Play(0.2f);
        Assert.True(Session._bIsSessionAvailable);

        Session.LoadUserSessionFile();
        Assert.Equal(level, Common.GetCommonHashData().Int("level"));
        Assert.True(Planets.IsPlanetunlocked(Planet));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("../escaped.json")]
    [InlineData("notes.txt")]
    [InlineData(OnlyBrokenFiles)]
    public void A_download_that_is_no_session_touches_nothing_and_can_be_tried_again(string? strangeEntry)
    {
        UploadCareerThenLevelUp();
        // With this file gone from the disk, finding it at the end proves that the second download
        // was unpacked.
        File.Delete(SaveFiles.PathOf(SaveFiles.Rooms));
        Game.Network.Answer(
            DownloadRoute,
            strangeEntry switch
            {
                null => """{"status":"failure"}"""u8.ToArray(),
                OnlyBrokenFiles => Zipped.Files((SaveFiles.Common, "junk"), (SaveFiles.Rooms, "{\"storeRooms\"")),
                _ => Zipped.Files((SaveFiles.Common, "{}"), (strangeEntry, "{}")),
            }
        );

        Restart();
        Session.downloadUserSession();
        Game.Play(4);
        Assert.False(Session._bIsSessionAvailable);
        Assert.Equal(10, Saved(SaveFiles.Common).Int("level"));

        Game.Network.Mend();
        AskForAccount();
        Game.PlayUntil(() => Session._bIsSessionAvailable);
        Assert.True(Exists(SaveFiles.Rooms));
    }

    [Fact]
    public void A_broken_file_in_a_download_does_not_replace_a_sound_one()
    {
        LoadPlayer("Mara");

        // Unlike an archive with nothing readable in it, one with a single sound file is accepted:
        // the rooms are written and the broken common file is passed over.
        Assert.True(
            SessionArchive.Unpack(Zipped.Files((SaveFiles.Common, "junk"), (SaveFiles.Rooms, "{}")), SaveFiles.Folder())
        );

        Assert.Equal("Mara", Saved(SaveFiles.Common).Text("playerName"));
        Assert.True(Exists(SaveFiles.Rooms));
    }

    [Theory]
    [InlineData("""{"isLogin":"true", "manuallyModified":"x", "lastIapLevel":"y"}""", true)]
    [InlineData("<html>Sign in to this network</html>", false)]
    public void An_odd_account_state_still_calls_back(string reply, bool isAvailable)
    {
        Game.Network.Answer("latest-version", reply);
        // AskForAccount plays on until the callback has run, so getting past this line is half of
        // the test.
        AskForAccount();
        Assert.Equal(isAvailable, Session._bIsSessionAvailable);
    }

    [Theory]
    [InlineData("3", 3)]
    [InlineData("0", null)]
    [InlineData("abc", null)]
    public void Only_a_positive_flow_type_is_handed_on(string flow, int? expected)
    {
        Game.Network.Answer("latest-version", $$"""{"flow_id":"{{flow}}"}""");
        // Stays null unless the callback runs, so a 0 handed on would fail the rows that expect
        // null.
        int? handed = null;

        Session.CheckAndUpdateFlowtype(type => handed = type);
        Game.Step(2);

        Assert.Equal(expected, handed);
    }

    /// <summary>
    /// Leaves level 9 on the server and level 10 on the disk. The upload has to come before the
    /// level is raised, or both copies would be the same.
    /// </summary>
    private void UploadCareerThenLevelUp()
    {
        Game.Backend.Register();
        StartCareer(level: 9);
        Upload();
        Common.GetCommonHashData()["level"] = 10;
        Common.SaveDataToFile();
    }

    private void AskForAccount()
    {
        var calledBack = false;
        Session.StartreadUserInfoServerCoroutine(() => calledBack = true);
        Game.PlayUntil(() => calledBack);
    }

    private IEnumerable<string> Requests(string route) =>
        Game.Network.Requests.Where(address => address.Contains(route));

    /// <summary>
    /// One value per recorded request, in the order they were sent, with null where the address
    /// lacks the field.
    /// </summary>
    private IEnumerable<string?> Field(string route, string name) =>
        Requests(route).Select(address => HttpUtility.ParseQueryString(new Uri(address).Query)[name]);
}
