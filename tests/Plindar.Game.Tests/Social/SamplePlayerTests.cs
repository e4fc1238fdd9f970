using System.IO.Compression;

namespace Plindar.Tests;

/// <summary>The sample players that a new backend starts with must have ships that a visit can open.</summary>
public sealed class SamplePlayerTests
{
    /// <summary>When the samples were made; a timer of theirs that ends later would run on for years.</summary>
    private const int MadeAt = 1_767_225_600;

    [Fact]
    public void Every_sample_has_a_session_of_save_files_under_its_own_name_with_six_healthy_officers()
    {
        using var game = new TestGame();
        var folder = Assets.DefaultContentFolder;
        var samples = (
            (List<object?>)JSON.JsonDecode(File.ReadAllText(Path.Combine(folder, "social", "samples.json")))!
        )
            .OfType<ValueMap>()
            .ToList();
        Assert.InRange(samples.Count, FriendBatches.BatchSize + 1, 50);
        // Each captain has a face of their own in the friends list.
        Assert.Equal(samples.Count, samples.Select(sample => sample.Text("activeOfficer")).Distinct().Count());
        foreach (var sample in samples)
        {
            using var zip = ZipFile.OpenRead(Path.Combine(folder, sample.Text("session")));
            Assert.All(zip.Entries, entry => Assert.Contains(entry.FullName, SaveFiles.Exchanged));
            var common = Read(zip, SaveFiles.Common);
            Assert.Equal((sample.Text("name"), sample.Int("level")), (common.Text("playerName"), common.Int("level")));
            Assert.InRange(common.Int("probeEndTime"), 0, MadeAt);
            var officers = Read(zip, "officerHashSavedData.json").Map("purchasedOfficers")!.Values.OfType<ValueMap>();
            Assert.True(officers.Count(officer => officer.Int("health") == officer.Int("maxHealth")) >= 6);
            Assert.NotEqual("", sample.Text("shipName"));

            // A file's times are the clock's, so a room at work stands ready for a visitor to collect on any day.
            var rooms = Read(zip, SaveFiles.Rooms).Map("placedRooms")!.Values.OfType<ValueMap>().ToList();
            Assert.Contains(rooms, room => room.Int("finishTime") > 0);
            Assert.All(rooms, room => Assert.InRange(room.Int("finishTime"), 0, MadeAt));
        }
    }

    private static ValueMap Read(ZipArchive zip, string name)
    {
        using var reader = new StreamReader(zip.GetEntry(Path.GetFileName(name))!.Open());
        return SaveFiles.Decode(reader.ReadToEnd())!;
    }
}
