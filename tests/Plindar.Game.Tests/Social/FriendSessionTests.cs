/*
 * Drives the session manager through its two requests, the check for a friend's session and the
 * download of its archive, against a scripted network. A good pair must unpack into the friend's
 * folder alone and ask for the visit's scene. Each faulty pair must end in the same alert with the
 * player still aboard. In both outcomes the player's own files are compared before and after.
 */
namespace Plindar.Tests;

/// <summary>Bringing a friend's session over for a visit, and the visits that cannot go ahead.</summary>
public sealed class FriendSessionTests : CrewTest
{
    private const string Friend = "odo";
    /// <summary>
    /// The reply that allows a visit. The refusing cases change one field of it at a time.
    /// </summary>
    private const string GoodCheck = """{"status":"success","isLogin":true,"isUserSessionExists":true}""";

    public FriendSessionTests() => Board();

    private static FriendSessionManager Manager => FriendSessionManager.Instance;

    private static MainDriver Driver => MainDriver.Instance;

    private static string AlertText => PopUp.Instance._popupObject!.Get<Label>("Panel/descText").Text;

    [Fact]
    public void A_friends_session_is_unpacked_alone_and_opens_the_friends_ship()
    {
        var own = OwnFiles();
        // The offered session has no quests file, so this leftover of an earlier visit must be
        // gone once the new one is unpacked.
        Put(SaveFiles.Quests, """{"stale":1}""");
        Offer(GoodCheck, Session());
        // Where the game is built without the visit's scene, asking for it is all that this can show.
        if (!Scenes.Exists(FriendSessionManager.SceneName))
            game.ExpectFault("There is no scene");

        StartVisit();
        game.PlayUntil(() => Driver.sceneLoading == FriendSessionManager.SceneName);

        Assert.All(Manager.sessionFilesPath, path => Assert.True(File.Exists(path)));
        Assert.False(File.Exists(SaveFiles.PathOf(SaveFiles.Quests, SaveOwner.Friend)));
        // The downloaded archive is deleted after unpacking; only the session's files stay.
        Assert.False(File.Exists(Manager.zipDownloadedSessionFilePath));
        Assert.Equal(own, OwnFiles());
        Assert.Contains(game.Network.Requests, address => address.Contains("friendvisit") && address.Contains(Friend));
    }

    [Theory]
    [InlineData("no session")]
    [InlineData("a failed check after a good one")]
    [InlineData("a failed download")]
    [InlineData("not a zip")]
    [InlineData("an entry that leaves the folder")]
    [InlineData("a missing file")]
    public void A_visit_that_cannot_go_ahead_says_so_and_leaves_the_player_where_they_were(string fault)
    {
        var own = OwnFiles();
        switch (fault)
        {
            case "no session":
                Offer("""{"status":"success","isLogin":true,"isUserSessionExists":false}""", Session());
                break;
            // The flags are set as an earlier good check would leave them, so a manager that
            // ignored the new failure would go ahead on old answers.
            case "a failed check after a good one":
                (Manager.m_isUserExists, Manager.m_sessionExists) = (true, true);
                Offer("""{"status":"failure","isLogin":true,"isUserSessionExists":true}""", Session());
                break;
            case "a failed download":
                // The check succeeds here, so the failure strikes in the second request.
                Offer(GoodCheck, Session());
                game.Network.Fail("get-static-session");
                break;
            case "not a zip":
                // The download itself succeeds with a web page in place of an archive, so the
                // error appears only on opening it.
                Offer(GoodCheck, "<html>Sign in</html>"u8.ToArray());
                break;
            case "an entry that leaves the folder":
                // The "../" would put the tutorial file beside the friend's folder; the assertion
                // near the end looks for it in that very place.
                Offer(GoodCheck, Session(("../" + SaveFiles.Tutorial, "{}")));
                break;
            case "a missing file":
                // The archive is valid and lacks only the rooms file, so the set has to be checked
                // for completeness after unpacking.
                Offer(GoodCheck, Session().Where(file => file.Name != SaveFiles.Rooms).ToArray());
                break;
        }

        StartVisit();
        game.PlayUntil(() => PopUp.Instance._popupObject.IsShown());

        Assert.Equal(English(FriendSessionManager.UnavailableAlert), AlertText);
        Assert.False(Driver.IsLoadingShown);
        Assert.NotEqual(FriendSessionManager.SceneName, Driver.sceneLoading);
        Assert.True(Const.SCENE.ShipView.IsActive());
        Assert.Equal(own, OwnFiles());
        Assert.False(File.Exists(Path.Combine(SaveFiles.Folder(SaveOwner.Friend), "..", SaveFiles.Tutorial)));
        game.Play(2);
    }

    /// <summary>
    /// The four files make a session complete enough to open. Extra entries come after them in the
    /// archive.
    /// </summary>
    private static (string Name, string Text)[] Session(params (string Name, string Text)[] extra) =>
        [
            (SaveFiles.Officers, "{}"),
            (SaveFiles.Common, """{"playerName":"Odo","level":40}"""),
            (SaveFiles.Ships, "{}"),
            (SaveFiles.Rooms, "{}"),
            .. extra,
        ];

    private void Offer(string check, (string Name, string Text)[] files) => Offer(check, Zipped.Files(files));

    /// <summary>
    /// Scripts both replies by a fragment of the address, and has to run before StartVisit sends
    /// the first request.
    /// </summary>
    private void Offer(string check, byte[] archive)
    {
        game.Network.Answer("latest-version", check);
        game.Network.Answer("get-static-session", archive);
    }

    /// <summary>What the visit button does: the manager takes over, and the loading screen comes up.</summary>
    private static void StartVisit()
    {
        Manager.SetUserDetails(Friend, "fb-" + Friend);
        Driver.enableLoading(true, true, false);
    }

    private static void Put(string fileName, string text)
    {
        Directory.CreateDirectory(SaveFiles.Folder(SaveOwner.Friend));
        File.WriteAllText(SaveFiles.PathOf(fileName, SaveOwner.Friend), text);
    }

    private static string[] OwnFiles()
    {
        // Flushing puts pending saves on disk first; otherwise a late write of the player's own
        // would look like damage done by the visit.
        SaveFiles.Flush();
        return [.. SaveFiles.Essential.Select(name => File.ReadAllText(SaveFiles.PathOf(name)))];
    }
}
