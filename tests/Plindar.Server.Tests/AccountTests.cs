/*
 * Sends HTTP requests to a test server and checks the life of an account, who may act for it and
 * how bad requests are refused. Register comes first for a name, and SecretOf then gives the
 * credential that later requests carry. Ask and State serve requests that are to succeed, while
 * Send hands over the raw reply, for AssertRefused or for its content. Some tests look behind the
 * replies, into Backend.Storage or the database file. Restart keeps the stored accounts, so what
 * is read after it has come from disk.
 */
namespace Plindar.Tests;

public sealed class AccountTests : ServerFixture
{
    [Fact]
    public async Task State_follows_the_account_from_registration_to_deletion()
    {
        // The three flags are isLogin, isUserSessionExists and manuallyModified. A name that
        // nobody has registered gets an ordinary reply with false flags and not an error.
        Assert.Equal("false false 0", Flags(await State("ada")));

        var id = $"{(await Register("ada"))["userDet"]!["tqUDID"]}";
        Assert.Equal("true false 0", Flags(await State("ada")));

        await Upload("ada", Zip("one"));
        var state = await State("ada");
        Assert.Equal("true true 0", Flags(state));
        Assert.Equal(
            $"{id} 120 3 4 2",
            $"{state["tqUDID"]} {state["score"]} {state["level"]} {state["sessionnumber"]} {state["updatecount"]}"
        );
        // Registering again from the same device finds the account and its id instead of making a
        // new one.
        Assert.Equal(id, $"{(await Register("ada"))["userDet"]!["tqUDID"]}");

        await Ask("users/delete.json?username=ada", SecretOf("ada"));
        Assert.Equal("false false 0", Flags(await State("ada")));
        // The name is free again after deletion, and the second flag must be false: the new
        // account does not inherit the uploaded session.
        await Register("ada");
        Assert.Equal("true false 0", Flags(await State("ada")));

        static string Flags(JsonNode state) =>
            $"{state["isLogin"]} {state["isUserSessionExists"]} {state["manuallyModified"]}";
    }

    [Theory]
    [InlineData("users/login.json?username=ada&facebookId=1")]
    [InlineData("users/delete.json?username=ada")]
    [InlineData("users/savescore.json?username=ada&points=9&level=9")]
    [InlineData("users/friendvisit.json?username=ada&friendName=eve")]
    [InlineData("/users/setAdId.json?username=ada")]
    [InlineData("users/storeIPAddress.json?username=ada&ip=x")]
    [InlineData("users/toggleUserStatus.json?username=ada&status=1")]
    [InlineData("/users/start-session.json?username=ada&deviceToken=x")]
    [InlineData("support/send.json?username=ada&subject=a&description=b")]
    [InlineData("support/requests.json?username=ada")]
    public async Task Only_the_registered_device_may_act_for_an_account(string path)
    {
        await Register("ada");
        await Register("eve");
        var before = Backend.Storage.Players.Find("ada");

        await AssertRefused(HttpStatusCode.Unauthorized, Send(path));
        // Eve's secret is valid, but for another account, and must be refused just like a missing
        // one.
        await AssertRefused(HttpStatusCode.Unauthorized, Send(path, SecretOf("eve")));
        Assert.Equivalent(before, Backend.Storage.Players.Find("ada"), strict: true);
        // The same path succeeds with ada's own secret, which shows that the refusals above were
        // about the credential and not the request. It comes last because some of the paths change
        // or delete the account.
        await Ask(path, SecretOf("ada"));
    }

    /// <summary>
    /// The level 2147483648 is one more than the largest 32-bit integer and must be refused, not
    /// wrapped round. The name with quotes is looked up literally, so it finds nobody and gives
    /// 404.
    /// </summary>
    [Theory]
    [InlineData("game-info/latest-version.json", HttpStatusCode.BadRequest)]
    [InlineData("users/savescore.json?username=ada&points=5", HttpStatusCode.BadRequest)]
    [InlineData("users/savescore.json?username=ada&points=5;--&level=1", HttpStatusCode.BadRequest)]
    [InlineData("users/savescore.json?username=ada&points=-5&level=1", HttpStatusCode.BadRequest)]
    [InlineData("users/savescore.json?username=ada&points=5&level=2147483648", HttpStatusCode.BadRequest)]
    [InlineData("users/toggleUserStatus.json?username=ada&status=3", HttpStatusCode.BadRequest)]
    [InlineData("match/create.json?name=m&size=3", HttpStatusCode.BadRequest)]
    [InlineData("users/savescore.json?username=nobody&points=5&level=1", HttpStatusCode.NotFound)]
    [InlineData("users/get-static-session.json?username=ada", HttpStatusCode.NotFound)]
    [InlineData("users/delete.json?username=x'%20OR%20'1'='1", HttpStatusCode.NotFound)]
    [InlineData("users/add-static-session.json?username=ada", HttpStatusCode.MethodNotAllowed)]
    [InlineData("users/unheard-of.json", HttpStatusCode.NotFound)]
    public async Task A_bad_request_is_explained_and_changes_nothing(string path, HttpStatusCode status)
    {
        await Register("ada");
        // Ada's valid secret goes along, so a wrong credential cannot be the cause of the refusal.
        await AssertRefused(status, Send(path, SecretOf("ada")));
        // This also fails if the account itself is gone, as Find would then give null.
        Assert.Equal(0, Backend.Storage.Players.Find("ada")!.Points);
    }

    /// <summary>A device's secret opens one account: the requests that name nobody, a match's, find that one.</summary>
    [Fact]
    public async Task A_device_that_has_an_account_opens_no_second_one_under_another_name()
    {
        await Register("ada");
        await AssertRefused(
            HttpStatusCode.Conflict,
            Send("users/login.json?username=eve&deviceType=PC", SecretOf("ada"))
        );
        // The refused login must leave no account behind under the second name.
        Assert.Equal("false", $"{(await State("eve"))["isLogin"]}");
        await Register("ada");
        var match = await Ask("match/create.json?name=m&size=2", SecretOf("ada"));
        Assert.Equal("true", $"{match["success"]}");
    }

    [Fact]
    public async Task Names_are_data_and_secrets_are_not_stored()
    {
        // The name holds a quote, an SQL statement and a character beyond ASCII. Reading it back
        // after the restart shows that it was stored as plain text and that the table still
        // stands.
        const string Name = "'); DROP TABLE players; -- 船";
        await Register(Name);
        await Register("ada");
        await Restart();

        Assert.Equal("true", $"{(await State(Name))["isLogin"]}");
        // The server may still have the database open for writing, so the file has to be opened
        // with write sharing.
        using var file = new StreamReader(
            File.Open(Path.Combine(DataFolder, "plindar.db"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
        );
        Assert.DoesNotContain(SecretOf("ada"), await file.ReadToEndAsync());
    }

    [Fact]
    public async Task The_developer_tools_need_an_operator_token_to_be_set()
    {
        // Bo's account and archive come first, so a fetch that ignored the id and returned the
        // first archive would fail the comparison below.
        await Register("bo");
        await Upload("bo", Zip("bo's"));
        var id = (await Register("ada"))["userDet"]!["tqUDID"];
        var archive = Zip("one");
        await Upload("ada", archive);
        var fetch = $"users/getStaticSessionTQID.json?username={id}&tqUDID={id}";

        // The owner's own secret is not enough here: the tool takes the operator's token only.
        await AssertRefused(HttpStatusCode.Unauthorized, Send(fetch, SecretOf("ada")));
        Assert.Equal(archive, await (await Send(fetch, Operator)).Content.ReadAsByteArrayAsync());

        await Restart(operatorToken: "");
        await AssertRefused(HttpStatusCode.Unauthorized, Send(fetch, ""));
        // The server now runs without the token held in Operator and refuses it. The plain Restart
        // below brings it back, and the same delete goes through.
        await AssertRefused(HttpStatusCode.Unauthorized, Send("users/delete.json?username=ada", Operator));

        await Restart();
        await Ask("users/delete.json?username=ada", Operator);
        Assert.Null(Backend.Storage.Players.Find("ada"));
    }

    /// <summary>The offer wall and the address that a device stores are read back for that device alone.</summary>
    [Fact]
    public async Task A_devices_offer_wall_and_address_are_kept_for_it_alone()
    {
        await Register("ada");
        await Register("bo");
        // Bo stores an address before ada does, so a value shared between accounts would show up
        // in ada's first reading.
        await Ask("users/storeIPAddress.json?username=bo&ip=10.0.0.9", SecretOf("bo"));
        Assert.Equal("0 ", await Kept("ada"));

        await Ask("users/setAdId.json?username=ada", SecretOf("ada"));
        await Ask("users/storeIPAddress.json?username=ada&ip=10.1.2.3", SecretOf("ada"));
        Assert.Equal("1 10.1.2.3", await Kept("ada"));
        Assert.Equal("0 10.0.0.9", await Kept("bo"));

        // Joins two sources: the flag from the account's state and the address from its own
        // request. For ada, who has stored nothing yet, only "0 " comes out.
        async Task<string> Kept(string user) =>
            $"{(await State(user))["ad_id"]} {(await Ask($"users/fetchIPAddress.json?username={user}"))["ip"]}";
    }

    /// <summary>
    /// The region is taken from the first language: "de-AT,de;q=0.8" gives AT. In "zh-Hant-tw" the
    /// script part is passed over and the region put in capitals, and "ja" has no region and falls
    /// back to US.
    /// </summary>
    [Theory]
    [InlineData("de-AT,de;q=0.8", "AT")]
    [InlineData("zh-Hant-tw", "TW")]
    [InlineData("ja", "US")]
    public async Task The_country_is_the_region_of_the_senders_language(string language, string country)
    {
        var reply = await Send(
            "users/getUserCountry.json",
            adjust: request => request.Headers.Add("Accept-Language", language)
        );
        Assert.Equal(country, $"{(await Json(reply))["country"]}");
    }
}
