/*
 * Checks how bundles are opened, searched, decoded, unloaded, downloaded and cached. Archive
 * builds a small bundle in memory whose logbook text tells one version from another, and tests
 * either open it directly or let the fake network serve it. Fetch sends a request, plays frames
 * until it is done and returns that text, so a test can see which version arrived, while the
 * network's request list and CachedFiles show whether it came from the network or from disk. Both
 * the cache and the bundle files that tests write lie in the game's data folder.
 */
using System.Text;

namespace Plindar.Tests;

public sealed class BundleTests : IDisposable
{
    /// <summary>
    /// The fake network picks its answer by a fragment of the address, here "deck".
    /// </summary>
    private const string Url = "http://files.test/bundles/deck.bundle";

    /// <summary>
    /// Passing this assembly lets the game find the templates declared in Cabins below.
    /// </summary>
    private readonly TestGame game = new(testLayouts: typeof(BundleTests).Assembly);

    public void Dispose() => game.Dispose();

    [Fact]
    public void FindsAssetsByKindAndNameInAnyCase()
    {
        var bundle = Bundle.Open(Archive("hello"));

        Assert.Equal("hello", bundle.Find<TextAsset>("LOGBOOK")!.Text);
        // The name exists, but as a text, and a search for another kind must not find it.
        Assert.Null(bundle.Find<Sprite>("Logbook"));
        // A sprite is found by the last part of its path, and the folder before it names the
        // sheet.
        Assert.Same(bundle.Find<Sprite>("hatch"), Assert.Single(bundle.Sheet("doors")));
        Assert.Equal(["Bunk", "Galley"], bundle.All<Template>().Select(template => template.Name));
        // The sound has two bytes of data at eight bytes a second, which makes 0.25 seconds.
        Assert.Equal(0.25f, bundle.Find<SoundClip>("ping")!.Length);
        Assert.Equal(bundle.AssetNames.Length, bundle.All().Length);
    }

    [Fact]
    public void UnloadingForgetsTheNamesButBlanksNothing()
    {
        // Both bundles hold the same names, so unloading one must leave the other's assets to be
        // found.
        var (first, second) = (Bundle.Open(Archive("one")), Bundle.Open(Archive("two")));
        var (sprite, clip, text) = (Assets.Sprite("hatch"), Assets.Sound("ping"), first.Find<TextAsset>("Logbook")!);

        first.Unload();
        Assert.Null(first.Find<Sprite>("hatch"));
        Assert.Equal("two", Assets.Text("Logbook"));
        second.Unload();
        Assert.Null(Assets.Find<TextAsset>("Logbook"));
        // Assets taken before the unloading stay usable by whoever holds them; only the lookup by
        // name is gone.
        Assert.Equal(uint.MaxValue, sprite.PixelAt(0, 0));
        Assert.NotEmpty(clip.ReadWav());
        Assert.Equal("one", text.Text);
    }

    [Fact]
    public void AMissIsReportedOnceAndGivesAStandIn()
    {
        Assert.Null(Assets.Find<Sprite>("absent"));
        // Find may come back empty without a fault, whereas the calls below promise an asset and
        // so report its absence.
        Assert.Empty(Diagnostics.Faults);

        Assert.Equal(0u, Assets.Sprite("absent").PixelAt(0, 0));
        Assets.Sprite("absent");
        Assert.Empty(Assets.Sheet("absent"));
        Assert.Equal("absent", Assets.Template("absent").Instantiate().Name);
        // One fault each for the sprite, the sheet and the template; the second request for the
        // sprite adds none.
        Assert.Equal(3, Diagnostics.Take().Count);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(1000, 2)]
    [InlineData(100_000, 1)]
    public void ABundleIsDecodedOverCallsByWhatItsMapsWeighSkippingWhatIsInUse(int bytes, int calls)
    {
        // The padding is blank text inside the map element, so it adds weight without changing the
        // map.
        static byte[] Map(int padding) =>
            Encoding.UTF8.GetBytes(
                $"<map orientation='orthogonal' width='1' height='1' tilewidth='2' tileheight='2'>{new string(' ', padding)}</map>"
            );
        BundleEntry[] entries =
        [
            new(AssetKind.Map, "wide", Map(2000)),
            new(AssetKind.Text, "first", [1]),
            new(AssetKind.Text, "used", [2]),
            // A picture's bytes are kept as they are until it is drawn, so its size weighs nothing.
            new(AssetKind.Texture, "sky", [.. Sprite.White.Texture.ToPng(), .. new byte[5000]]),
            new(AssetKind.Map, "narrow", Map(0)),
        ];
        var bundle = Bundle.Open(BundleArchive.Write("decks", BundleArchive.StampOf(entries), entries));
        // Finding an asset decodes it, so DecodeSome has four of the five entries left. A budget
        // of 1 handles one of them per call. With 1000 the wide map alone exceeds the budget,
        // which makes two calls, and 100,000 covers everything in one.
        var used = bundle.Find<TextAsset>("used");

        var made = 0;
        // The loop ends only if each call makes progress, even when a single asset weighs more
        // than the budget.
        for (; !bundle.IsDecoded; made++)
            bundle.DecodeSome(bytes);

        Assert.Equal(calls, made);
        Assert.Same(used, bundle.Find<TextAsset>("used"));
        Assert.Equal(entries.Length, bundle.All().Length);
        Assert.Empty(Diagnostics.Faults);
    }

    [Fact]
    public void ABrokenAssetIsDecodedAndReportedOnce()
    {
        // No method carries the template name "Nowhere", so this entry cannot be decoded.
        BundleEntry[] entries = [new(AssetKind.Template, "Nowhere", [])];
        var bundle = Bundle.Open(BundleArchive.Write("broken", BundleArchive.StampOf(entries), entries));

        Assert.Null(bundle.Find<Template>("Nowhere"));
        Assert.Empty(bundle.All());
        // A failed entry counts as decoded. Otherwise a loop that waits for IsDecoded would never
        // end, and All would report the fault again.
        Assert.True(bundle.IsDecoded);
        Assert.Single(Diagnostics.Take());
    }

    [Fact]
    public void AVersionIsDownloadedOnceEvenAcrossRestartsAndPorts()
    {
        game.Network.Answer("deck", Archive("old"));
        Assert.Equal("old", Fetch(Url, 1));

        game.Restart();
        game.Network.Answer("deck", Archive("new"));
        // The port differs but the stamp does not, so the copy on disk is used and the new answer
        // is never requested.
        Assert.Equal("old", Fetch(Url.Replace(".test", ".test:81"), 1));
        Assert.Single(game.Network.Requests);

        Assert.Equal("new", Fetch(Url, 2));
        // The newer version has replaced the older file instead of joining it.
        Assert.Single(CachedFiles());
    }

    [Fact]
    public void ACopyIsCheckedOffTheThreadYetTakenOnTheNextFrame()
    {
        game.Network.Answer("deck", Archive("aft"));
        // This fills the cache, so the requests below have a copy to check and need no download.
        Fetch(Url, 1);

        // However late the pool marks the check as finished, the host's next frame finds it so, every time.
        for (var attempt = 0; attempt < 1000; attempt++)
        {
            using var request = BundleRequest.Send(Url, 1);
            game.Step();
            Assert.True(request.IsDone, $"attempt {attempt}");
            Assert.Equal("aft", request.Bundle!.Find<TextAsset>("Logbook")!.Text);
            request.Bundle.Unload();
        }
        Assert.Single(game.Network.Requests);
    }

    [Fact]
    public void ADamagedCopyIsDownloadedAgain()
    {
        game.Network.Answer("deck", Archive("sound"));
        Fetch(Url, 1);
        var bytes = File.ReadAllBytes(CachedFiles()[0]);
        // Flips one bit in the first letter of the text, turning "s" into "r". The file keeps its
        // length and layout, so only a check of the contents can notice.
        bytes[bytes.AsSpan().IndexOf("Logbooksound"u8) + "Logbook".Length] ^= 1;
        File.WriteAllBytes(CachedFiles()[0], bytes);

        Assert.Equal("sound", Fetch(Url, 1));
        Assert.Equal(2, game.Network.Requests.Count);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("no address")]
    [InlineData("http://files.test/refused")]
    [InlineData("http://files.test/portal")]
    public void AFailedRequestGivesNoBundleAndCachesNothing(string? url)
    {
        game.Network.Fail("refused");
        game.Network.Answer("portal", "<html>Please sign in</html>");

        Assert.Null(Fetch(url, 1));
        Assert.Empty(CachedFiles());
    }

    [Fact]
    public void AFileThatIsMissingOrNoBundleOpensAsNone()
    {
        var file = Path.Combine(game.DataFolder, "ship.bundle");
        Assert.Null(Bundle.Open(file));
        // The first hundred bytes are a real beginning, so the file fails by being incomplete and
        // not by being foreign.
        File.WriteAllBytes(file, Archive("cut")[..100]);
        Assert.Null(Bundle.Open(file));
    }

    [Fact]
    public void AFileIsReadAsAskedFromManyThreadsAtOnceAndOutlivesItsDeletion()
    {
        // Every entry has its own letter and length, so bytes from a wrong entry or a wrong
        // position would show.
        BundleEntry[] entries =
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i => new BundleEntry(
                    AssetKind.Text,
                    $"log{i}",
                    Encoding.UTF8.GetBytes(new string((char)('a' + i), 40_000 + i))
                )),
        ];
        var file = Path.Combine(game.DataFolder, "logs.bundle");
        File.WriteAllBytes(file, BundleArchive.Write("logs", BundleArchive.StampOf(entries), entries));
        var archive = BundleArchive.OpenFile(file);
        // As the cache does when a newer version replaces this one.
        File.Delete(file);

        Parallel.For(
            0,
            64,
            i =>
            {
                var entry = entries[i % entries.Length];
                // There are eight entries, so even rounds read entries 0, 2, 4 and 6 whole and odd
                // rounds stream the others. Each entry is read eight times.
                if (i % 2 == 0)
                {
                    Assert.Equal(entry.Bytes, archive.Read(entry.Kind, entry.Path));
                    return;
                }
                // Streams of different entries read a little at a time, their reads falling between each other's.
                using var stream = archive.Open(entry.Kind, entry.Path);
                var read = new MemoryStream();
                // A piece of 97 bytes turns one entry into over 400 reads, and since it does not
                // divide 40,000 the last read comes up short.
                var piece = new byte[97];
                for (int count; (count = stream.Read(piece)) > 0; )
                    read.Write(piece, 0, count);
                Assert.Equal(entry.Bytes, read.ToArray());
            }
        );
        Assert.True(archive.IsIntact());
    }

    /// <summary>
    /// Builds a bundle with a text, an atlas page, a sprite cut from that page, a sound and a
    /// template pattern. The stamp is computed from the entries, so it differs with the logbook
    /// text.
    /// </summary>
    private static byte[] Archive(string logbook)
    {
        // A minimal sound file: the sixteen format bytes are zero except for the byte rate of 8,
        // and the data chunk holds two bytes.
        byte[] wav =
        [
            .. "RIFF....WAVEfmt "u8,
            16,
            0,
            0,
            0,
            .. new byte[8],
            8,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            .. "data"u8,
            2,
            0,
            0,
            0,
            0,
            0,
        ];
        BundleEntry[] entries =
        [
            new(AssetKind.Text, "Logbook", Encoding.UTF8.GetBytes(logbook)),
            new(AssetKind.Atlas, "page", Sprite.White.Texture.ToPng()),
            new(AssetKind.Sprite, "Doors/hatch", new StoredSprite { Image = "page", Area = (0, 0, 1, 1) }.ToBytes()),
            new(AssetKind.Sound, "ping", wav),
            new(AssetKind.Template, "Cabins/*", []),
        ];
        return BundleArchive.Write("deck", BundleArchive.StampOf(entries), entries);
    }

    private string? Fetch(string? url, uint stamp)
    {
        using var request = BundleRequest.Send(url, stamp);
        // Even a request that is bound to fail, or one served from the cache, is not finished
        // before a frame has passed.
        Assert.False(request.IsDone);
        game.PlayUntil(() => request.IsDone);
        // A finished request has either a bundle or an error, never both and never neither.
        Assert.Equal(request.Bundle is null, request.Error is not null);
        return request.Bundle?.Find<TextAsset>("Logbook")!.Text;
    }

    private string[] CachedFiles() => Directory.GetFiles(game.DataFolder, "*.bundle", SearchOption.AllDirectories);

    private static class Cabins
    {
        [Template("Cabins/Galley"), Template("Cabins/Bunk"), Template("Holds/Tank")]
        public static Node Build() => new();
    }
}
