/*
 * Checks the files and fixed values that the server hands to a game without a player's secret,
 * comparing replies with the content folder or with literal JSON, and checks that paths leading
 * out of the bundles folder are refused.
 */
namespace Plindar.Tests;

public sealed class ContentTests : ServerFixture
{
    [Fact]
    public async Task Ping_game_info_and_master_values_are_served()
    {
        Assert.Equal("1", $"{await Ask("ping.json")}");
        Assert.Equal(
            await File.ReadAllBytesAsync(Path.Combine(ContentFolder, "gameinfo.zip")),
            await (await Send("game-info/download.xml")).Content.ReadAsByteArrayAsync()
        );
        Assert.Equal("0", $"{(await Ask("game-info/master-values.json"))["masterValues"]!["EnableCheat"]}");
    }

    [Fact]
    public async Task Bundles_are_listed_under_the_host_that_was_asked()
    {
        // The Host header is replaced because file_path must be built from it, port included, with
        // the space in the file name escaped.
        var reply = await Send(
            "kelvashAssets/kelvashAssetsList.json?kelvash_asset_type=2",
            adjust: request => request.Headers.Host = "ship.test:81"
        );

        Assert.Equal(
            """[{"type":"o74 Common","ts":"4000000000","kelvash_asset_type":"2","file_path":"http://ship.test:81/bundles/o74%20common.bundle","id":"7"}]""",
            (await Json(reply))["list"]!.ToJsonString()
        );
        Assert.Equal("pixels", await (await Send("bundles/o74%20common.bundle")).Content.ReadAsStringAsync());
    }

    /// <summary>
    /// A path that climbs out by dots gets the same 404 as an absent bundle, while an escaped slash
    /// or backslash is refused as a bad request.
    /// </summary>
    [Theory]
    [InlineData("bundles/../private.bundle", HttpStatusCode.NotFound)]
    [InlineData("bundles/%2e%2e/private.bundle", HttpStatusCode.NotFound)]
    [InlineData("bundles/..%2Fprivate.bundle", HttpStatusCode.BadRequest)]
    [InlineData("bundles/..%5Cprivate.bundle", HttpStatusCode.BadRequest)]
    [InlineData("bundles/absent.bundle", HttpStatusCode.NotFound)]
    public Task Nothing_but_a_bundle_is_served(string path, HttpStatusCode status) => AssertRefused(status, Send(path));
}
