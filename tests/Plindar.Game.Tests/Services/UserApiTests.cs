/*
 * Runs the account and leaderboard requests of TQApiHandler against the test server and checks
 * both ends: what the server stores and what the HUD or a callback receives. Finish starts a
 * request and plays until it is done, so requests in a test run strictly one after another.
 * Replies are either the server's own or canned ones given to Network.Answer, which lets a test
 * send rows the server would not. AddPlayer puts other accounts beside the registered player.
 */
using Plindar.Server;

namespace Plindar.Tests;

public sealed class UserApiTests : ServicesFixture
{
    private static Hud Hud => Hud.Instance;

    [Fact]
    public void Rank_points_reach_the_server_and_rank_and_country_reach_the_hud()
    {
        AddPlayer("rival", points: 500);
        game.Locale = "de-AT";
        game.Restart();
        StartServices();

        game.Network.IsDown = true;
        // While the network is down neither side may change, and the 900 points are not sent
        // later: the server ends up with 300. That is below the rival's 500, hence rank 2.
        Exchange(points: 900);
        Assert.Equal((0, 0, ""), (game.Backend.Player!.Points, Hud._publicRank, Hud.countryCode));

        game.Network.Mend();
        Exchange(points: 300);
        Assert.Equal((300, 2, "AT"), (game.Backend.Player!.Points, Hud._publicRank, Hud.countryCode));

        void Exchange(int points)
        {
            Finish(Api.UpdateUserRankPoints(points, level: 4));
            Finish(Api.GetUserGlobalRank());
            Finish(Api.GetUserCountry());
        }
    }

    [Theory]
    [InlineData("""{"username":"ME","shipname":"Own","level":"","points":"70"}""", "Own/0/70/7/True", 70)]
    [InlineData("""{"username":"ME","shipname":"","points":"70"}""", "", 12)]
    [InlineData("""{"username":"other","level":2}""", "/2/0//False HUD/3/12/7/True", 12)]
    public void Leaderboard_rows_become_entries(string row, string expected, int pointsAfter)
    {
        (Hud._currentLevel, Hud._rankPoints) = (3, 12);
        // The officer is slipped in after the row's opening brace, so it becomes the first field
        // of the object.
        row = row.Replace("ME", UserApi.UserName).Replace("{", """{"activeOfficer":"icon_crew",""");
        game.Network.Answer("globalleaderboard", $$"""{"usersRank":"7","list":[{{row}}]}""");

        List<PlayerPVpRankInfo> entries = null!;
        Finish(Api.GetTop50UserWorldwide(list => entries = list));

        Assert.Equal(
            expected.Replace("HUD", Hud.GetProfileName()),
            string.Join(
                ' ',
                entries.Select(e =>
                    $"{e.playerName}/{e.playerLevel}/{e.playerRankPoint}/{e.playerRank}/{e.isCurrentPlayer}"
                )
            )
        );
        Assert.Equal((7, pointsAfter), (Hud._publicRank, Hud._rankPoints));
    }

    [Fact]
    public void A_row_of_a_new_player_shows_the_captain_and_one_of_an_unknown_officer_no_portrait_and_no_fault()
    {
        game.Network.Answer(
            "globalleaderboard",
            """{"usersRank":"4","list":[{"username":"new","shipname":"Fresh","activeOfficer":""},"""
                + """{"username":"odd","shipname":"Odd","activeOfficer":"o9999"},"""
                + """{"username":"known","shipname":"Known","activeOfficer":"icon_crew"}]}"""
        );

        List<PlayerPVpRankInfo> entries = null!;
        Finish(Api.GetTop50UserWorldwide(list => entries = list));

        // Only the three listed rows are compared, since an entry for the player, who is not among
        // them, can follow. The unknown officer gives null, the empty one the default portrait.
        Assert.Equal([true, false, true], entries.Take(3).Select(entry => entry.playerAvatarSprite is not null));
        Assert.Equal(Hud.DefaultPortrait, entries[0].playerAvatarSprite!.Name);
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"list":{},"usersRank":"1"}""")]
    [InlineData("""{"list":[{"shipname":"x"}],"usersRank":"1"}""")]
    public void A_reply_that_makes_no_sense_calls_nobody_back(string reply)
    {
        game.Network.Answer("users/", reply);
        Finish(Api.GetTop50UserWorldwide(_ => Assert.Fail("leaderboard")));
        Finish(Api.GetFBFriendVisit(UserApi.UserName, _ => Assert.Fail("visits")));

        // Starts at -1 so that the 0 below proves this callback did run, unlike the two above,
        // which fail the test if called.
        var offerWall = -1;
        Finish(Api.CheckForAlreadyExistingUser(UserApi.UserName, value => offerWall = value));
        Assert.Equal(0, offerWall);
    }

    [Fact]
    public void A_friend_is_found_and_visited_whatever_the_name()
    {
        // The characters &, = and # would cut a query string apart unless the name is escaped on
        // the way out.
        const string Friend = "b&o=#1";
        AddPlayer(Friend, socialId: "200");
        List<string> active = [],
            visitors = [];

        Finish(Api.GetFBFriendFilteredList(UserApi.UserName, "100,200", ids => active = ids));
        // Fills Api.TQID, which the next request hands on, so the two cannot change places.
        Finish(Api.GetTQID(Assert.Single(active), null));
        Finish(Api.SetFBFriendList(UserApi.UserName, Api.TQID!, null));
        Finish(Api.GetFBFriendVisit(Friend, null));
        Finish(Api.GetFBFriendVisit(Friend, names => visitors = names));

        Assert.Equal([UserApi.UserName, UserApi.UserName], visitors);
    }

    [Fact]
    public void The_small_facts_of_an_account_reach_the_server()
    {
        var (offerWall, status) = (0, 0);
        Finish(Api.CheckForAlreadyExistingUser(UserApi.UserName, value => offerWall = value));
        // Looks at the latest request, so it has to stand before the next Finish.
        Assert.Contains("//users/setAdId.json", game.Network.Requests[^1]);
        Finish(Api.SetUserOnlineStatus(2));
        Finish(Api.GetUserOnlineStatus(value => status = value));
        Finish(Api.SaveUserIPAdress());
        Finish(Api.Node.Add(new PushNotifications { deviceToken = "a&b" }).UploadDeviceTokenToServer());

        var player = game.Backend.Player!;
        Assert.Equal((1, 2, "OfflineMode", "a&b"), (offerWall, status, player.Address, player.PushToken));
    }

    [Fact]
    public void A_support_mail_carries_the_state_of_the_game()
    {
        new Node("MainDriver").Add<SessionManager>();
        Hud._CollectibleZembrite = 25;
        game.Step();

        var sent = false;
        Api.SendSupportMail("a@ship.test", "Lift & door", "It sticks.", 1, success => sent = success);
        // SendSupportMail is not a list of steps for Finish to run, so the success callback tells
        // when the mail has arrived.
        game.PlayUntil(() => sent, seconds: 1);

        var message = Assert.Single(game.Backend.Storage.Support.From(game.Backend.Player!));
        var details = PListManager.ParseMap(message.Details)!;
        Assert.Equal(
            ("Lift & door", 25, "US"),
            (message.Subject, details.Int("zembrite"), details.Text("countryName"))
        );
    }

    private void AddPlayer(string name, int points = 0, string socialId = "")
    {
        var storage = game.Backend.Storage;
        // Registration comes first, because the save looks the player up by name. Points and
        // social id travel in the profile, where the leaderboard and friend tests need them.
        storage.Players.Register(name, System.Text.Encoding.UTF8.GetBytes(name), "PC");
        storage.Sessions.Save(
            storage.Players.Find(name)!,
            [1],
            new(false, 0, 0, 0, name),
            new Profile(name, "o74", 1, points, socialId)
        );
    }
}
