using System.IO.Compression;

namespace Plindar.Tests;

public sealed class EnduranceTests : CrewTest
{
    public static TheoryData<string> Saves => [.. SaveFiles.Exchanged];

    [Theory]
    [MemberData(nameof(Saves))]
    public void ADamagedSaveIsKeptAsideAndTheServersCopyTakesItsPlace(string file)
    {
        Board();
        Build(Producer);
        var path = SaveFiles.PathOf(file);
        game.ExpectFault("is unreadable");
        Func<byte[], byte[]>[] damages =
        [
            bytes => bytes[..(bytes.Length / 2)],
            _ => [],
            bytes => [.. bytes.Select((value, i) => (byte)(value * 31 + i))],
        ];
        foreach (var (round, damage) in damages.Index())
        {
            // Not every player has every file yet.
            if (!File.Exists(path))
                SaveFiles.Write(path, new ValueMap { ["kept"] = true });
            game.Restart();
            File.WriteAllBytes(path, damage(File.ReadAllBytes(path)));
            game.LaunchAboard();

            Assert.Equal(round + 1, Directory.GetFiles(SaveFiles.Folder(), file + ".unreadable*").Length);
            Assert.Equal((TestGame.PlayerName, Producer), (Hud.Instance.GetProfileName(), RoomOf(Producer).code));
            Assert.NotNull(Officer());
        }

        game.Restart();
        var uploaded = new ZipArchive(new MemoryStream(game.Backend.Storage.Sessions.Archive(game.Backend.Player!)!));
        Assert.NotNull(uploaded.GetEntry(file));
        Assert.All(
            uploaded.Entries,
            entry => Assert.NotNull(SaveFiles.Decode(new StreamReader(entry.Open()).ReadToEnd()))
        );
    }
}
