/*
 * Breaks files that the game keeps on disk, one at a time and in three ways each, then launches
 * the game again to see that the player comes back with the name and the room built before. The
 * first test takes the exchanged saves, the second other files read at start. Both write the
 * damage after Restart and before LaunchAboard, and put nothing back between rounds, so each round
 * begins with what the last launch left on disk.
 */
using System.IO.Compression;

namespace Plindar.Tests;

public sealed class EnduranceTests : CrewTest
{
    /// <summary>
    /// Half the file (5 bytes leave 2), an empty file, and a scrambled one of the same length: two
    /// bytes of 10 become 54 and 55, as 310 and 311 keep only their low eight bits.
    /// </summary>
    private static readonly Func<byte[], byte[]>[] Damages =
    [
        bytes => bytes[..(bytes.Length / 2)],
        _ => [],
        bytes => [.. bytes.Select((value, i) => (byte)(value * 31 + i))],
    ];

    public static TheoryData<string> Saves => [.. SaveFiles.Exchanged];

    [Theory]
    [MemberData(nameof(Saves))]
    public void ADamagedSaveIsKeptAsideAndTheServersCopyTakesItsPlace(string file)
    {
        Board();
        Build(Producer);
        var path = SaveFiles.PathOf(file);
        game.ExpectFault("is unreadable");
        foreach (var (round, damage) in Damages.Index())
        {
            // Not every player has every file yet.
            if (!File.Exists(path))
                SaveFiles.Write(path, new ValueMap { ["kept"] = true });
            game.Restart();
            File.WriteAllBytes(path, damage(File.ReadAllBytes(path)));
            game.LaunchAboard();

            // The copies set aside pile up, one after round 0 and three after round 2, so a later
            // one must not replace an earlier.
            Assert.Equal(round + 1, Directory.GetFiles(SaveFiles.Folder(), file + ".unreadable*").Length);
            Assert.Equal((TestGame.PlayerName, Producer), (Hud.Instance.GetProfileName(), RoomOf(Producer).code));
            Assert.NotNull(Officer());
        }

        // Damaged bytes that reached the backend would show here, as an entry that does not
        // decode.
        game.Restart();
        var uploaded = new ZipArchive(new MemoryStream(game.Backend.Storage.Sessions.Archive(game.Backend.Player!)!));
        Assert.NotNull(uploaded.GetEntry(file));
        Assert.All(
            uploaded.Entries,
            entry => Assert.NotNull(SaveFiles.Decode(new StreamReader(entry.Open()).ReadToEnd()))
        );
    }

    private enum Fate
    {
        /// <summary>Moved aside as unreadable, with nothing written over it.</summary>
        KeptAside,

        /// <summary>A copy of what the backend serves, which it serves again.</summary>
        FetchedAgain,

        /// <summary>Outgoing events, of which the whole ones are still sent.</summary>
        Mended,
    }

    [Fact]
    public void EveryOtherFileThatTheGameReadsAtStartMayBeDamagedWithoutHarm()
    {
        game.ExpectFault("preferences are unreadable");
        Board();
        Build(Producer);
        game.Restart();
        // Sorted, because the order in which GetFiles lists a folder is not guaranteed.
        var bundle = Path.GetRelativePath(
            game.DataFolder,
            Directory.GetFiles(Path.Combine(game.DataFolder, "BundleCache")).Order().First()
        );
        (string File, Fate Fate)[] files =
        [
            ("preferences.json", Fate.KeptAside),
            (Path.Combine(LastingFiles.FolderName, "identity.json"), Fate.KeptAside),
            (Path.Combine("GameInfo", "gameInfo.zip"), Fate.FetchedAgain),
            (Path.Combine("GameInfo", "GameInfo.json"), Fate.FetchedAgain),
            (bundle, Fate.FetchedAgain),
            (Path.Combine("AnalyticsData", "data.xml"), Fate.Mended),
            (Path.Combine("AnalyticsData", "sessionDetails.plist"), Fate.Mended),
            (Path.Combine("AnalyticsData", "events.log"), Fate.Mended),
        ];

        // Gathered rather than asserted at once, so that one run names each file and damage that
        // failed.
        var harms = new List<string>();
        foreach (var (file, fate) in files)
        foreach (var (round, damage) in Damages.Index())
        {
            var path = Path.Combine(game.DataFolder, file);
            // Read anew each round: a file fetched again must match what stood here just before
            // this damage.
            var whole = File.ReadAllBytes(path);
            var damaged = damage(whole);
            File.WriteAllBytes(path, damaged);
            game.LaunchAboard();
            if (
                (Hud.Instance.GetProfileName(), Ship.Instance!.Rooms.Any(room => room.code == Producer))
                != (TestGame.PlayerName, true)
            )
                harms.Add($"{file}, damage {round}: the player came back without the room");
            game.Restart();

            var aside = Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(file) + ".unreadable*");
            // Copies from earlier rounds may lie beside this one, so any match will do.
            if (fate == Fate.KeptAside && !aside.Any(copy => File.ReadAllBytes(copy).SequenceEqual(damaged)))
                harms.Add($"{file}, damage {round}: not kept aside");
            if (fate == Fate.FetchedAgain && !File.ReadAllBytes(path).SequenceEqual(whole))
                harms.Add($"{file}, damage {round}: not fetched again");
            // For a mended file this is the only check on the file itself; its contents are not
            // compared.
            if (!File.Exists(path))
                harms.Add($"{file}, damage {round}: not made again");
        }
        Assert.Empty(harms);
    }
}
