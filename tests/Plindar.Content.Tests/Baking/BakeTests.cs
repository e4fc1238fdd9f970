/*
 * Bakes a small game of a few bundles and checks the promises of the bake as a whole: equal
 * sources give equal bytes, the cache misses just what changed, a failed bake leaves the last
 * output alone, and errors name their place. The tests start from the sources that Filled writes,
 * change one of them, bake again and compare the files, the cache's misses or the stamps in
 * bundles.json. Others play the result and look at its texts, maps and sprites.
 */
using System.Text.Json.Nodes;
using Plindar.Content;

namespace Plindar.Tests;

public sealed class BakeTests : IDisposable
{
    /// <summary>
    /// The name crate_{1+1} works out to crate_2, a prop from another source, so this bundle
    /// depends on a file that is not its own. The stars bring chance into the comparison of bytes.
    /// </summary>
    private const string Rooms = "bundle Rooms\nsprite room size=9,9\n  stars 0 0 9 9 steel 9\n  stamp crate_{1+1}";

    private readonly TestWorkspace content = Filled(new TestWorkspace());

    public void Dispose() => content.Dispose();

    [Fact]
    public void TheSameSourcesGiveTheSameBytesWithOrWithoutTheCache()
    {
        using var elsewhere = Filled(new TestWorkspace());
        content.Bake();
        // The second bake takes everything from the cache, while the other workspace has baked
        // nothing before, so the comparison below sets cached output against fresh output.
        Assert.Equal(0, content.Bake().Cache.Misses);
        elsewhere.Bake();

        var files = Directory.GetFiles(content.Folders.Baked, "*", SearchOption.AllDirectories);
        // Makes sure that the streamed bundle is among the files compared, as the loop would pass
        // without it.
        Assert.Contains(files, file => file.EndsWith("o116.kelvash3d"));
        foreach (var path in files.Select(file => Path.GetRelativePath(content.Folders.Baked, file)))
            Assert.Equal(content.Baked(path), elsewhere.Baked(path));
    }

    [Fact]
    public void AStampChangesOnlyWithTheContentOfItsBundle()
    {
        var before = Stamps();
        content.With("ship/art/rooms.pix", "# A comment moves every line.\n" + Rooms);
        Assert.Equal(before, Stamps());

        content.With("theme/art/props.pix", "prop crate_2\nhh");
        // Stamps are compared as pairs of name and number, so what Except leaves is the bundles
        // whose number is new. The changed prop is stamped into the room, and so rooms alone
        // differs.
        Assert.Equal(["rooms"], Stamps().Except(before).Select(bundle => bundle.Name));
    }

    [Fact]
    public void OnlyAChangedSourceAndItsAtlasAreMadeAgain()
    {
        content.Bake();
        content.With("crew/art/heads.pix", "bundle o116\nsprite head\nEE");
        // One miss is the source of the heads, the other the atlas that holds its sprite.
        Assert.Equal(2, content.Bake().Cache.Misses);
    }

    [Fact]
    public void AFailedBakeKeepsTheLastGoodOneAndADeletedSourceLeavesNothingBehind()
    {
        content.Bake();
        var good = content.Baked("bundles/rooms.bundle");
        // '?' is not on the palette, so this bake fails, and the bundle must keep the bytes of the
        // bake before.
        content.With("ship/art/rooms.pix", "bundle Rooms\nsprite room\n??");
        Assert.True(content.TryBake().Output.HasErrors);
        Assert.Equal(good, content.Baked("bundles/rooms.bundle"));

        File.Delete(content.FileAt("ship/art/rooms.pix"));
        // Stamps bakes again, now without the source. This must come before the check of the file,
        // since that bake is what removes the old bundle.
        Assert.DoesNotContain(Stamps(), bundle => bundle.Name == "rooms");
        Assert.False(File.Exists(Path.Combine(content.Folders.Baked, "bundles", "rooms.bundle")));
    }

    [Fact]
    public void TheQuickTestNoticesChangedSourcesAndDamagedOutput()
    {
        // The order matters: the second change deletes the file that the first one wrote, and
        // would change nothing without it. The third touches no source but the output.
        Action[] changes =
        [
            () => content.With("crew/texts/en.txt", "NEW = text"),
            () => File.Delete(content.FileAt("crew/texts/en.txt")),
            () => File.Delete(Path.Combine(content.Folders.Baked, "bundles.json")),
        ];
        foreach (var change in changes)
        {
            // Each round starts from a good bake, so that the staleness found below comes from
            // this round's change alone.
            Assert.Equal(0, Commands.Bake(content.Folders));
            Assert.True(new Freshness(content.Folders).IsFresh);
            change();
            Assert.False(new Freshness(content.Folders).IsFresh);
        }
    }

    [Fact]
    public void AKeyEndingInABlankIsWrittenWithTheSameEscapeAsAText()
    {
        content.With("ship/texts/en.txt", "RANK = Rank\nHELP = Help\nGIVE_UP\\s = Give up").Bake();
        using var run = content.Play();
        var english = Bundle.Open(content.Baked("bundles/localization.bundle")).Find<TextAsset>("en")!.Text;
        Assert.Contains("\"GIVE_UP \"", english);
        // The literal stands for two backslashes and an s, which is how JSON would show an escape
        // that had been left as it was.
        Assert.DoesNotContain("\\\\s", english);
    }

    [Fact]
    public void EveryLanguageHasEveryKeyWithEnglishStandingIn()
    {
        content.With("ship/texts/de.txt", "RANK = Rang\\s").Bake();
        using var run = content.Play();
        var packs = Bundle.Open(content.Baked("bundles/localization.bundle"));

        // There is a pack for each language the game knows, though the sources hold just English
        // and German.
        Assert.Equal(Game.LocalizationConstants.All.Order(), packs.All<TextAsset>().Select(pack => pack.Name).Order());
        // HELP is missing in German and comes from English. Its text keeps the '#' and the second
        // '=', since the first '=' alone parts key from text. "\s" becomes a blank, while "\n"
        // stays a backslash and an n, doubled in JSON, and the keys are sorted.
        Assert.Equal(
            """{"Language":"de","Keys":["HELP","RANK"],"Values":["No. # 1 = a\\nb","Rang "]}""",
            packs.Find<TextAsset>("de")!.Text
        );
    }

    [Theory]
    [InlineData("a/texts/en.txt", "A = b\nno sign", 2, "KEY = text")]
    [InlineData("a/texts/xx.txt", "A = b", 1, "\"xx\" is not one of")]
    [InlineData("z/texts/en.txt", "\nRANK = Other", 2, "ship/texts/en.txt(1)")]
    [InlineData("z/art/again.pix", "bundle o116\nsprite HEAD\nW", 2, "crew/art/heads.pix(2)")]
    [InlineData("a/a.bundles", "bundle ../up", 1, "cannot be the name of a bundle")]
    [InlineData("a/a.bundles", "bundle a\ntemplates x", 2, "Expected")]
    [InlineData("a/maps/a.tmx", "<map\n/>", 1, "has no width")]
    public void AProblemNamesItsFileLineAndCause(string path, string text, int line, string cause)
    {
        var problem = Assert.Single(content.With(path, text).TryBake().Output.Problems);
        Assert.Equal(new Place(path, line), problem.Place);
        Assert.Contains(cause, problem.Message);
    }

    [Fact]
    public void AMapTravelsWithItsTilesetAndItsPictureIsWrittenForTheEditor()
    {
        content.WithOneCellDeck("ship", "deck", tile: 2);
        var palette = content.Bake().Palette;
        using var run = content.Play();
        Bundle.Open(Path.Combine(Bundle.StreamingFolder, "Bundles", "Android", "o116.kelvash3d"));

        var tile = TileMap.Build("deck").Get<SpriteRenderer>("deck_xml/Rooms/Rooms[0, 0]").Sprite!;
        Assert.Equal(palette.Letters['h'], tile.PixelAt(0, 0));
        Assert.Equal(2, Texture.FromPng("", content.Baked("tiles/tiles.png")).Width);
    }

    [Fact]
    public void SpritesKeepTheirPixelsAcrossSeveralAtlases()
    {
        const int Frames = 7;
        content
            .With("a/art/big.pix", $"sheet Big\nsprite big size=1000,700 frames={Frames}\n  fill 4\n  dot frame 699 W")
            .Bake();
        using var run = content.Play();

        var sprites = Assets.Sheet("Big");
        Assert.True(sprites.DistinctBy(sprite => sprite.Texture).Count() > 1);
        // Frame n has its one white pixel in column n of the row 699, so the column found is the
        // frame's number. Single fails if a frame has no such pixel or several, and the order
        // shows that no frames were swapped between textures.
        Assert.Equal(
            Enumerable.Range(0, Frames),
            sprites.Select(sprite => Enumerable.Range(0, Frames).Single(x => sprite.PixelAt(x, 699) == uint.MaxValue))
        );
    }

    /// <summary>
    /// Writes the sources without baking them, so a test can still add or replace some before its
    /// first bake.
    /// </summary>
    private static TestWorkspace Filled(TestWorkspace workspace) =>
        workspace
            .With("ship/ship.bundles", "bundle o116\nstreamed\nbundle o74 Common")
            .With("ship/art/rooms.pix", Rooms)
            .With("ship/texts/en.txt", "RANK = Rank\n# A comment\nHELP = No. # 1 = a\\nb")
            .With("theme/art/props.pix", "prop crate_2\ngg")
            .With("crew/art/heads.pix", "bundle o116\nsprite head\nDD");

    /// <summary>
    /// Bakes first, so each call answers for the sources as they are now, and then reads the names
    /// and stamps from bundles.json.
    /// </summary>
    private List<(string Name, uint Stamp)> Stamps()
    {
        content.Bake();
        var list = JsonNode.Parse(content.Baked("bundles.json"))!.AsArray();
        return [.. list.Select(bundle => ((string)bundle!["name"]!, (uint)bundle["ts"]!))];
    }
}
