/*
 * Exercises the leaderboard, friends, support and analytics routes by sending requests to a
 * running server and comparing its replies. Register and Upload set up accounts and ships; Ask
 * then makes a request, with SecretOf where the route acts for a player. Two tests also go past
 * the routes to Backend.Storage, one to fill it quickly and one to read what was kept.
 */
namespace Plindar.Tests;

public sealed class CommunityTests : ServerFixture
{
    [Fact]
    public async Task Ranks_agree_with_the_leaderboard_which_stops_at_fifty()
    {
        // Halving the index gives pairs with equal points: p2 and p3 have 1, p50 and p51 have 25.
        // The list and the single rank must break such ties the same way.
        for (var i = 0; i < 53; i++)
        {
            await Register($"p{i}");
            await Upload($"p{i}", Zip("x"), points: i / 2);
        }
        // p0 rises from 0 points to first place, which leaves p1 alone on 0 and so last of 53.
        await Ask("users/savescore.json?username=p0&points=900&level=8", SecretOf("p0"));

        var board = await Ask("users/globalleaderboard.json?username=p1");
        var rows = board["list"]!.AsArray();
        // The asker's rank counts players beyond the list, so p1 is told 53 though only 50 rows
        // come back.
        Assert.Equal(("53", 50), ($"{board["usersRank"]}", rows.Count));
        Assert.Equal(
            """{"username":"p0","shipname":"Ship p0","activeOfficer":"o74","level":"8","points":"900"}""",
            rows[0]!.ToJsonString()
        );
        foreach (var (index, row) in rows.Index())
            Assert.Equal(
                $"{index + 1}",
                $"{(await Ask($"users/getUserGlobalRank.json?username={row!["username"]}"))["usersRank"]}"
            );
    }

    [Fact]
    public async Task Friends_with_a_ship_are_found_and_their_visits_listed()
    {
        await Register("ada");
        await Register("bo");
        await Upload("bo", Zip("x"), socialId: "200");
        // This upload passes no social id, yet bo must still be found by 200 below.
        await Upload("bo", Zip("logged out again"));
        await Ask("users/login.json?username=cy&facebookId=300", SecretOf("cy"));

        // 300 has an account but no ship, 400 belongs to nobody and 200 is asked for twice, so a
        // single entry remains.
        var active = await Ask("users/activeFbFriendSessions.json?username=ada&friends=200,300,400,200");
        Assert.Equal("""{"200":"bo"}""", active["activefriends"]!.ToJsonString());
        Assert.Equal("bo", $"{(await Ask("users/gettqid.json?facebookId=200"))["tqid"]}");
        // Without a ship the account is still found, so that a visit can say that there is nothing to see.
        Assert.Equal("cy", $"{(await Ask("users/gettqid.json?facebookId=300"))["tqid"]}");

        // ada visits twice but must be listed once.
        foreach (var visitor in new[] { "ada", "cy", "ada" })
            await Ask($"users/friendvisit.json?username={visitor}&friendName=bo", SecretOf(visitor));
        Assert.Equal(["ada", "cy"], await VisitorsOfBo());

        // Deleting an account also takes its visits off the list of the player visited.
        await Ask("users/delete.json?username=ada", SecretOf("ada"));
        Assert.Equal(["cy"], await VisitorsOfBo());

        async Task<IEnumerable<string>> VisitorsOfBo() =>
            (await Ask("users/getfriendsvisitlist.json?username=bo"))["list"]!
                .AsArray()
                .Select(row => $"{row!["username"]}");
    }

    /// <summary>
    /// A friends list names every friend, and each is looked up among all the players: on a server of many, the
    /// answer still comes at once, and each friend is found by their profile or else by the id their ship uploaded.
    /// </summary>
    [Fact]
    public async Task A_long_friends_list_is_answered_at_once_on_a_server_of_many_players()
    {
        const int Players = 20_000;
        // The accounts go straight into storage, a hundred at a time, which spares 20,000 login
        // requests.
        foreach (var together in Enumerable.Range(0, Players).Chunk(100))
            await Task.WhenAll(
                together.Select(i => Backend.Storage.Players.RegisterAsync($"p{i}", BitConverter.GetBytes(i), "PC"))
            );
        await Register("ada");
        await Upload("ada", Zip("x"), socialId: "123456789012345");
        // None of these 1,800 ids belongs to a player, and ada's comes after them. Comparing each
        // with 20,000 players would take some 36 million steps.
        var friends = string.Join(',', Enumerable.Range(0, 1800).Select(i => $"{900_000_000_000_000 + i}"));

        // Started after the setup, so that only the request counts towards the 500 ms.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var active = await Ask($"users/activeFbFriendSessions.json?username=p1&friends={friends},123456789012345");
        Assert.InRange(watch.ElapsedMilliseconds, 0, 500);
        Assert.Equal("""{"123456789012345":"ada"}""", active["activefriends"]!.ToJsonString());
    }

    [Fact]
    public async Task A_player_sees_only_their_own_support_messages()
    {
        await Register("ada");
        await Register("bo");
        // This character is three bytes in UTF-8 and nine characters once escaped, so the query
        // carries 27,000 characters for a text of 3,000.
        var text = new string('船', 3000);
        await Ask(
            $"support/send.json?username=ada&subject=Lift&level=4&description={Uri.EscapeDataString(text)}",
            SecretOf("ada")
        );

        var own = (await Ask("support/requests.json?username=ada", SecretOf("ada")))["list"]!.AsArray();
        Assert.Equal(text, $"{Assert.Single(own)!["description"]}");
        Assert.Empty((await Ask("support/requests.json?username=bo", SecretOf("bo")))["list"]!.AsArray());
    }

    /// <summary>
    /// The cases are an external entity, a good line followed by a route that is not analytics, a
    /// stray ]]&gt; that makes the XML malformed, and an empty body. The second would leave one
    /// line behind if lines were stored as they were read.
    /// </summary>
    [Theory]
    [InlineData(
        """<!DOCTYPE root [<!ENTITY x SYSTEM "file:///etc/passwd">]><root><url>events/add?name=&x;</url></root>"""
    )]
    [InlineData("<root><url><![CDATA[events/add?name=a]]></url><url>users/delete.json</url></root>")]
    [InlineData("<root><url><![CDATA[events/add?name=a]]>]]></url></root>")]
    [InlineData("")]
    public async Task An_analytics_batch_is_stored_whole_or_not_at_all(string bad)
    {
        const string Good = "<root><url><![CDATA[sessions/start?ts=1&lat=]]></url><url>events/add?name=a</url></root>";
        await Register("ada");

        await AssertRefused(HttpStatusCode.BadRequest, Send(Batch, SecretOf("ada"), new StringContent(bad)));
        await AssertRefused(HttpStatusCode.Unauthorized, Send(Batch, SecretOf("eve"), new StringContent(Good)));
        await Ask(Batch, SecretOf("ada"), new StringContent(Good));

        var storage = Backend.Storage;
        // The exact match shows that the bad batch left nothing in ada's lines, and that an
        // ampersand and an empty value are kept as sent.
        Assert.Equal(
            ["sessions/start?ts=1&lat=", "events/add?name=a"],
            storage.Analytics.From(storage.Players.Find("ada")!)
        );
    }
}
