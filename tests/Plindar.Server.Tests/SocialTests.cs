/*
 * Checks the social routes: logging in to a profile, friends, pictures, shares and sample players.
 * The tests register a user before LogIn, whose reply holds the social id by which other routes
 * find the player; gettqid turns that id back into a user name. Tests that need extra content
 * write the files first and then call Restart, so that the server starts with them in place.
 */
namespace Plindar.Tests;

public sealed class SocialTests : ServerFixture
{
    [Fact]
    public async Task A_login_gives_a_profile_of_its_own_whose_friends_are_the_others_who_logged_in()
    {
        // cy registers but never logs in, which is why bo is ada's single friend below.
        foreach (var user in new[] { "ada", "bo", "cy" })
            await Register(user);
        var ada = await LogIn("ada", "Ada");
        var bo = await LogIn("bo", "Bo");
        Assert.Equal(
            (ada["id"]!.ToString(), "Ada"),
            ($"{(await Ask("social/me.json?username=ada", SecretOf("ada")))["id"]}", $"{ada["name"]}")
        );
        Assert.NotEqual($"{ada["id"]}", $"{bo["id"]}");
        // The user name must not show in the id that friends receive.
        Assert.DoesNotContain("ada", $"{ada["id"]}");

        var again = await LogIn("ada", "Ada Lark");
        Assert.Equal(($"{ada["id"]}", "Ada Lark"), ($"{again["id"]}", $"{again["name"]}"));

        var friends = (await Ask("social/friends.json?username=ada", SecretOf("ada")))["data"]!.AsArray();
        var friend = Assert.Single(friends)!;
        Assert.Equal(($"{bo["id"]}", "Bo"), ($"{friend["id"]}", $"{friend["name"]}"));
        // The url has to be relative to Address, as Send puts the two together.
        var picture = await Send($"{friend["picture"]!["data"]!["url"]}");
        Assert.Equal("image/png", picture.EnsureSuccessStatusCode().Content.Headers.ContentType!.MediaType);
        Assert.Equal(180, PictureWidth(await picture.Content.ReadAsByteArrayAsync()));

        await Upload("bo", Zip("x"));
        Assert.Equal("bo", $"{(await Ask($"users/gettqid.json?facebookId={bo["id"]}"))["tqid"]}");
        // Both ids are asked for but only bo's comes back; ada is the asker and has uploaded no
        // session.
        var active = await Ask($"users/activeFbFriendSessions.json?username=ada&friends={bo["id"]},{ada["id"]}");
        Assert.Equal($$"""{"{{bo["id"]}}":"bo"}""", active["activefriends"]!.ToJsonString());
    }

    [Fact]
    public async Task Only_the_device_acts_for_its_profile_and_nobody_takes_over_anothers()
    {
        foreach (var user in new[] { "ada", "eve" })
            await Register(user);
        var ada = await LogIn("ada", "Ada");
        await Upload("ada", Zip("ada's ship"));

        // eve's secret is good for her own name but not for ada's. The next two requests fail for
        // another reason: she has registered but never logged in.
        await AssertRefused(
            HttpStatusCode.Unauthorized,
            Send("social/login.json?username=ada&name=Eve", SecretOf("eve"))
        );
        await AssertRefused(HttpStatusCode.Unauthorized, Send("social/friends.json?username=eve", SecretOf("eve")));
        await AssertRefused(HttpStatusCode.Unauthorized, Send("social/share.json?username=eve", SecretOf("eve")));
        await AssertRefused(HttpStatusCode.NotFound, Send("social/picture.png?id=404"));

        // The upload itself is accepted, yet the id that it claims still leads to ada.
        await Upload("eve", Zip("eve's ship"), socialId: $"{ada["id"]}");
        Assert.Equal("ada", $"{(await Ask($"users/gettqid.json?facebookId={ada["id"]}"))["tqid"]}");
    }

    [Fact]
    public async Task A_picture_is_the_portrait_of_the_officer_last_uploaded_the_captains_before_and_a_badge_for_an_unknown()
    {
        var portraits = Path.Combine(ContentFolder, "social", "portraits");
        Directory.CreateDirectory(portraits);
        // The pictures need only differ from each other, as whole arrays are compared. They are
        // too short for PictureWidth, which would throw on them.
        byte[] officer = [0x89, 0x50, 0x4E, 0x47, 7, 4];
        byte[] captain = [0x89, 0x50, 0x4E, 0x47, 1, 2];
        File.WriteAllBytes(Path.Combine(portraits, "o74.png"), officer);
        File.WriteAllBytes(Path.Combine(portraits, "player_portrait.png"), captain);
        await Restart();
        foreach (var user in new[] { "ada", "bo" })
            await Register(user);
        await LogIn("ada", "Ada");
        var bo = await LogIn("bo", "Bo");
        async Task<byte[]> PictureOfBo() =>
            await (await Send($"social/picture.png?id={bo["id"]}"))
                .EnsureSuccessStatusCode()
                .Content.ReadAsByteArrayAsync();

        Assert.Equal(captain, await PictureOfBo());
        await Upload("bo", Zip("bo's ship"));
        // UploadPath names o74 as the active officer, and that picks o74.png.
        Assert.Equal(officer, await PictureOfBo());
        // player_portrait.png is still there, so the badge below shows that it does not stand in
        // for an officer without a portrait.
        File.Delete(Path.Combine(portraits, "o74.png"));
        await Restart();
        Assert.Equal(180, PictureWidth(await PictureOfBo()));
    }

    [Fact]
    public async Task Shares_and_requests_are_answered_with_an_id()
    {
        await Register("ada");
        await LogIn("ada", "Ada");
        Assert.NotEmpty($"{(await Ask("social/share.json?username=ada", SecretOf("ada")))["id"]}");
        var request = await Ask("social/apprequest.json?username=ada&to=1,2", SecretOf("ada"));
        Assert.Equal(("""["1","2"]""", true), (request["to"]!.ToJsonString(), $"{request["request"]}".Length > 0));
    }

    [Fact]
    public async Task The_sample_players_are_added_once_with_their_ships()
    {
        Directory.CreateDirectory(Path.Combine(ContentFolder, "social"));
        File.WriteAllText(
            Path.Combine(ContentFolder, "social", "samples.json"),
            """
            [{"key":"tam","name":"Tamsin Vore","shipName":"Lantern","activeOfficer":"o13","level":12,"points":40,
              "session":"social/tam.zip"}]
            """
        );
        var session = Zip("tam's ship");
        File.WriteAllBytes(Path.Combine(ContentFolder, "social", "tam.zip"), session);
        // The first restart adds the sample and the second finds it already there; a second copy
        // would fail Assert.Single below.
        await Restart();
        await Restart();

        await Register("ada");
        await LogIn("ada", "Ada");
        var sample = Assert.Single(
            (await Ask("social/friends.json?username=ada", SecretOf("ada")))["data"]!.AsArray()
        )!;
        Assert.Equal("Tamsin Vore", $"{sample["name"]}");
        var user = $"{(await Ask($"users/gettqid.json?facebookId={sample["id"]}"))["tqid"]}";
        Assert.Equal(session, await Download(user));
        var row = (await Ask("users/globalleaderboard.json?username=ada"))["list"]![0]!;
        // The shipname column holds the player's name, not the ship name "Lantern", and the level
        // and points come as strings.
        Assert.Equal(
            $$"""{"username":"{{user}}","shipname":"Tamsin Vore","activeOfficer":"o13","level":"12","points":"40"}""",
            row.ToJsonString()
        );
    }

    /// <summary>
    /// The name is escaped, so "Ada Lark" travels as "Ada%20Lark", while the user goes in as it is.
    /// </summary>
    private Task<JsonNode> LogIn(string user, string name) =>
        Ask($"social/login.json?username={user}&name={Uri.EscapeDataString(name)}", SecretOf(user));

    /// <summary>
    /// A PNG starts with 8 bytes of signature, 4 of chunk length and 4 of chunk type, so the width
    /// is the big-endian number at offset 16. The array must hold at least 20 bytes.
    /// </summary>
    private static int PictureWidth(byte[] png) =>
        System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16));
}
