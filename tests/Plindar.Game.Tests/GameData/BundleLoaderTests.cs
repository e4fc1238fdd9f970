/*
 * Checks how asset bundles are listed, fetched, kept across restarts and unloaded, against a
 * scripted backend. Start loads the game data, puts the download manager and loaders on a node and
 * fetches the bundle list; the Load helpers then run a loader until it reports that it is done.
 * Downloads is read from the recorded requests, so a test can tell a real fetch from the use of a
 * stored bundle. Start must be called again after each restart, because it builds the driver and
 * loaders anew.
 */
namespace Plindar.Tests;

public sealed class BundleLoaderTests : IDisposable
{
    private const string ListRoute = "kelvashAssetsList";
    private const string TestShip = "testhull";
    private const string TestShipAddress = $"{TestBackend.Address}bundles/{TestShip}.bundle";

    /// <summary>
    /// This assembly holds Layouts, whose template carries the name that the test ship's archive
    /// entry refers to.
    /// </summary>
    private readonly TestGame game = new(testLayouts: typeof(Layouts).Assembly);
    /// <summary>
    /// Null until Start runs, and replaced by each further Start, so the helpers that add loaders
    /// need Start first.
    /// </summary>
    private Node loaders = null!;

    private static MainDriver Driver => MainDriver.Instance;

    private static DownloadManager Manager => Driver.downloadManager;

    /// <summary>
    /// Worked out afresh on each read, in the order of the requests. Only addresses under /bundles/
    /// count, so list requests drop out, and a path ending in bundles/testhull.bundle becomes
    /// "testhull".
    /// </summary>
    private List<string> Downloads =>
        [
            .. game
                .Network.Requests.Where(url => url.Contains("/bundles/"))
                .Select(url => Path.GetFileNameWithoutExtension(url)),
        ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBackendListsEveryBundleThatStartUpAsksFor()
    {
        Start();
        Assert.All(DownloadManager.GetBundleName(true), name => Assert.NotNull(Manager.GetBundleLink(name).filePath));
        // A name that is not listed, here because of its form, yields a link with a null path
        // instead of an exception.
        Assert.Null(Manager.GetBundleLink(" GameCommon").filePath);

        // Fetching the same list again must not add its entries a second time.
        int count = Manager.BundleLinkListCount;
        FetchList();
        Assert.Equal(count, Manager.BundleLinkListCount);
    }

    /// <summary>
    /// The second reply is proper JSON and is refused for its content. Either way the fault is
    /// reported, the callback stays silent, and links from the earlier list, such as o116, remain
    /// usable although the reply does not name them.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"list":[{"type":"o2","ts":-1,"kelvash_asset_type":2,"file_path":"x","id":1}]}""")]
    public void AMalformedListChangesNothing(string reply)
    {
        Start();
        game.Network.Answer(ListRoute, reply);
        game.ExpectFault("The bundle list cannot be read");
        Manager.UpdateAssetbundleLinks(() => Assert.Fail("It called back."));
        game.Play(0.2f);
        Assert.NotNull(Manager.GetBundleLink("o116").filePath);
    }

    [Fact]
    public void ALaterStartFetchesOnlyWhatHasANewStamp()
    {
        Start();
        LoadStartUpBundles();
        Assert.Equal(["localization", "gamespritesheets"], Downloads);

        // The old requests are cleared so that Downloads covers the second start alone. It is
        // empty because the stored bundles still match their stamps.
        game.Restart().Network.Requests.Clear();
        Start();
        LoadStartUpBundles();
        Assert.Empty(Downloads);

        // Only the stamp of localization changes, so only that bundle is fetched anew. The reply
        // is set before the restart and must outlast it.
        Serve(
            Manager.GetBundleLinksList().Select(link => link.bundleName == "localization" ? link with { ts = 7 } : link)
        );
        game.Restart();
        Start();
        LoadStartUpBundles();
        Assert.Equal(["localization"], Downloads);
    }

    [Theory]
    [InlineData(true, "de")]
    [InlineData(false, "en")]
    public void ThePlayersLanguageIsAppliedOrElseTheBuiltInEnglish(bool online, string language)
    {
        Preferences.SetString("selectLang", "de");
        Start();
        // The network goes down only now, because Start itself has to fetch the bundle list.
        // Without the localization bundle the saved choice "de" cannot be applied, and the
        // built-in English must still have its texts.
        game.Network.IsDown = !online;
        LoadStartUpBundles();

        Assert.Equal(language, LocalizationManager.Instance.GetCurrentLanguage());
        Assert.True(LocalizationManager.Instance.HasText("UI_CHOOSE_LANG"));
        Assert.Equal(online, Manager.IsBundleDownloaded("localization"));
    }

    [Fact]
    public void OfficersShareTheirBundles()
    {
        Start(info =>
        {
            // Both officers use the same head bundle and the same generation but differ in gender,
            // so each shared bundle should be requested once while both skins are needed.
            foreach (var (code, gender) in new[] { ("first", "Male"), ("second", "Female") })
                info.Copy("o11", code)
                    .SetAll(
                        new()
                        {
                            ["assetbundlename"] = "officerhead_2",
                            ["generation"] = "WUSK",
                            ["gender"] = gender,
                        }
                    );
        });
        var loader = Driver.officerAssetDownloader;
        loader.LoadAssetBundle([new[] { "first", "unknown", "second" }, false]);
        game.PlayUntil(() => loader.bundleDownloaded);

        // The unknown code between the two is passed over without stopping the load. WUSK is
        // requested in lower case, and zalt is fetched although neither officer names it.
        Assert.Equal(["officerhead_2", "wusk", "zalt"], Downloads);
        Assert.All(
            ["officerheadsecond", "wusk_skin_male", "wusk_skin_female", "zalt_skin_female"],
            sheet => Assert.NotNull(ResourceDatabase.Instance.GetSpriteArray(sheet))
        );
        // Downloads is a record of requests and survives the unloading, so it can still name the
        // bundles that must now be gone.
        loader.UnloadAssetBundle();
        Assert.All(Downloads, name => Assert.Null(Manager.GetBundle(name)));
    }

    [Fact]
    public void AShipViewLoadsInOrderAndAddsTheOfficersFromTheSecondTime()
    {
        var loader = StartWithTestShip(TestShip);
        LoadShip(loader, TestShip);
        // The order matters: the shared bundles come first and the ship's own last. No officer
        // bundle is fetched on the first load.
        Assert.Equal(["roomasset", "commongameplayasset", "gamecommon", "shipcommon", TestShip], Downloads);

        loader.UnloadAssetBundle();
        // Unloading a ship view lets gamecommon go but keeps commongameplayasset. The second load
        // has to bring gamecommon back, and it now fetches zalt too.
        Assert.Null(Manager.GetBundle("gamecommon"));
        Assert.NotNull(Manager.GetBundle("commongameplayasset"));

        LoadShip(loader, TestShip);
        Assert.NotNull(Manager.GetBundle("gamecommon"));
        Assert.Contains("zalt", Downloads);
    }

    [Fact]
    public void AShipThatCannotBeFetchedIsNeitherRecordedNorBuilt()
    {
        var loader = StartWithTestShip(TestShip);
        // This replaces the good archive that StartWithTestShip put at the address. A failed load
        // sets nothing that could be waited for, so the test plays a fixed 5 s before it looks.
        game.Network.Fail(TestShipAddress);
        loader.LoadAssetBundle([new ShipSessionData { code = TestShip }, TestShip]);
        game.Play(5);

        Assert.False(Manager.IsBundleDownloaded(TestShip));
        Assert.Null(loader.Built);
    }

    /// <summary>
    /// Joined to Bundles/Android, both names lead to the same shipped file. The plain one is taken
    /// from there; the one with "../" is fetched from its listed address instead, which appears in
    /// Downloads as the test ship's file.
    /// </summary>
    [Theory]
    [InlineData("o116", false)]
    [InlineData("../Android/o116", true)]
    public void AServersNameCannotLeadOutOfTheShippedFolder(string name, bool isDownloaded)
    {
        var loader = StartWithTestShip(name);
        var fetch = loader.FetchShipped(name);
        game.PlayUntil(() => fetch.IsDone);
        Assert.Equal(isDownloaded, Downloads.Contains(TestShip));
    }

    /// <summary>The keys that the game data lists, none at all, or a list with empty places.</summary>
    [Theory]
    [InlineData("Dynamic_Tileset,FoWTiles")]
    [InlineData("")]
    [InlineData(",FoWTiles,")]
    public void AssetsAreFiledUnderTheFirstKeyThatTheirNameContains(string listed)
    {
        Start(info =>
        {
            // Eleven backdrops give both o116bg1 and o116bg10 as keys. "art/o116bg10" contains
            // both, and the earlier key wins, so it is filed under o116bg1. Names are matched
            // without regard to case, and "lamp" contains no key and gives an empty text, as does
            // any name before the keys are set up.
            info["o116"]["shipbgcount"] = 11;
            info.Master["AssetBundleInternalFileNames"] = listed;
        });
        Assert.Equal("", Manager.MatchAssetBundleFileNameWithKeys("o116FG"));
        Manager.InitAllAssetBundleInsideFileNames();
        Assert.Equal(
            ["o116fg", "o116bg1", "static_tileset", ""],
            new[] { "o116FG", "art/o116bg10", "Static_Tileset/3", "lamp" }.Select(
                Manager.MatchAssetBundleFileNameWithKeys
            )
        );
    }

    /// <summary>The driver stays hidden, so that no start-up runs beside the test.</summary>
    private void Start(Action<TestGameInfo>? edit = null)
    {
        game.LoadGameInfo(edit);
        var driver = new Node().Hidden().Add<MainDriver>();
        loaders = new Node();
        // Manager reads this field through MainDriver.Instance, so it must be set before the list
        // is fetched.
        driver.downloadManager = loaders.Add<DownloadManager>();
        driver.roomAssetDownloader = loaders.Add<RoomAssetBundle>();
        driver.officerAssetDownloader = loaders.Add<OfficerAssetBundle>();
        FetchList();
    }

    /// <summary>
    /// Waits for the callback, which a refused list never makes, so this is only for lists that can
    /// be read.
    /// </summary>
    private void FetchList()
    {
        bool done = false;
        Manager.UpdateAssetbundleLinks(() => done = true);
        game.PlayUntil(() => done);
    }

    private void LoadStartUpBundles()
    {
        var texts = loaders.Add<LocalizationAssetBundle>();
        var sheets = loaders.Add<GameSpriteSheetAssetBundle>();
        // The sheets start from the callback of the texts, which fixes the order of the two
        // downloads that the tests compare.
        texts.LoadAssetBundle([], () => sheets.LoadAssetBundle([]));
        game.PlayUntil(() => texts._bBundleLoaded && sheets._bBundleLoaded);
    }

    private HullLoader StartWithTestShip(string listedAs)
    {
        Start();
        var link = new StructBundle(listedAs, 1, "2", TestShipAddress, 0);
        BundleEntry[] entries = [new(AssetKind.Template, TestShip, [])];
        game.Network.Answer(TestShipAddress, BundleArchive.Write(TestShip, BundleArchive.StampOf(entries), entries));
        // Start has already filled the link list, so the test ship is added to the usual bundles.
        // It goes first, ahead of an entry of the same name such as o116, and counts only once the
        // list is fetched again.
        Serve(Manager.GetBundleLinksList().Prepend(link));
        FetchList();
        return loaders.Add<HullLoader>();
    }

    private void LoadShip(HullLoader loader, string code)
    {
        // The loader is used more than once. A node left from the previous load would end the wait
        // at once, so it is cleared first.
        loader.Built = null;
        loader.LoadAssetBundle([new ShipSessionData { code = code }, "flagship"]);
        game.PlayUntil(() => loader.Built?.Name == "flagship");
    }

    /// <summary>
    /// Only sets the reply; the manager learns of it at the next fetch of the list. The stamp is
    /// written as text, the other fields as they are.
    /// </summary>
    private void Serve(IEnumerable<StructBundle> links)
    {
        var list = links.Select(link => new ValueMap
        {
            ["type"] = link.bundleName,
            ["ts"] = $"{link.ts}",
            ["kelvash_asset_type"] = link.asetType,
            ["file_path"] = link.filePath,
            ["id"] = link.id,
        });
        game.Network.Answer(ListRoute, JSON.JsonEncode(new ValueMap { ["list"] = list.ToList() })!);
    }

    public static class Layouts
    {
        [Template(TestShip)]
        public static Node Hull() => new();
    }

    /// <summary>
    /// Ends a load at the point where the interior would be built and keeps the node it was given,
    /// so a test can see that the load got that far. It also opens Fetch to the test of shipped
    /// bundles.
    /// </summary>
    private sealed class HullLoader : ShipViewLoader
    {
        public Node? Built { get; set; }

        public Routine FetchShipped(string name) => Fetch(name, shipBundle, streamedFrom: "Bundles/Android");

        protected override void Announce(string shipCode) { }

        protected override void BuildInterior(Node ship, string shipToCreate) => Built = ship;
    }
}
