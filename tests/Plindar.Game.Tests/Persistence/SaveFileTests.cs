/*
 * Checks how save files and property lists reach the disk and come back. Most tests write through
 * SaveFiles or a session store, then inspect the raw file, its decrypted text or the map read from
 * it; the two property list tests go through PListManager alone. Store saves are held until the
 * end of the frame, so a test must step the game or flush before it looks at the file or replaces
 * it by hand. Tests that provoke a failure name the expected fault text first.
 */
using System.Security.Cryptography;
using System.Text;

namespace Plindar.Tests;

public sealed class SaveFileTests : SaveTest
{
    private static string CommonPath => SaveFiles.PathOf(SaveFiles.Common);

    [Fact]
    public void A_save_file_is_base64_of_aes_ecb_under_the_configured_key()
    {
        SaveFiles.Write(CommonPath, new ValueMap { ["playerName"] = "Zoë", ["level"] = 4 });

        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(GameSettings.Current.SaveKey);
        var plain = aes.DecryptEcb(Convert.FromBase64String(File.ReadAllText(CommonPath)), PaddingMode.PKCS7);
        Assert.Equal(256, aes.KeySize);
        Assert.Equal("""{"playerName":"Zo\u00eb", "level":4}""", Encoding.ASCII.GetString(plain));
    }

    /// <summary>
    /// Being valid JSON is not enough: "[1]" parses, but its top is a list where a store needs a
    /// map. The "Ma" case stops in the middle of a string.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"playerName":"Ma""")]
    [InlineData("q83vEjRWeJCrze8SNFZ4kA==")]
    public void An_unreadable_file_is_moved_aside_and_outlives_the_next_save(string content)
    {
        Game.ExpectFault("is unreadable");
        Put(SaveFiles.Rooms, content);

        Rooms.loadData();
        Rooms.saveRoomPurchased(Farm);

        Assert.Equal(content, File.ReadAllText(SaveFiles.PathOf(SaveFiles.Rooms) + ".unreadable"));
        // Saved flushes the pending write before decoding, so this looks at the new file that took
        // the place of the unreadable one and must hold the purchased room.
        Assert.NotNull(Saved(SaveFiles.Rooms).Map("storeRooms")!.Map(Farm));
    }

    [Fact]
    public void A_save_that_fails_is_reported_and_leaves_the_old_file()
    {
        Game.ExpectFault("cannot be written");
        Game.ExpectFault("Exception in creating file from jsonString");
        Put(SaveFiles.Common, """{"level":2}""");

        // JSON has no form for NaN or the infinities, and the encoder takes no enum value. Each of
        // these makes Write return false, and the file put there by hand still says level 2.
        object[] unwritable =
        [
            DayOfWeek.Friday,
            double.NaN,
            double.PositiveInfinity,
            float.NegativeInfinity,
            float.NaN,
        ];
        Assert.All(unwritable, value => Assert.False(SaveFiles.Write(CommonPath, new ValueMap { ["level"] = value })));
        Assert.Equal(2, Saved(SaveFiles.Common).Int("level"));
        // A directory now occupies the temporary file's name, so even the encodable level 3 cannot
        // be written. The real file is untouched by the failed attempt and still reads 2.
        Directory.CreateDirectory(CommonPath + ".tmp");
        Assert.False(SaveFiles.Write(CommonPath, new ValueMap { ["level"] = 3 }));

        Assert.Equal(2, Saved(SaveFiles.Common).Int("level"));
    }

    [Fact]
    public void Every_text_survives_a_save_and_a_read_back_through_the_files_escapes()
    {
        var name = "new\nline\rreturn\bback\ffeed\ttab \"quoted\" \\ / é 😀 \u0001";
        SaveFiles.Write(CommonPath, new ValueMap { ["playerName"] = name });

        // In this verbatim string a doubled quote is one quote and every backslash is literal, so
        // the escapes are compared as they stand in the file. The slash stays bare, é becomes one
        // escape, and the emoji, which lies outside the 16-bit range, becomes a surrogate pair of
        // two.
        Assert.Equal(
            @"{""playerName"":""new\nline\rreturn\bback\ffeed\ttab \""quoted\"" \\ / \u00e9 \ud83d\ude00 \u0001""}",
            AESCryptography.Decrypt(File.ReadAllText(CommonPath))
        );
        Assert.Equal(name, SaveFiles.Read(CommonPath)!.Text("playerName"));
    }

    [Fact]
    public void A_save_that_another_editor_wrote_with_a_byte_order_mark_reads_as_it_is()
    {
        // Any write still pending goes out first; otherwise it could later replace the text put
        // here by hand.
        SaveFiles.Flush();
        File.WriteAllText(CommonPath, """{"playerName":"Ada","level":5}""", new UTF8Encoding(true));

        Assert.Equal(
            ("Ada", 5),
            (SaveFiles.Read(CommonPath)!.Text("playerName"), SaveFiles.Read(CommonPath)!.Int("level"))
        );
        Assert.False(File.Exists(CommonPath + ".unreadable"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tree_nested_to_the_limit_is_saved_and_read_back_and_one_level_more_is_neither(bool withLists)
    {
        Game.ExpectFault("cannot be written");
        Game.ExpectFault("is unreadable");
        var deepest = Nested(JSON.MaxDepth, withLists);

        Assert.True(SaveFiles.Write(CommonPath, deepest));
        // The text of the deepest permitted tree is kept, because wrapping it in one more map
        // below gives exactly MaxDepth + 1 levels without going through the encoder, which refuses
        // such a tree.
        var text = AESCryptography.Decrypt(File.ReadAllText(CommonPath));
        Assert.Equal(text, JSON.JsonEncode(SaveFiles.Read(CommonPath)));
        Assert.False(SaveFiles.Write(CommonPath, Nested(JSON.MaxDepth + 1, withLists)));

        // A file that other hands nested one level deeper is unreadable, and set aside.
        Put(SaveFiles.Common, $$"""{"deeper":{{text}}}""");
        Assert.Null(SaveFiles.Read(CommonPath));
        Assert.True(File.Exists(CommonPath + ".unreadable"));

        static ValueMap Nested(int levels, bool withLists)
        {
            // The innermost map is level one, and the loop wraps it levels - 1 times. With lists,
            // even levels become lists: three levels give {"in":[{}]}. Level 1 is odd, so the
            // outermost is a map in either mode and the cast holds.
            object inner = new ValueMap();
            for (var level = levels - 1; level > 0; level--)
                inner = withLists && level % 2 == 0 ? new List<object?> { inner } : new ValueMap { ["in"] = inner };
            return (ValueMap)inner;
        }
    }

    [Fact]
    public void A_store_saved_during_a_frame_is_written_at_its_end_and_a_failure_then_is_reported()
    {
        Game.ExpectFault("Exception in creating file from jsonString");
        var path = SaveFiles.PathOf(SaveFiles.Rooms);
        Rooms.loadData();
        Rooms.saveRoomPurchased(Farm);
        Rooms.saveRoomPurchased(Cruiser);

        // The disk has nothing yet, while SaveFiles.Exists already counts the pending write. Code
        // that asks about a store's file in the same frame must use the latter.
        Assert.False(File.Exists(path));
        Assert.True(SaveFiles.Exists(path));
        Game.Step();
        Assert.NotNull(SaveFiles.Decode(File.ReadAllText(path))!.Map("storeRooms")!.Map(Cruiser));

        // Blocking the temporary name makes the write at the end of the frame fail, after saveData
        // has returned. The fault report is then the sign of it, and the earlier file keeps its
        // storeRooms.
        Directory.CreateDirectory(path + ".tmp");
        Rooms.ClearSavedData();
        Rooms.saveData();
        Game.Step();
        Assert.NotNull(Saved(SaveFiles.Rooms).Map("storeRooms"));
    }

    [Fact]
    public void Stores_that_were_never_loaded_write_nothing()
    {
        Common.SaveDataToFile();
        Officers.saveData();
        Ships.saveData();
        Rooms.saveData();
        Planets.SavePlanetData(Planet);
        QuestSessionSavedData.Instance.saveData();
        Tutorial.saveData();

        Assert.Empty(Directory.GetFiles(SaveFiles.Folder()));
    }

    [Fact]
    public void A_property_list_keeps_every_kind_of_value_and_merges_into_a_map()
    {
        var path = Path.Combine(Game.DataFolder, "details.plist");
        var date = new DateTime(2030, 5, 6, 7, 8, 9, DateTimeKind.Utc);
        var written = new ValueMap
        {
            ["text"] = "a <&> é",
            ["whole"] = 7,
            ["real"] = 1.5f,
            ["date"] = date,
            ["flag"] = true,
            ["map"] = new ValueMap { ["new"] = 2 },
            ["list"] = new List<object?> { "b" },
        };
        // The target starts with entries of its own to show the merge rules: a plain value is
        // replaced ("old" becomes 7), a map gains keys beside its old ones, and a list is
        // extended, here from "a" to "a", "b".
        ValueMap? read = new()
        {
            ["whole"] = "old",
            ["map"] = new ValueMap { ["old"] = 1 },
            ["list"] = new List<string> { "a" },
        };

        Assert.True(PListManager.SavePlistToFile(path, written));
        // A null has no property list form, so this save is refused. It aims at the same path, and
        // the parse that follows still finds the first content.
        Assert.False(PListManager.SavePlistToFile(path, new ValueMap { ["none"] = null }));
        Assert.True(PListManager.ParsePListFile(path, ref read));

        // Readers of the published format take no fraction of a second.
        Assert.Contains("<date>2030-05-06T07:08:09Z</date>", File.ReadAllText(path));
        Assert.All(["text", "whole", "real", "date", "flag"], key => Assert.Equal(written[key], read[key]));
        Assert.Equal("""{"old":1, "new":2}""", JSON.JsonEncode(read["map"]));
        Assert.Equal(["a", "b"], read.Texts("list"));
    }

    [Theory]
    [InlineData("""<plist version="2.0"><dict><key>a</key><true/></dict></plist>""")]
    [InlineData("""<plist version="1.0"><array/></plist>""")]
    [InlineData("""<plist version="1.0"><dict><key>a</key><integer>x</integer></dict></plist>""")]
    [InlineData("""<plist version="1.0"><dict><string>a</string><true/></dict></plist>""")]
    [InlineData(
        """<!DOCTYPE plist [<!ENTITY x SYSTEM "file:///etc/hostname">]><plist version="1.0"><dict><key>a</key><string>&x;</string></dict></plist>"""
    )]
    [InlineData("<plist")]
    public void A_malformed_property_list_is_refused(string text)
    {
        // The map starts empty, so the last check also proves that a refused text leaves no
        // partial entry, even when the key "a" was read before its bad value.
        ValueMap? map = [];
        Assert.False(PListManager.ParsePListText(text, ref map));
        Assert.Empty(map!);
    }
}
