/*
 * Runs the checks that look for mistakes in finished content, such as missing translations, prices
 * no player could pay or wrong quotation marks. A test writes sources into the workspace, bakes
 * them, hands the bake to an Inspection, runs one or more checks on it and reads the problems they
 * leave there. The tests of prices build their data from Vault and Ships. The last tests follow
 * string literals through compiled code: their subjects are the nested classes Shown and Sample,
 * which are analysed but not run.
 */
using Plindar.Content;

namespace Plindar.Tests;

public sealed class CheckTests : IDisposable
{
    /// <summary>
    /// BUILT serves the tests of place-holders below, and is also a known key, which the test of
    /// literals in labels relies on.
    /// </summary>
    private readonly TestWorkspace content = new TestWorkspace().With("a/texts/en.txt", "BUILT = {0} of {1} at 50%");

    /// <summary>A storage room for Command: one from level 3, two from level 9.</summary>
    private const string Vault = """
        room o542
          label = Vault
          roomCategory = Resource Storage
          resourceType = Command
          levels = 3:1, 9:2
          upgradeUnlockLevels = 4, 12
          cost = power 80, time 2
          income = command 500
          upgradeCost = power 220, time 4
        """;

    public void Dispose() => content.Dispose();

    /// <summary>The ships' defaults, storing 1000 of each, and the starting flagship o116 at 600 Command.</summary>
    private static string Ships(string upgrades, int rooms) =>
        $"""
            defaults ship
              baseStorage = command 1000, research 1000, power 1000
              associatedUpgrades = {upgrades}
              shipSize = Small
              noOfRooms = {rooms}
              officerSlots = 1
              hullValue = 100
              shieldValue = 90
              shortAndLongRangeDamage = 18, 16, 3, 20, 18, 4
              repaircost = command 70, time 2
              unlock = zembrite 50
              defaultshiproom = 5, 2
              shipviewcampos = 4.8, -3
              minmaxzoomsize = 1, 6
              defaultlayeroffsets = 4.6, -2.88
              foregroundlayerposandscale = 4.6, -2.88, 1
            ship o116
              label = First
              unlockValue = LVL:1
              cost = command 600, time 5

            """;

    [Theory]
    [InlineData(typeof(PlaceholderCheck), "a/texts/de.txt", "BUILT = {1}: {0} zu 50%", null)]
    [InlineData(
        typeof(PlaceholderCheck),
        "a/texts/de.txt",
        "BUILT = {0} von {2}",
        "de.txt(1) BUILT has the place-holders"
    )]
    [InlineData(typeof(TranslationCheck), "b/texts/de.txt", "ODD = x", "ODD is not translated into es")]
    [InlineData(typeof(KeyCheck), "a/texts/de.txt", "\nBIULT = x", "de.txt(2) The key BIULT has no English")]
    [InlineData(typeof(DecodingCheck), "a/a.bundles", "template Nowhere", "\"Nowhere\" of bundle builtin is broken")]
    [InlineData(typeof(AssetNameCheck), "a/a.bundles", "", "There is no sprite \"mainshop_o712\"")]
    [InlineData(typeof(LayoutCheck), "a/a.bundles", "", "There is no sprite")]
    [InlineData(typeof(FontCheck), "a/art/font.pix", "sprite font_small_0041\nW", "No font has")]
    public void Finds(Type check, string path, string text, string? expected)
    {
        // ODD is a private-use character, which is what the row for fonts finds; in the row for
        // translations the key has English and German but no Spanish.
        content.With("b/texts/en.txt", "ODD = \U0010FFFD").With(path, text);
        var inspection = new Inspection(content.Bake());
        inspection.Run((Check)Activator.CreateInstance(check)!);

        var problems = inspection.Problems.Select(problem => $"{problem.Place} {problem.Message}");
        if (expected is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, problem => problem.Contains(expected));
    }

    /// <summary>
    /// The limit is the flagship's own 1000 plus what the vaults allowed at a level can hold. That
    /// is 1000 at level 1, as vaults start at level 3, then 2000 at level 8 and 3000 at level 9. So
    /// o603 at 3000 is too dear at level 8, while o600 at the same price just fits at level 9,
    /// which shows that a price equal to the limit passes.
    /// </summary>
    [Fact]
    public void AShipOrUpgradeDearerThanTheStoresOfItsLevelIsFound()
    {
        content
            .With("a/data/rooms.data", Vault)
            .With(
                "a/data/upgrades.data",
                """
                upgrade | label      | level_id | cost
                  o168  | Arc        | 1        | command 2500, time 1
                  o183  | Plating    | 8        | command 1500, time 1
                """
            )
            .With(
                "a/data/ships.data",
                Ships("o168, o183", rooms: 12)
                    + """
                    ship o600
                      label = Fits
                      unlockValue = LVL:9
                      cost = command 3000, time 5
                    ship o603
                      label = Dear
                      unlockValue = LVL:8
                      cost = command 3000, research 900, time 5
                    """
            );
        var inspection = new Inspection(content.TryBake());
        inspection.Run(new PriceCheck());

        // At level 8 one vault of two upgrades holds 1000 beside the flagship's 1000, at level 9 two hold 2000.
        var problems = string.Join("\n", inspection.Problems.Select(problem => problem.Message));
        Assert.Contains(
            "The ship o603 \"Dear\" costs 3000 Command from level 8, where the stores hold 2000 at most.",
            problems
        );
        // An upgrade is priced by the ship's first one, whatever its own record says.
        Assert.Contains(
            "The upgrade o168 \"Arc\" of the ship o116 costs 2500 Command from level 1, where the stores hold 1000",
            problems
        );
        // The record of o183 says 1500, which would fit into the 2000 of level 8. It is reported
        // because it is priced at the 2500 of o168, the first in associatedUpgrades.
        Assert.Contains("The upgrade o183 \"Plating\" of the ship o116 costs 2500 Command from level 8", problems);
        // This covers the upgrades of o600 too, as their names for a problem would include the
        // ship: 2500 is within the 3000 of level 9.
        Assert.DoesNotContain("o600", problems);
        // o603 also costs 900 research, which is below the 1000 that the ship stores, so each
        // resource is judged by itself.
        Assert.DoesNotContain("Research", problems);
    }

    /// <summary>
    /// By level alone a player could have two vaults at level 9 and store 3000, so o600 passes the
    /// first limit. The deck has a single cell, though, and with one vault the stores reach 2000:
    /// enough for o601, not for o600. The upgrade costs just 100, so that no other problem turns
    /// up.
    /// </summary>
    [Fact]
    public void AShipWhoseStorageRoomsFitOnNoFlagshipsDecksIsFound()
    {
        content
            .With("a/data/rooms.data", Vault)
            .With(
                "a/data/ships.data",
                Ships("o168", rooms: 1)
                    + """
                    ship o600
                      label = Cramped
                      unlockValue = LVL:9
                      cost = command 3000, time 5
                    ship o601
                      label = Roomy
                      unlockValue = LVL:9
                      cost = command 2000, time 5
                    """
            )
            .With("a/data/upgrades.data", "upgrade | label | level_id | cost\n  o168 | Arc | 1 | command 100, time 1")
            .WithOneCellDeck("a", "o116", tile: 1);
        var inspection = new Inspection(content.TryBake());
        inspection.Run(new PriceCheck());

        // At level 9 the two vaults hold the 2000 beyond the first flagship's stores, but its one cell takes one.
        var problem = Assert.Single(inspection.Problems).Message;
        Assert.StartsWith("The ship o600 \"Cramped\" costs 3000 Command from level 9, but no flagship", problem);
    }

    /// <summary>
    /// A room needs its whole width within one run of cells, so the sum of the cells does not
    /// decide. Runs of 3 and 3 have six cells but cannot hold three rooms of 2, since each run
    /// takes one and has a single cell left. With widths 2, 2, 1, 1 each run takes a 2 and a 1.
    /// Four runs of 1 cannot hold even one room of 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3 }, new[] { 2, 2, 1 }, true)]
    [InlineData(new[] { 2, 3 }, new[] { 2, 2, 2 }, false)]
    [InlineData(new[] { 3, 3 }, new[] { 2, 2, 1, 1 }, true)]
    [InlineData(new[] { 3, 3 }, new[] { 2, 2, 2 }, false)]
    [InlineData(new[] { 1, 1, 1, 1 }, new[] { 2 }, false)]
    [InlineData(new[] { 1, 1, 1, 1 }, new[] { 1, 1, 1, 1 }, true)]
    public void RoomsStandOnTheDecksOnlyWithinARun(int[] runs, int[] widths, bool fit) =>
        Assert.Equal(fit, new Decks(runs).Hold(widths.Select(width => (1, width))));

    /// <summary>
    /// Each kind of thing comes as a pair, one with a name in English and one without. The key is
    /// made from the label in capitals without its blanks, so "Spare Fin" needs
    /// UPGRADE_NAME_SPAREFIN. The descriptions are present for both, which leaves the name as the
    /// difference.
    /// </summary>
    [Fact]
    public void RoomsShipUpgradesAndAbilitiesNeedANameInEveryLanguage()
    {
        content
            .With(
                "a/data/rooms.data",
                """
                defaults room
                  roomCategory = Resource Farm
                  cost = power 64, time 1
                  upgradeCost = power 100
                room o540
                  label = Still
                room o541
                  label = Named Hall
                """
            )
            .With(
                "a/data/upgrades.data",
                """
                upgrade | label      | cost
                  o160  | Spare Fin  | command 10, time 1
                  o161  | Named Keel | command 10, time 1
                """
            )
            .With(
                "a/data/officer-abilities.data",
                """
                ability | label      | abilityCode
                  o201  | Last Gasp  | NOTAS:1#CT:9
                  o202  | Named Wake | NOTAS:1#CT:4
                """
            )
            .With(
                "a/texts/en.txt",
                """
                ROOM_SHORTDESC_STILL = x
                ROOM_SHORTDESC_NAMEDHALL = x
                ROOM_NAME_NAMEDHALL = Hall
                UPGRADE_DESC_O160 = x
                UPGRADE_DESC_O161 = x
                UPGRADE_NAME_NAMEDKEEL = Keel
                ABILITY_DESC_O201 = x
                ABILITY_DESC_O202 = x
                ABILITY_NAME_NAMEDWAKE = Wake
                """
            );
        var inspection = new Inspection(content.TryBake());
        inspection.Run(new RoomNameCheck());
        // Both checks add to the same inspection, so the text searched below holds the problems of
        // the two together.
        inspection.Run(new TranslationCheck());

        var problems = string.Join("\n", inspection.Problems.Select(problem => problem.Message));
        Assert.Contains("The room o540 \"Still\" has no name: ROOM_NAME_STILL", problems);
        // No source of this test mentions a Sickbay: the check covers rooms that come with the
        // hull as well as those in the data.
        Assert.Contains("The hull's room \"Sickbay\" has no name", problems);
        Assert.Contains("The ship upgrade o160 \"Spare Fin\" has no name: UPGRADE_NAME_SPAREFIN", problems);
        Assert.Contains("The officer's ability o201 \"Last Gasp\" has no name: ABILITY_NAME_LASTGASP", problems);
        // The comparison minds case, so a problem that names the key ABILITY_DESC_O202 does not
        // count here, but one that names the ability o202 would.
        Assert.DoesNotContain("o202", problems);
        Assert.Contains("ABILITY_NAME_NAMEDWAKE is not translated into es", problems);
        Assert.DoesNotContain("o541", problems);
        Assert.DoesNotContain("o161", problems);
        Assert.Contains("ROOM_NAME_NAMEDHALL is not translated into es", problems);
        Assert.Contains("UPGRADE_NAME_NAMEDKEEL is not translated into es", problems);
    }

    /// <summary>
    /// The correct lines matter as much as the faulty ones: D and F in Japanese, B in simplified
    /// Chinese, and the whole of the traditional Chinese and Korean files must stay silent. Korean
    /// keeps straight marks and its spaces. The blank in C of zh-hans is the wide ideographic one,
    /// which counts as a space too.
    /// </summary>
    [Fact]
    public void ChineseAndJapaneseQuoteWithTheirOwnMarksAndNoSpaceAfterThem()
    {
        content
            .With(
                "a/texts/ja.txt",
                "A = \"{0}\" が完成\nB = 「{0}」 が完成\nC = ランク {0} が必要\nD = 「{0}」が{1}個\nE = 完成。 次へ\nF = 完成。次へ"
            )
            .With("a/texts/zh-hans.txt", "A = 「{0}」已建成\nB = “{0}”已建成\nC = 已建成，　下一个")
            .With("a/texts/zh-hant.txt", "A = 「{0}」已建成")
            .With("a/texts/ko.txt", "A = \"{0}\" 건설이 끝났습니다.\nB = {0} 장교");
        var inspection = new Inspection(content.TryBake());
        inspection.Run(new QuotationCheck());

        // The list is compared whole, so a surplus problem fails the test. A in Japanese also has
        // a space after its closing mark but is expected once, for the marks. Ordinal order makes
        // the list independent of the machine's culture and of the order in which problems are
        // found.
        Assert.Equal(
            [
                "ja.txt(1) A quotes with \", where ja writes 「…」.",
                "ja.txt(2) B leaves a space after a closing quotation mark.",
                "ja.txt(3) C leaves a space between a name and its particle.",
                "ja.txt(5) E leaves a space after a full stop or a comma.",
                "zh-hans.txt(1) A quotes with 「, where zh-hans writes “…”.",
                "zh-hans.txt(3) C leaves a space after a full stop or a comma.",
            ],
            inspection
                .Problems.Select(problem =>
                    $"{Path.GetFileName(problem.Place.Path)}({problem.Place.Line}) {problem.Message}"
                )
                .Order(StringComparer.Ordinal)
        );
    }

    /// <summary>
    /// RANK shows that Captain is Kapitän in German, so the Captain left in HELLO is a fault. In
    /// French "place" is an ordinary word, so SPOT must pass although PLACE is "Placer" there. A
    /// text equal to the English is not a fault in itself: SHIP is the same in German and French
    /// and passes, while FOUND is translated in French and left in English in German.
    /// </summary>
    [Fact]
    public void EnglishLeftInATranslationIsFound()
    {
        content
            .With(
                "a/texts/en.txt",
                """
                RANK = Captain
                PLACE = Place
                HELLO = Well done, Captain.
                SPOT = Everything in its place, Captain.
                SHIP = Plindar II
                FOUND = Nothing found
                """
            )
            .With(
                "a/texts/de.txt",
                """
                RANK = Kapitän
                PLACE = Platzieren
                HELLO = Gut gemacht, Captain.
                SPOT = Alles an seinem Platz, Kapitän.
                SHIP = Plindar II
                FOUND = Nothing found
                """
            )
            .With(
                "a/texts/fr.txt",
                """
                RANK = Capitaine
                PLACE = Placer
                HELLO = Bravo, capitaine.
                SPOT = Chaque chose à sa place, capitaine.
                SHIP = Plindar II
                FOUND = Rien trouvé
                """
            );
        var inspection = new Inspection(content.TryBake());
        inspection.Run(new UntranslatedCheck());

        Assert.Equal(
            [
                "de.txt(3) HELLO keeps the English \"Captain\", which is \"Kapitän\" elsewhere in de.",
                "de.txt(6) FOUND is the English text, untranslated.",
            ],
            inspection
                .Problems.Select(problem =>
                    $"{Path.GetFileName(problem.Place.Path)}({problem.Place.Line}) {problem.Message}"
                )
                .Order()
        );
    }

    /// <summary>
    /// Asks which literals can arrive at the first parameter of LookUp, by whatever way Sample
    /// sends them. The expected list is also in alphabetical order, and since the test does not
    /// sort, Reaching has to deliver it so.
    /// </summary>
    [Fact]
    public void TextsAreFollowedThroughTheCodeToAParameter()
    {
        var found = new LiteralFlow(typeof(Sample).Assembly).Reaching(typeof(Sample), nameof(Sample.LookUp)).ToList();

        Assert.Equal(
            ["CHOSEN", "CONSTANT", "FIELD", "LATER", "NO", "WAITED", "YES"],
            found.Select(literal => literal.Text)
        );
        var place = found.Single(literal => literal.Text == "WAITED").Place;
        // Lines of a place count from 1 and the array from 0. The test reads the source itself, so
        // it has to be found at the path that the place gives.
        Assert.Contains("\"WAITED\"", File.ReadAllLines(place.Path)[place.Line - 1]);
    }

    [Fact]
    public void ASentenceWrittenIntoALabelOrAToastIsFound()
    {
        // Through the game's own code, where a toast's text also names the marker of a label that follows the language.
        var code = new LiteralFlow(typeof(Shown).Assembly, typeof(Plindar.Game.Hud).Assembly, typeof(Label).Assembly);
        var inspection = new Inspection(content.Bake()) { Code = code };
        inspection.Run(new LiteralTextCheck());

        // The game's own code is analysed too and may have problems of its own, so the list is
        // narrowed to those placed in this source. The message is cut before " is shown" to leave
        // the quoted literal.
        Assert.Equal(
            ["\"Lost the signal, sorry\"", "\"No ship here yet\""],
            inspection
                .Problems.Where(problem => problem.Place.Path.EndsWith(nameof(CheckTests) + ".cs"))
                .Select(problem => problem.Message.Split(" is shown")[0])
                .Order()
        );
    }

    /// <summary>
    /// Nothing calls Show; the check reads its compiled code. Two of its literals are sentences and
    /// must be found. The others must not: BUILT is a key of the texts, "Side Panel" is the name of
    /// a node, and "12 / 40" has no words.
    /// </summary>
    private static class Shown
    {
        public static void Show(Label label, bool flag)
        {
            // Both branches reach the label, so the sentence has to be found although its
            // neighbour is a proper key.
            label.Text = flag ? "No ship here yet" : "BUILT";
            label.Text = new Node("Side Panel").Name;
            label.Text = "12 / 40";
            Plindar.Game.Hud.Instance.ShowPopUpMsg("Lost the signal, sorry", 2, Color.Red);
        }
    }

    /// <summary>
    /// Each call in Use sends a literal to LookUp by a different way, and nothing runs them. A new
    /// way added here also needs its literal in the list that the test expects.
    /// </summary>
    private sealed class Sample(string key)
    {
        /// <summary>
        /// The compiler puts a constant's value where it is used, so this appears in the code of
        /// Use like a literal written there.
        /// </summary>
        private const string Constant = "CONSTANT";

        public static string LookUp(string key, string other = "") => key + other;

        public static void Use(bool flag, int number)
        {
            // The second literal goes to the parameter other, so it must be missing from the
            // result.
            LookUp(Constant, "NOT_THE_KEY");
            LookUp(flag ? "YES" : "NO");
            LookUp(Choose(number));
            // The text is put together at run time, so neither the prefix nor what the inner call
            // returns is expected as a literal.
            LookUp(LookUp("PREFIX_" + number));
            new Sample("FIELD").Show();
            // The literal is captured by the lambda that Later returns, and arrives when that is
            // invoked.
            Later("LATER")();
            // Calling an iterator runs none of its body. The literal is kept in the iterator's
            // object until someone enumerates it, so the way leads through that object.
            _ = Routine("WAITED");
        }

        /// <summary>
        /// One branch returns a literal and the other a number as text, so CHOSEN alone is expected
        /// from here.
        /// </summary>
        private static string Choose(int number) => number > 1 ? "CHOSEN" : number.ToString();

        private static Action Later(string key) => () => LookUp(key);

        private static IEnumerable<string> Routine(string key)
        {
            // This literal is handed to the caller and not to LookUp, so it stays out of the
            // result.
            yield return "";
            yield return LookUp(key);
        }

        /// <summary>
        /// The key is the parameter of the class's constructor. As a method uses it, the compiler
        /// keeps it in a field, and that is the way FIELD takes.
        /// </summary>
        private void Show() => LookUp(key);
    }
}
