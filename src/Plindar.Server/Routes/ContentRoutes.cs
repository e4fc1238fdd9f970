/*
 * Serves the game's baked files from one content folder, either whole or as JSON drawn from them.
 * The bundle list gives each bundle an address that leads back to the bundle route of this same
 * server. File lookups go through Existing, which joins the path to the folder and turns a missing
 * file into a not-found refusal. Nothing is cached between requests.
 */
using System.IO.Compression;
using System.Text;

namespace Plindar.Server;

/// <summary>The ping and the baked content. Files are read at every request, so a new bake needs no restart.</summary>
internal sealed class ContentRoutes(string folder)
{
    private const string GameInfoArchive = "gameinfo.zip";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/ping.json", context => context.Response.WriteBytes("application/json", "1"u8.ToArray()));
        routes.MapGet("/game-info/download.xml", context => Send(context.Response, GameInfoArchive));
        routes.MapJson("/game-info/master-values.json", _ => MasterValues());
        routes.MapJson("/kelvashAssets/kelvashAssetsList.json", BundleList);
        routes.MapGet("/bundles/{*file}", SendBundle);
    }

    private JsonObject MasterValues()
    {
        using var archive = ZipFile.OpenRead(Existing(GameInfoArchive).FullName);
        using var gameInfo = archive.GetEntry("GameInfo.json")!.Open();
        // A JSON node can have only one parent, so the values are cloned before they go into the
        // reply; adding the parsed node itself would throw.
        return new() { ["masterValues"] = JsonNode.Parse(gameInfo)!["masterValues"]?.DeepClone() };
    }

    private JsonObject BundleList(HttpRequest request)
    {
        // Every platform gets the same bundles, so the id is only echoed.
        var platform = Replies.Text(request.Number("kelvash_asset_type"));
        var bundles = JsonNode.Parse(File.ReadAllText(Existing("bundles.json").FullName, Encoding.UTF8))!.AsArray();
        return new() { ["list"] = Replies.List(bundles, bundle => Link(bundle!)) };

        JsonObject Link(JsonNode bundle) =>
            new()
            {
                ["type"] = $"{bundle["name"]}",
                ["ts"] = $"{bundle["ts"]}",
                ["kelvash_asset_type"] = platform,
                ["file_path"] = BundleAddress(request, Path.GetFileName($"{bundle["file"]}")),
                ["id"] = $"{bundle["id"]}",
            };
    }

    /// <summary>
    /// The address repeats the scheme and host the device used for its request, so the download
    /// goes to the same place. Escaping keeps a name with a space, for one, a valid address.
    /// </summary>
    private static string BundleAddress(HttpRequest request, string file) =>
        $"{request.Scheme}://{request.Host}/bundles/{Uri.EscapeDataString(file)}";

    private Task SendBundle(HttpContext context)
    {
        // The catch-all route also matches values with slashes, so the name is checked here:
        // "a.bundle" passes, while "sub/a.bundle" and "a.zip" are refused before the disk is
        // touched.
        var file = context.GetRouteValue("file") as string ?? "";
        if (
            file.Contains("..")
            || file.AsSpan().ContainsAny("/\\:")
            || !file.EndsWith(".bundle", StringComparison.Ordinal)
        )
            throw Refusal.BadRequest("That is not the name of a bundle.");
        return Send(context.Response, Path.Combine("bundles", file));
    }

    private Task Send(HttpResponse response, string path)
    {
        // The file is looked up before any header is set, so a refusal does not inherit the
        // download's type or length.
        var file = Existing(path);
        response.ContentType = "application/octet-stream";
        response.ContentLength = file.Length;
        return response.SendFileAsync(file.FullName);
    }

    /// <summary>
    /// The refusal names only the file, not the folder on the server.
    /// </summary>
    private FileInfo Existing(string path) =>
        new FileInfo(Path.Combine(folder, path)) is { Exists: true } file
            ? file
            : throw Refusal.NotFound($"The content has no '{Path.GetFileName(path)}'.");
}
